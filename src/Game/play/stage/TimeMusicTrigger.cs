using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Fires its triggers, all or a random few, once the song time passes <see cref="timeTrigger"/>; once a scene.</summary>
public class TimeMusicTrigger : Component
{
    [SerializeField] internal float timeTrigger;
    [SerializeField] internal DoTrigger?[] listTrigger = [];
    [SerializeField] internal int numTriggerRandom;
    [SerializeField] internal bool isTriggered;
    private MusicController? musicController;

    /// <summary>After a skip to <paramref name="time"/>: a passed trigger counts as fired without firing.</summary>
    public void SkipAll(float time)
    {
        if (time > timeTrigger && !isTriggered)
            isTriggered = true;
    }

    protected override void Update()
    {
        if (isTriggered)
            return;
        musicController = musicController is { IsAlive: true } ? musicController : FindObjectOfType<MusicController>();
        if (musicController is null || musicController.GetCurrentTimePlay() <= timeTrigger)
            return;
        isTriggered = true;
        numTriggerRandom = AllOrRandomFew.Fire(listTrigger, numTriggerRandom, static trigger => trigger.Trigger());
    }
}
