using System.Numerics;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Turns a frame's button events into the input queue's mouse events, each in its order, so a press and release
/// between two frames arrives as a down then an up. A press counts only when the window is focused and the
/// pointer is over it; a release counts only for a button pressed there; losing focus releases every held button.
/// </summary>
internal sealed class MouseButtonTracker
{
    private readonly List<int> held = new();

    public void Apply(List<MouseButtonEvent> events, bool focused, bool pointerInside, Vector2 position, InputQueue queue)
    {
        foreach (var (button, down) in events)
        {
            if (down && focused && pointerInside && !held.Contains(button))
            {
                held.Add(button);
                queue.MouseDown(button, position);
            }
            else if (!down && held.Remove(button))
            {
                queue.MouseUp(button, position);
            }
        }

        if (focused)
            return;
        foreach (var button in held)
            queue.MouseUp(button, position);
        held.Clear();
    }
}
