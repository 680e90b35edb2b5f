namespace Quorvane.Engine;

/// <summary>Code a clip calls when its play reaches a time.</summary>
public readonly record struct AnimationEvent(float Time, Action Callback);
