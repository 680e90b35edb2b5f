using System.Numerics;

namespace Quorvane.Engine;

public static class VectorDamping
{
    /// <summary>Moves towards a target like a critically damped spring that settles in about <paramref name="smoothTime"/>, axis by axis.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var (vx, vy, vz) = (velocity.X, velocity.Y, velocity.Z);
        var result = new Vector3(
            Damping.SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            Damping.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            Damping.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }
}
