using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The chart event track of a story song: its timed events, each fired once in a play.</summary>
public class DataEventHandler : Component
{
    public List<ChartEventRecord> listNoteEventsData = new();
    public List<ChartEventRecord> listNoteEventsDataV2 = new();

    public static DataEventHandler? ins => HeldInstance<DataEventHandler>.Current.Live;

    /// <summary>After a skip to <paramref name="time"/>: every event before it counts as fired without being handed on.</summary>
    public void SkipEventToTime(float time)
    {
        foreach (var records in new[] { listNoteEventsData, listNoteEventsDataV2 })
        {
            foreach (var record in records)
            {
                if (!record.isFired && record.time < time)
                    record.isFired = true;
            }
        }
    }

    protected override void Awake() => HeldInstance<DataEventHandler>.Current.Hold(this);

    protected override void OnDestroy() => HeldInstance<DataEventHandler>.Current.Forget(this);
}
