using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>
/// Presses a box's key so that the press lands in the frame the box is nearest its line, whichever way it
/// travels; a long box is held until its far end has passed the line, a tap let go on the next frame.
/// <paramref name="plays"/> picks the boxes pressed; <paramref name="keyOf"/> gives each box's key.
/// </summary>
public sealed class LineKeyPlayer(HeadlessHost host, GameController game, Func<BoxBase, KeyCode> keyOf, Func<BoxBase, bool>? plays = null)
{
    private readonly HashSet<int> pressedBoxes = new();
    private readonly Dictionary<KeyCode, (BoxBase Box, int Id)> held = new();

    public int Pressed { get; private set; }

    /// <summary>Queues this frame's key changes; they apply at the start of the next frame, after the boxes move.</summary>
    public void BeforeFrame()
    {
        var step = game.boxSpeed * (float)host.FrameSeconds;
        foreach (var (key, (box, id)) in held.ToList())
        {
            if (box.boxID != id || !box.IsLongNote() || AheadOfLine(box) - step < -box.sizeY)
            {
                host.KeyUp(key);
                held.Remove(key);
            }
        }
        foreach (var box in game.LiveBoxes)
        {
            if (pressedBoxes.Contains(box.boxID) || box.isTouched || !(plays?.Invoke(box) ?? true))
                continue;
            if (MathF.Abs(AheadOfLine(box) - step) > step / 2)
                continue;
            var key = keyOf(box);
            if (held.Remove(key))
                host.KeyUp(key);
            host.KeyDown(key);
            held[key] = (box, box.boxID);
            pressedBoxes.Add(box.boxID);
            Pressed++;
        }
    }

    /// <summary>How far the box has still to go to its line.</summary>
    private float AheadOfLine(BoxBase box)
    {
        var line = game.PerfectY(box.isNoteDownToUp);
        return box.isNoteDownToUp ? line - box.WorldY : box.WorldY - line;
    }
}
