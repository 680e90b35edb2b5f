using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Button events from raylib's once-a-frame button states, for displays without an event source of their own:
/// a press and release between two frames leaves no trace here.
/// </summary>
internal sealed class RaylibButtonStates : IMouseButtonEventSource
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public void ReadInto(List<MouseButtonEvent> events)
    {
        for (var button = 0; button < Buttons.Length; button++)
        {
            if (Rl.IsMouseButtonPressed(Buttons[button]))
                events.Add(new MouseButtonEvent(button, Down: true));
            if (Rl.IsMouseButtonReleased(Buttons[button]))
                events.Add(new MouseButtonEvent(button, Down: false));
        }
    }
}
