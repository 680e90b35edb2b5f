using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Queries against the enabled <see cref="BoxCollider"/>s of objects active in the hierarchy. A layer mask has bit
/// n set for layer n (<see cref="LayerMask"/>).
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    /// <summary>The nearest collider on the mask that the ray enters within the distance.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        var best = float.PositiveInfinity;
        var colliders = BoxCollider.EnabledColliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!OnMask(collider, layerMask) || !Enter(ray, collider.WorldMin, collider.WorldMax, out var distance))
                continue;
            if (distance > maxDistance || distance >= best)
                continue;
            best = distance;
            hit = new RaycastHit(ray.GetPoint(distance), distance, collider);
        }
        return !float.IsPositiveInfinity(best);
    }

    /// <summary>Whether a sphere touches any collider on the mask (touching at the surface counts).</summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask)
    {
        var colliders = BoxCollider.EnabledColliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!OnMask(collider, layerMask))
                continue;
            var nearest = Vector3.Clamp(center, collider.WorldMin, collider.WorldMax);
            if (Vector3.DistanceSquared(nearest, center) <= radius * radius)
                return true;
        }
        return false;
    }

    private static bool OnMask(BoxCollider collider, int layerMask) =>
        collider.SceneObject.ActiveInHierarchy && (layerMask & (1 << collider.SceneObject.Layer)) != 0;

    /// <summary>The slab test: the distance at which the ray enters the box (0 when it starts inside).</summary>
    private static bool Enter(Ray ray, Vector3 min, Vector3 max, out float distance)
    {
        var near = 0f;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var origin = ray.Origin[axis];
            var direction = ray.Direction[axis];
            if (MathF.Abs(direction) < 1e-8f)
            {
                if (origin < min[axis] || origin > max[axis])
                {
                    distance = 0f;
                    return false;
                }
                continue;
            }
            var t1 = (min[axis] - origin) / direction;
            var t2 = (max[axis] - origin) / direction;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
        }
        distance = near;
        return near <= far;
    }
}
