namespace Quorvane.Engine;

/// <summary>A sprite shown from a time of its clip until the next one.</summary>
public readonly record struct SpriteKeyframe(float Time, Sprite Sprite);
