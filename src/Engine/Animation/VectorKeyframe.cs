using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A transform value at a time of its clip; values between keys are interpolated linearly.</summary>
public readonly record struct VectorKeyframe(float Time, Vector3 Value);
