/*
 * Tells InputState how to apply an event and whether it can be held over.
 */
namespace Quorvane.Engine;

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    MouseDown,
    MouseUp,
    MouseMove,
    Scroll,
    TouchDown,
    TouchMove,
    TouchUp,
    TouchCancel,
    Text,
}
