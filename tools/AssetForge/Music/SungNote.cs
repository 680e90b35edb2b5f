namespace Quorvane.AssetForge.Music;

/// <summary>
/// A note of the voice track, which is also a chart note. Start and duration are whole milliseconds,
/// so the chart and the sound agree exactly. <see cref="Beat"/> is the song position in beats,
/// used to thin the easier charts; <see cref="Harmony"/> marks a second voice above or below the tune.
/// </summary>
public sealed record SungNote(
    double Start,
    double Duration,
    int Pitch,
    Side Side,
    int Lane,
    int Section,
    double Beat,
    bool Harmony,
    string Tag);
