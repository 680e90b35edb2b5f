using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Counts beats at <see cref="bpm"/> on the frame time and calls its listeners once a beat: the first tick comes
/// in the first frame, and never more than one tick a frame.
/// </summary>
public class BPMTick : Component
{
    public int bpm;
    public float timePerBeat;

    /// <summary>Objects whose <see cref="IBpmTickListener"/> is called on every beat, including those that join during play.</summary>
    public List<SceneObject?> listTick = new();
    private int beatCount;
    private float elapsed;

    public event BeatTickHandler? onTick;

    public void RaiseTick(int tempo)
    {
        onTick?.Invoke(tempo);
        // Indexed, so a listener that adds or removes beat objects does not break the pass.
        for (var i = 0; i < listTick.Count; i++)
        {
            if (listTick[i] is { IsAlive: true } target && target.GetComponent<IBpmTickListener>() is { } listener)
                listener.Tick(tempo);
        }
    }

    protected override void Start() => timePerBeat = 60f / bpm;

    protected override void Update()
    {
        timePerBeat = 60f / bpm;
        elapsed += Time.DeltaTime;
        if (elapsed <= timePerBeat * beatCount)
            return;
        beatCount = (int)(elapsed / timePerBeat) + 1;
        RaiseTick(bpm);
    }
}
