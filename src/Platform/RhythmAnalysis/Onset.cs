namespace Quorvane.Platform;

/// <summary>A sound starting: its time and how long it stays strong, in seconds, and its onset strength.</summary>
public readonly record struct Onset(float Time, float Length, float Strength);
