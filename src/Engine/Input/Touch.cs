using System.Numerics;

namespace Quorvane.Engine;

/// <summary>One finger this frame. Position is in screen pixels with the origin at the top left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
