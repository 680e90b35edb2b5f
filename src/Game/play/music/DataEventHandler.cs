using Kovo;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The chart event track of a story song: reads the map's story chart and event file into timed records, and
/// hands each to the story event handler once the song passes its time. Each record fires once in a play.
/// </summary>
public class DataEventHandler : Component
{
    public TextAsset? asset;
    public TextAsset? eventJsonV2;
    public bool isConvertEventV1ToV2;
    public List<ChartEventRecord> listNoteEventsData = new();
    public List<ChartEventRecord> listNoteEventsDataV2 = new();
    public List<NoteEventItem> listNoteEvents = new();

    /// <summary>Set with the map; the events go to the running story handler, <see cref="Kovo.EventHandler.ins"/>.</summary>
    public Kovo.EventHandler? eventHandler;

    public static DataEventHandler? ins => HeldInstance<DataEventHandler>.Current.Live;

    /// <summary>Rebuilds the records of whichever of the two files the map has.</summary>
    public void PrepareListNoteEvents()
    {
        if (asset is not null)
        {
            listNoteEventsData.Clear();
            ChartEventReader.ReadStoryChart(asset.Text, isConvertEventV1ToV2, listNoteEventsData);
        }
        if (eventJsonV2 is not null)
        {
            listNoteEventsDataV2.Clear();
            ChartEventReader.ReadEventFile(eventJsonV2.Text, listNoteEventsDataV2);
        }
    }

    /// <summary>Every record not fired yet whose time the song has passed fires now, in list order.</summary>
    public void FireDueEvents(float time)
    {
        if (Kovo.EventHandler.ins is not { } handler)
            return;
        Fire(listNoteEventsData, time, handler);
        Fire(listNoteEventsDataV2, time, handler);
    }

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

    protected override void Start() => PrepareListNoteEvents();

    protected override void Update()
    {
        if (listNoteEvents.Count > 0 && GameController.THIS?.musicController is { } music)
            FireDueEvents(music.GetCurrentTimePlay());
    }

    protected override void OnDestroy() => HeldInstance<DataEventHandler>.Current.Forget(this);

    private static void Fire(List<ChartEventRecord> records, float time, Kovo.EventHandler handler)
    {
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            if (record.isFired || !(time > record.time))
                continue;
            record.isFired = true;
            handler.HandleEvent(NoteEventType.DATA_MUSIC_TRIGGER,
                Kovo.EventHandler.NoteData(record.id, record.tag, record.mustHitSection));
        }
    }
}
