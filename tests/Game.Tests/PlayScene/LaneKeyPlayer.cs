using Quorvane.Play;

namespace Quorvane.Game.Tests.PlayScene;

/// <summary>
/// Presses each player note's lane key so that the press lands in the frame nearest its due time, holds long
/// notes until their end has passed the line and lets taps go on the next frame.
/// </summary>
internal sealed class LaneKeyPlayer
{
    private readonly PlayBed bed;
    private readonly Queue<PlayerNote> pending;
    private readonly double[] releaseAt = { -1, -1, -1, -1 };
    private readonly double early;

    /// <summary>Presses land <paramref name="early"/> seconds before each note's time (negative: late).</summary>
    public LaneKeyPlayer(PlayBed bed, IEnumerable<PlayerNote> notes, double early = 0)
    {
        this.bed = bed;
        this.early = early;
        pending = new Queue<PlayerNote>(notes);
    }

    public int Pressed { get; private set; }

    /// <summary>Queues this frame's key changes; they apply at the start of the next frame.</summary>
    public void BeforeFrame()
    {
        var next = bed.MusicTime + bed.FrameSeconds;
        for (var lane = 0; lane < releaseAt.Length; lane++)
        {
            if (releaseAt[lane] >= 0 && next >= releaseAt[lane])
            {
                bed.Host.KeyUp(LaneKeys.Keys[lane]);
                releaseAt[lane] = -1;
            }
        }
        while (pending.Count > 0 && next >= pending.Peek().Due - early - bed.FrameSeconds / 2)
        {
            var note = pending.Dequeue();
            if (releaseAt[note.Lane] >= 0)
                bed.Host.KeyUp(LaneKeys.Keys[note.Lane]);
            bed.Host.KeyDown(LaneKeys.Keys[note.Lane]);
            Pressed++;
            var hold = note.IsLong(bed.Game.boxSpeed) ? note.Length + bed.FrameSeconds : 0;
            releaseAt[note.Lane] = note.Due + hold;
        }
    }
}
