using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>
/// Presses each player note's lane key so that the press lands in the frame nearest its due time, holds long
/// notes until their end has passed the line and lets taps go on the next frame.
/// </summary>
public sealed class LaneKeyPlayer
{
    private readonly HeadlessHost host;
    private readonly GameController game;
    private readonly Queue<PlayerNote> pending;
    private readonly double[] releaseAt = { -1, -1, -1, -1 };
    private readonly double early;

    /// <summary>Presses land <paramref name="early"/> seconds before each note's time (negative: late).</summary>
    public LaneKeyPlayer(HeadlessHost host, GameController game, IEnumerable<PlayerNote> notes, double early = 0)
    {
        this.host = host;
        this.game = game;
        this.early = early;
        pending = new Queue<PlayerNote>(notes);
    }

    /// <summary>Plays every player note of the song the play scene has loaded.</summary>
    public LaneKeyPlayer(HeadlessHost host, GameController game)
        : this(host, game, PlayerNote.Of(game.musicController!.levelData!))
    {
    }

    public int Pressed { get; private set; }

    /// <summary>Queues this frame's key changes; they apply at the start of the next frame.</summary>
    public void BeforeFrame()
    {
        var next = game.musicController!.GetCurrentTimePlay() + host.FrameSeconds;
        for (var lane = 0; lane < releaseAt.Length; lane++)
        {
            if (releaseAt[lane] >= 0 && next >= releaseAt[lane])
            {
                host.KeyUp(LaneKeys.Keys[lane]);
                releaseAt[lane] = -1;
            }
        }
        while (pending.Count > 0 && next >= pending.Peek().Due - early - host.FrameSeconds / 2)
        {
            var note = pending.Dequeue();
            if (releaseAt[note.Lane] >= 0)
                host.KeyUp(LaneKeys.Keys[note.Lane]);
            host.KeyDown(LaneKeys.Keys[note.Lane]);
            Pressed++;
            var hold = note.IsLong(game.boxSpeed) ? note.Length + host.FrameSeconds : 0;
            releaseAt[note.Lane] = note.Due + hold;
        }
    }
}
