using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.ShowcaseHost;

/// <summary>
/// Plays the audio source on its object and, once <see cref="ProbeSeconds"/> of real time have passed,
/// logs the position the source reports: "audio position SECONDS".
/// </summary>
internal sealed class AudioPositionProbe : Component
{
    public const double ProbeSeconds = 5.0;

    private AudioSource? source;
    private double startedAt;
    private bool logged;

    protected override void Start()
    {
        source = GetComponent<AudioSource>();
        source?.Play();
        startedAt = Time.RealtimeSinceStartupAsDouble;
    }

    protected override void Update()
    {
        if (logged || source is null || Time.RealtimeSinceStartupAsDouble - startedAt < ProbeSeconds)
            return;
        logged = true;
        Log.Info($"audio position {source.TimeAsDouble.ToString("F3", CultureInfo.InvariantCulture)}");
    }
}
