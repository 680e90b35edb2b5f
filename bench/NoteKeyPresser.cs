/*
 * Turns a loaded chart into key presses on a headless host. The constructor queues the player's
 * notes in time order, so the level data must be loaded by then; BeforeFrame then has to run ahead
 * of each host step, releasing keys that are due before pressing new ones.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Bench;

/// <summary>Presses each player note's lane key in the frame nearest its time; holds are kept until their end.</summary>
internal sealed class NoteKeyPresser
{
    private readonly HeadlessHost host;
    private readonly GameController game;
    private readonly Queue<(int Lane, double Due, double Hold)> pending;
    private readonly double[] releaseAt = { -1, -1, -1, -1 };

    public NoteKeyPresser(HeadlessHost host, GameController game)
    {
        this.host = host;
        this.game = game;
        var offset = GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET;
        // Negative note ids count as lane 0 and the rest wrap by four, so id 6 gives lane 2. Short
        // notes get a hold of 0.
        pending = new Queue<(int, double, double)>(game.musicController!.levelData!.segments
            .SelectMany(segment => segment.notes).SelectMany(group => group)
            .Where(entry => entry.mustHitSection)
            .Select(entry => (Math.Max(entry.note_id, 0) % 4, (double)entry.start_time + offset,
                ScoreRules.IsLongNote(entry.length * game.boxSpeed) ? entry.length + host.FrameSeconds : 0))
            .OrderBy(note => note.Item2));
    }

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
        // Half a frame early is the nearest frame: at 60 frames a second, a note due at 1.000 s is
        // pressed once next reaches about 0.992.
        while (pending.Count > 0 && next >= pending.Peek().Due - host.FrameSeconds / 2)
        {
            var (lane, due, hold) = pending.Dequeue();
            // A lane still held is released first, so the new note gets its own key-down.
            if (releaseAt[lane] >= 0)
                host.KeyUp(LaneKeys.Keys[lane]);
            host.KeyDown(LaneKeys.Keys[lane]);
            releaseAt[lane] = due + hold;
        }
    }
}
