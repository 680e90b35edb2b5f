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

    /// <summary>Objects whose <see cref="IBpmTickListener"/> is called on every beat.</summary>
    public List<SceneObject?> listTick = new();
    private int beatCount;
    private float elapsed;

    public event BeatTickHandler? onTick;

    public void RaiseTick(int tempo) => onTick?.Invoke(tempo);

    protected override void Start()
    {
        foreach (var listener in Listeners())
            onTick += listener.Tick;
        timePerBeat = 60f / bpm;
    }

    protected override void Update()
    {
        timePerBeat = 60f / bpm;
        elapsed += Time.DeltaTime;
        if (elapsed <= timePerBeat * beatCount)
            return;
        beatCount = (int)(elapsed / timePerBeat) + 1;
        RaiseTick(bpm);
    }

    protected override void OnDestroy()
    {
        foreach (var listener in Listeners())
            onTick -= listener.Tick;
    }

    private IEnumerable<IBpmTickListener> Listeners()
    {
        foreach (var target in listTick)
        {
            if (target is { IsAlive: true } && target.GetComponent<IBpmTickListener>() is { } listener)
                yield return listener;
        }
    }
}
