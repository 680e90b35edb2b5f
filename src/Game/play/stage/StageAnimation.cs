using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A stage animation whose events run at music times: each event fires once, in the first playing frame whose
/// song time has reached it. An event passed over by more than <see cref="LateLimit"/> (a skip forward) is
/// marked as run without running; a rewind or a revival does not run an event again.
/// </summary>
public class StageAnimation : Component
{
    public const float LateLimit = 1f;

    public AnimationClip? clip;

    [NonSerialized] private int nextEvent;

    public int FiredCount => nextEvent;

    protected override void Start()
    {
        clip?.Events.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    protected override void Update()
    {
        if (clip is null || GameController.THIS is not { isPlaying: true, musicController: { } music })
            return;
        var now = music.GetCurrentTimePlay();
        var events = clip.Events;
        while (nextEvent < events.Count && events[nextEvent].Time <= now)
        {
            var due = events[nextEvent++];
            if (now - due.Time <= LateLimit)
                due.Callback();
        }
    }
}
