using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>
/// Watches every falling box from the frame it appears: it must appear above the perfect line, and the music time
/// at which the container carries it across the line must be within one frame of its note's time.
/// </summary>
internal sealed class BoxCrossings
{
    private readonly TestWorld world;
    private readonly Dictionary<int, (BoxBase Box, float Time, float Y)> last = new();
    private readonly HashSet<int> checkedIds = new();

    public BoxCrossings(TestWorld world) => this.world = world;

    public List<string> Late { get; } = new();

    public int Count => checkedIds.Count;

    public void Observe()
    {
        var time = world.MusicTime;
        var perfect = world.PerfectY;
        var seen = new HashSet<int>();
        foreach (var box in EngineObject.FindObjectsOfType<BoxBase>())
        {
            seen.Add(box.boxID);
            if (!last.ContainsKey(box.boxID) && box.WorldY < perfect)
                Late.Add($"box {box.boxID} at {box.noteStartTime:0.000} appeared below the line at {time:0.000}");
            last[box.boxID] = (box, time, box.WorldY);
        }
        foreach (var id in last.Keys.Where(id => !seen.Contains(id)).ToList())
            Check(id);
    }

    private void Check(int id)
    {
        var (box, time, y) = last[id];
        last.Remove(id);
        checkedIds.Add(id);
        var crossing = time + (y - world.PerfectY) / world.Game.boxSpeed;
        var due = box.noteStartTime + GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET;
        if (Math.Abs(crossing - due) > world.FrameSeconds)
            Late.Add($"box {id} due {due:0.000} crossed at {crossing:0.000}");
    }
}
