using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Where a host puts the input events it read since the last frame, in the order they happened.
/// The context applies them at the start of the next frame. Positions are screen pixels,
/// origin at the top left. Mouse button 0 also drives touch 0, so hosts send their own
/// touches with finger ids from 1 up.
/// </summary>
public sealed class InputQueue
{
    private readonly List<InputEvent> events = new(64);
    private readonly List<string> droppedFiles = new();

    public void KeyDown(KeyCode key) => events.Add(new InputEvent(InputEventKind.KeyDown, key));

    public void KeyUp(KeyCode key) => events.Add(new InputEvent(InputEventKind.KeyUp, key));

    public void MouseMove(Vector2 position) => events.Add(new InputEvent(InputEventKind.MouseMove, Position: position));

    public void MouseDown(int button, Vector2 position) => events.Add(new InputEvent(InputEventKind.MouseDown, Code: button, Position: position));

    public void MouseUp(int button, Vector2 position) => events.Add(new InputEvent(InputEventKind.MouseUp, Code: button, Position: position));

    /// <summary>Wheel movement in notches; positive Y scrolls up.</summary>
    public void Scroll(Vector2 delta) => events.Add(new InputEvent(InputEventKind.Scroll, Position: delta));

    public void TouchDown(int fingerId, Vector2 position) => events.Add(new InputEvent(InputEventKind.TouchDown, Code: fingerId, Position: position));

    public void TouchMove(int fingerId, Vector2 position) => events.Add(new InputEvent(InputEventKind.TouchMove, Code: fingerId, Position: position));

    public void TouchUp(int fingerId, Vector2 position) => events.Add(new InputEvent(InputEventKind.TouchUp, Code: fingerId, Position: position));

    public void TouchCancel(int fingerId) => events.Add(new InputEvent(InputEventKind.TouchCancel, Code: fingerId));

    /// <summary>A character typed; hosts send printable characters only (backspace and enter come from their keys).</summary>
    public void Text(char character) => events.Add(new InputEvent(InputEventKind.Text, Code: character));

    /// <summary>Paths of files dropped on the window, as the host got them.</summary>
    public void FilesDropped(IEnumerable<string> paths) => droppedFiles.AddRange(paths);

    /// <summary>Moves every queued event into <paramref name="target"/> and every dropped path into <paramref name="dropped"/>, leaving the queue empty.</summary>
    internal void DrainInto(List<InputEvent> target, List<string> dropped)
    {
        target.AddRange(events);
        events.Clear();
        dropped.AddRange(droppedFiles);
        droppedFiles.Clear();
    }
}
