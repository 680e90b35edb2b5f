using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>
/// Beats and band levels of the playing song, from its tempo ticks: each beat raises <see cref="onBeat"/> and
/// kicks the bands, which then fall away until the next beat; <see cref="onSpectrum"/> carries the levels each
/// frame while the music plays.
/// </summary>
public class AudioProcessor : Component
{
    public MusicController? musicController;
    public int bandCount = 8;
    public float decayPerSecond = 4f;

    [NonSerialized] private float[] bands = Array.Empty<float>();
    [NonSerialized] private int beatCount;
    [NonSerialized] private MusicController? listened;

    public event Action? onBeat;

    public event Action<float[]>? onSpectrum;

    protected override void Start()
    {
        bands = new float[bandCount];
        listened = musicController;
        if (listened is not null)
            listened.onBPMTick += OnTick;
    }

    protected override void Update()
    {
        if (musicController?.musicPlayer?.MainSource is not { IsPlaying: true })
            return;
        var fall = MathF.Exp(-decayPerSecond * Time.DeltaTime);
        for (var i = 0; i < bands.Length; i++)
            bands[i] *= fall;
        onSpectrum?.Invoke(bands);
    }

    protected override void OnDestroy()
    {
        if (listened is not null)
            listened.onBPMTick -= OnTick;
    }

    private void OnTick(int bpm)
    {
        beatCount++;
        for (var i = 0; i < bands.Length; i++)
        {
            // Low bands on every beat, high bands on alternate ones: a rough kick and hat pattern.
            var low = 1f - (float)i / Math.Max(1, bands.Length);
            var high = beatCount % 2 == 0 ? 1f - low : 0.3f * (1f - low);
            bands[i] = MathF.Max(bands[i], MathF.Max(low, high));
        }
        onBeat?.Invoke();
    }
}
