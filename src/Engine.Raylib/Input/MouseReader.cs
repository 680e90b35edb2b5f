using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>Turns raylib's mouse into mouse events at reference-pixel positions.</summary>
internal sealed class MouseReader
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private Vector2 lastPosition = new(float.NaN);

    public void Read(InputQueue queue, Letterbox letterbox)
    {
        var position = letterbox.WindowToReference(Rl.GetMousePosition());
        if (position != lastPosition)
        {
            queue.MouseMove(position);
            lastPosition = position;
        }

        for (var button = 0; button < Buttons.Length; button++)
        {
            if (Rl.IsMouseButtonPressed(Buttons[button]))
                queue.MouseDown(button, position);
            if (Rl.IsMouseButtonReleased(Buttons[button]))
                queue.MouseUp(button, position);
        }

        var wheel = Rl.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
            queue.Scroll(wheel);
    }
}
