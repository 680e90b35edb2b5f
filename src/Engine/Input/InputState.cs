/*
 * Turns the queued host events into per-frame answers that the static Input class reads.
 * BeginFrame is the one entry point that changes state: it clears last frame's edges, then passes
 * held-over events and newly drained ones through Apply in order. Apply maps each event to a
 * subject (one key, button or finger), asks WouldChange whether it flips that subject, and then
 * applies it, drops it or holds it over. Held keys, held buttons and live touches persist between
 * frames, while the down, up, typed and scroll data last one frame. The context has to call
 * BeginFrame before anything reads input in that frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// What the input looks like during one frame, built from the host's events at the frame start.
/// A second change of the same key, button or finger within one frame is held over to the next
/// frame, so a press and release between two frames read as down in one and up in the next.
/// Typed characters and the backspace and enter presses make the frame's typed text, in the order they came.
/// Files dropped on the window since the last frame are the frame's dropped files.
/// </summary>
internal sealed class InputState
{
    private const int PrimaryButton = 0;
    private const int PrimaryFinger = 0;

    /// <summary>Room for more keys, buttons, fingers and events than a frame brings, so no set or list grows in play.</summary>
    private const int Room = 64;

    private readonly HashSet<KeyCode> heldKeys = new(Room);
    private readonly HashSet<KeyCode> keysDown = new(Room);
    private readonly HashSet<KeyCode> keysUp = new(Room);
    private readonly HashSet<int> heldButtons = new(Room);
    private readonly HashSet<int> buttonsDown = new(Room);
    private readonly HashSet<int> buttonsUp = new(Room);
    private readonly List<Touch> touches = new(Room);
    /// <summary>
    /// Subjects that already flipped this frame; a further flip has to wait, so no key or button is
    /// in both its down and up set at once.
    /// </summary>
    private readonly HashSet<long> changedThisFrame = new(Room);
    /// <summary>
    /// Subjects with an event waiting; their later events must wait too, or they would overtake it.
    /// </summary>
    private readonly HashSet<long> heldOverSubjects = new(Room);
    private readonly List<char> typed = new(Room);
    private readonly List<string> droppedFiles = new();
    /// <summary>
    /// Cache for InputString; null until read, and reset each frame so old text is not returned.
    /// </summary>
    private string? typedText;
    private List<InputEvent> events = new(Room);
    private List<InputEvent> heldOver = new(Room);

    public Vector2 MousePosition { get; private set; }

    public Vector2 ScrollDelta { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    public IReadOnlyList<string> DroppedFiles => droppedFiles;

    public bool GetKey(KeyCode key) => heldKeys.Contains(key);

    public bool GetKeyDown(KeyCode key) => keysDown.Contains(key);

    public bool GetKeyUp(KeyCode key) => keysUp.Contains(key);

    public bool GetMouseButton(int button) => heldButtons.Contains(button);

    public bool GetMouseButtonDown(int button) => buttonsDown.Contains(button);

    public bool GetMouseButtonUp(int button) => buttonsUp.Contains(button);

    public bool AnyKeyDown => keysDown.Count > 0 || buttonsDown.Count > 0;

    /// <summary>Built once, on the first read in a frame that has typed text.</summary>
    public string InputString => typed.Count == 0 ? "" : typedText ??= new string(CollectionsMarshal.AsSpan(typed));

    public void BeginFrame(InputQueue queue)
    {
        keysDown.Clear();
        keysUp.Clear();
        buttonsDown.Clear();
        buttonsUp.Clear();
        ScrollDelta = Vector2.Zero;
        typed.Clear();
        typedText = null;
        droppedFiles.Clear();
        // Ended touches stay readable for the frame in which they ended and go here. This must
        // come before the loop below, which would otherwise turn them back into Stationary touches
        // that never lift.
        touches.RemoveAll(static t => t.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        (events, heldOver) = (heldOver, events);
        heldOver.Clear();
        // Drained events are appended behind those held over from the last frame, so the older
        // ones are applied first. The swap above also gives Apply a separate list to hold events
        // in, as adding to the one being enumerated would throw.
        queue.DrainInto(events, droppedFiles);
        changedThisFrame.Clear();
        heldOverSubjects.Clear();
        foreach (var input in events)
            Apply(input);
        events.Clear();
    }

    /// <summary>
    /// Example: down, up, down of one key arrive together. The first down applies, the up is held
    /// as a second flip, and the last down is held because its subject already waits. The next
    /// frame applies the up and holds the down again, and the third frame applies the down.
    /// </summary>
    private void Apply(InputEvent input)
    {
        var subject = SubjectOf(input);
        if (subject != 0)
        {
            var changes = WouldChange(input);
            if (heldOverSubjects.Contains(subject) || (changes && changedThisFrame.Contains(subject)))
            {
                heldOverSubjects.Add(subject);
                heldOver.Add(input);
                return;
            }

            // Drops repeats, such as a key down for a key already held, so they raise no new edge
            // and type no extra backspace. A TouchMove never counts as a change but still has to
            // reach the switch.
            if (!changes && input.Kind is not InputEventKind.TouchMove)
                return;
            if (changes)
                changedThisFrame.Add(subject);
        }

        switch (input.Kind)
        {
            case InputEventKind.KeyDown:
                heldKeys.Add(input.Key);
                keysDown.Add(input.Key);
                TypeKey(input.Key);
                break;
            case InputEventKind.KeyUp:
                heldKeys.Remove(input.Key);
                keysUp.Add(input.Key);
                break;
            case InputEventKind.MouseDown:
                MousePosition = input.Position;
                heldButtons.Add(input.Code);
                buttonsDown.Add(input.Code);
                if (input.Code == PrimaryButton)
                    BeginTouch(PrimaryFinger, input.Position);
                break;
            case InputEventKind.MouseUp:
                MousePosition = input.Position;
                heldButtons.Remove(input.Code);
                buttonsUp.Add(input.Code);
                if (input.Code == PrimaryButton)
                    EndTouch(PrimaryFinger, input.Position, TouchPhase.Ended);
                break;
            case InputEventKind.MouseMove:
                MousePosition = input.Position;
                // If the button's release is held over, this move came after it, so it moves the
                // mouse but must not drag the touch that is about to end.
                if (heldButtons.Contains(PrimaryButton) && !heldOverSubjects.Contains(ButtonSubject(PrimaryButton)))
                    MoveTouch(PrimaryFinger, input.Position);
                break;
            case InputEventKind.Scroll:
                // Adds up, because several wheel events can arrive in one frame.
                ScrollDelta += input.Position;
                break;
            case InputEventKind.TouchDown:
                BeginTouch(input.Code, input.Position);
                break;
            case InputEventKind.TouchMove:
                MoveTouch(input.Code, input.Position);
                break;
            case InputEventKind.TouchUp:
                EndTouch(input.Code, input.Position, TouchPhase.Ended);
                break;
            case InputEventKind.TouchCancel:
                var index = IndexOfTouch(input.Code);
                // A cancel carries no position, so the touch keeps its last one.
                EndTouch(input.Code, index >= 0 ? touches[index].Position : Vector2.Zero, TouchPhase.Canceled);
                break;
            case InputEventKind.Text:
                typed.Add((char)input.Code);
                break;
        }
    }

    private void TypeKey(KeyCode key)
    {
        if (key == KeyCode.Backspace)
            typed.Add('\b');
        else if (key is KeyCode.Return or KeyCode.KeypadEnter)
            typed.Add('\n');
    }

    private bool WouldChange(InputEvent input) => input.Kind switch
    {
        InputEventKind.KeyDown => !heldKeys.Contains(input.Key),
        InputEventKind.KeyUp => heldKeys.Contains(input.Key),
        InputEventKind.MouseDown => !heldButtons.Contains(input.Code),
        InputEventKind.MouseUp => heldButtons.Contains(input.Code),
        InputEventKind.TouchDown => !IsTouching(input.Code),
        InputEventKind.TouchUp or InputEventKind.TouchCancel => IsTouching(input.Code),
        _ => false,
    };

    /// <summary>
    /// Packs a kind tag (1 key, 2 button, 3 finger) above the low 32 bits, so button 1 and finger 1
    /// differ. The tag also keeps button 0 from yielding 0, which means the event has no subject
    /// and is applied at once.
    /// </summary>
    private static long SubjectOf(InputEvent input) => input.Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => (1L << 32) | (long)input.Key,
        InputEventKind.MouseDown or InputEventKind.MouseUp => ButtonSubject(input.Code),
        InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp or InputEventKind.TouchCancel => (3L << 32) | (uint)input.Code,
        _ => 0,
    };

    /// <summary>
    /// The uint cast stops a negative code from sign-extending over the tag.
    /// </summary>
    private static long ButtonSubject(int button) => (2L << 32) | (uint)button;

    /// <summary>
    /// An ended or canceled touch is still listed until the next frame but no longer counts as
    /// touching.
    /// </summary>
    private bool IsTouching(int fingerId)
    {
        var index = IndexOfTouch(fingerId);
        return index >= 0 && touches[index].Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
    }

    private int IndexOfTouch(int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Removes any entry with the same finger id first, so each finger has at most one and
    /// IndexOfTouch finds the right one.
    /// </summary>
    private void BeginTouch(int fingerId, Vector2 position)
    {
        var index = IndexOfTouch(fingerId);
        if (index >= 0)
            touches.RemoveAt(index);
        touches.Add(new Touch(fingerId, TouchPhase.Began, position));
    }

    private void MoveTouch(int fingerId, Vector2 position)
    {
        var index = IndexOfTouch(fingerId);
        if (index < 0 || !IsTouching(fingerId))
            return;
        var touch = touches[index];
        // A touch that began this frame stays Began when it moves, so readers do not miss its
        // start; only its position is updated. A move to the same position leaves it Stationary.
        var phase = touch.Phase == TouchPhase.Stationary && touch.Position != position ? TouchPhase.Moved : touch.Phase;
        touches[index] = touch with { Phase = phase, Position = position };
    }

    /// <summary>
    /// Only marks the touch, leaving it in the list so this frame can see the final phase; an
    /// unknown finger is ignored.
    /// </summary>
    private void EndTouch(int fingerId, Vector2 position, TouchPhase phase)
    {
        var index = IndexOfTouch(fingerId);
        if (index >= 0)
            touches[index] = touches[index] with { Phase = phase, Position = position };
    }
}
