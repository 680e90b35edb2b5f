/*
 * Names the percussion sounds that GrooveWriter places in a song.
 */
namespace Quorvane.AssetForge.Music;

public enum Drum
{
    Kick,
    Snare,
    Clap,
    Hat,
    OpenHat,
    TomHigh,
    TomLow,
    Crash,
}
