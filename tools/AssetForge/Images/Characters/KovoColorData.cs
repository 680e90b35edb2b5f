namespace Quorvane.AssetForge.Images.Characters;

/// <summary>A character's resting tint and the seconds of its tween.</summary>
public sealed record KovoColorData(float R, float G, float B, float A, float Time);
