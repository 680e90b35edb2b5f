namespace Quorvane.AssetForge.Music;

/// <summary>The sound that plays the chords of a style.</summary>
public enum ChordVoice
{
    Pad,
    Pluck,
    Stab,
    Piano,
}
