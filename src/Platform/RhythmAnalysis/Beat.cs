namespace Quorvane.Platform;

/// <summary>A beat of the music: its time in seconds and the tempo there in beats per minute.</summary>
public readonly record struct Beat(float Time, float Bpm);
