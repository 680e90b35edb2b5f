using System.Numerics;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws live particles as squares of their colour and world size, facing the camera, in reference
/// pixels (inside the host's 2D mode). Particles behind a perspective camera are left out.
/// </summary>
internal static class ParticleDrawer
{
    public static void Draw(IReadOnlyList<ParticleSystem> systems, Camera camera)
    {
        var cameraUp = camera.Transform.Up;
        for (var i = 0; i < systems.Count; i++)
        {
            var particles = systems[i].Particles;
            for (var p = 0; p < particles.Length; p++)
                Draw(particles[p], camera, cameraUp);
        }
    }

    private static void Draw(in Particle particle, Camera camera, Vector3 cameraUp)
    {
        var centre = camera.WorldToScreenPoint(particle.Position);
        if (!camera.Orthographic && centre.Z <= MeshDrawing.NearClip)
            return;
        // The particle's size measured on screen at its own distance, so perspective shrinks far ones.
        var edge = camera.WorldToScreenPoint(particle.Position + cameraUp * particle.Size);
        var side = Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(edge.X, edge.Y));
        Rl.DrawRectangleV(new Vector2(centre.X - side / 2f, centre.Y - side / 2f), new Vector2(side, side),
            RaylibColor.From(particle.Color));
    }
}
