using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Where a ray met a collider, and how far along the ray.</summary>
public readonly record struct RaycastHit(Vector3 Point, float Distance, BoxCollider Collider);
