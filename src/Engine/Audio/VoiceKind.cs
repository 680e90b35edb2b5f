namespace Quorvane.Engine;

public enum VoiceKind
{
    /// <summary>Streamed from the clip as it plays: songs and anything that is sought.</summary>
    Stream,

    /// <summary>Decoded at once and fired: short effects, several may overlap.</summary>
    Sound,
}
