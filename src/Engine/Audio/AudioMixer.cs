namespace Quorvane.Engine;

/// <summary>
/// Named volume parameters in decibels (0 is full volume, −80 or less is silence) that sources follow through
/// their <see cref="AudioMixerOutput"/>. A parameter never set reads 0 dB.
/// </summary>
public sealed class AudioMixer(string name = "Mixer")
{
    public const float SilentDecibels = -80f;

    private readonly Dictionary<string, float> parameters = new(StringComparer.Ordinal);

    public string Name { get; } = name;

    public void SetFloat(string parameter, float decibels) => parameters[parameter] = decibels;

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter, 0f);

    /// <summary>The linear volume factor of a parameter: 10^(dB / 20), 0 at the silent level or below.</summary>
    public float Factor(string parameter)
    {
        var decibels = GetFloat(parameter);
        return decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);
    }
}
