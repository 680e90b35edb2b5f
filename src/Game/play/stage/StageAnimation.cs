using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A stage animation whose events run at music times: each event fires once, in the first playing frame whose
/// song time has reached it, however late that frame comes. A skip forward marks the events it jumps over as run
/// without running them; a rewind or a revival does not run an event again.
/// </summary>
public class StageAnimation : Component
{
    public AnimationClip? clip;

    [NonSerialized] private int nextEvent;
    [NonSerialized] private bool sorted;

    public int FiredCount => nextEvent;

    /// <summary>After a skip to <paramref name="time"/>: the events before it count as run.</summary>
    public void SkipTo(float time)
    {
        if (Events() is not { } events)
            return;
        while (nextEvent < events.Count && events[nextEvent].Time < time)
            nextEvent++;
    }

    protected override void Update()
    {
        if (GameController.THIS is not { isPlaying: true, musicController: { } music } || Events() is not { } events)
            return;
        var now = music.GetCurrentTimePlay();
        while (nextEvent < events.Count && events[nextEvent].Time <= now)
            events[nextEvent++].Callback();
    }

    /// <summary>The clip's events in time order; a skip may come before this object's first frame.</summary>
    private List<AnimationEvent>? Events()
    {
        if (clip is null)
            return null;
        if (!sorted)
            clip.Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        sorted = true;
        return clip.Events;
    }
}
