using System.Numerics;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Turns raylib's mouse into mouse events at reference-pixel positions. Button presses and releases come from
/// the display's own event queue where there is one (X11), so a click between two frames is not lost, and
/// from raylib's button states elsewhere.
/// </summary>
internal sealed class MouseReader
{
    private readonly MouseButtonTracker tracker = new();
    private readonly List<MouseButtonEvent> buttonEvents = new();
    private IMouseButtonEventSource? source;
    private Vector2 lastPosition = new(float.NaN);

    public void Read(InputQueue queue, Letterbox letterbox)
    {
        // Opened on the first frame, once the window exists.
        source ??= (IMouseButtonEventSource?)X11RawButtonEvents.TryOpen() ?? new RaylibButtonStates();

        var position = letterbox.WindowToReference(Rl.GetMousePosition());
        if (position != lastPosition)
        {
            queue.MouseMove(position);
            lastPosition = position;
        }

        buttonEvents.Clear();
        source.ReadInto(buttonEvents);
        tracker.Apply(buttonEvents, Rl.IsWindowFocused(), Rl.IsCursorOnScreen(), position, queue);

        var wheel = Rl.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
            queue.Scroll(wheel);
    }
}
