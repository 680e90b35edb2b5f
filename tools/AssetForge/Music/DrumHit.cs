/*
 * One drum stroke, with its time in seconds from the song's start.
 */
namespace Quorvane.AssetForge.Music;

public readonly record struct DrumHit(Drum Drum, double Time, float Velocity);
