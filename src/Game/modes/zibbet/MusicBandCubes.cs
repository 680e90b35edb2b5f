/*
 * Scales cubes to the band levels an AudioProcessor reports. Start finds the processor and
 * subscribes, OnSpectrum eases the cubes' heights, and OnDestroy unsubscribes so that the
 * processor does not call a destroyed component.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>Cubes, one per spectrum band, whose heights follow the music's band levels.</summary>
public class SpectrumEffects : Component
{
    public List<SceneObject> cubeList = new();
    public float height = 4f;
    public float width = 1f;

    [NonSerialized] private AudioProcessor? processor;

    public void OnSpectrum(float[] spectrum)
    {
        var count = Math.Min(spectrum.Length, cubeList.Count);
        for (var i = 0; i < count; i++)
        {
            var cube = cubeList[i].Transform;
            // Moves a fifth of the way to the target per call: from 1 towards 2 it gives 1.2, then
            // 1.36. The pace therefore depends on how often spectrum events arrive.
            var y = cube.LocalScale.Y + (spectrum[i] * height - cube.LocalScale.Y) * 0.2f;
            cube.LocalScale = new Vector3(width, y, width);
        }
    }

    protected override void Start()
    {
        processor = FindObjectOfType<AudioProcessor>();
        if (processor is null)
            return;
        processor.onBeat += OnBeat;
        processor.onSpectrum += OnSpectrum;
    }

    protected override void OnDestroy()
    {
        if (processor is null)
            return;
        processor.onBeat -= OnBeat;
        processor.onSpectrum -= OnSpectrum;
    }

    private static void OnBeat() => Log.Info("Beat!!!");
}
