namespace Quorvane.AssetForge.Music;

/// <summary>A note of an instrument: start and duration in seconds, MIDI pitch.</summary>
public readonly record struct PitchedNote(double Start, double Duration, int Pitch, float Velocity);
