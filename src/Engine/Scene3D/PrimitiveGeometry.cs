/*
 * Builds the cube, sphere, plane and cylinder as plain triangle lists in static field
 * initialisers, so Of only picks a finished mesh. The Build methods compute corner points and
 * normals and hand them to a Builder, which collects both and turns them into a MeshGeometry.
 * Corners are repeated for each triangle instead of being indexed, so the position and the normal
 * at one index belong together.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>The triangles of each <see cref="PrimitiveMesh"/>, built once and shared (they never change).</summary>
public static class PrimitiveGeometry
{
    /// <summary>
    /// Slices around the Y axis and bands from pole to pole, both in steps of 15 degrees (360 / 24
    /// and 180 / 12). The sphere therefore has 12 × 24 × 2 = 576 triangles, the cylinder 24 × 4 =
    /// 96.
    /// </summary>
    private const int Segments = 24;
    private const int Rings = 12;

    /// <summary>
    /// Static fields are initialised in textual order. The builders read only constants here; a
    /// static field they came to depend on would have to be declared above these.
    /// </summary>
    private static readonly MeshGeometry Cube = BuildCube();
    private static readonly MeshGeometry Sphere = BuildSphere();
    private static readonly MeshGeometry Plane = BuildPlane();
    private static readonly MeshGeometry Cylinder = BuildCylinder();

    /// <summary>
    /// The last arm serves Cube and also catches undefined enum values, so the lookup does not
    /// throw.
    /// </summary>
    public static MeshGeometry Of(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Sphere => Sphere,
        PrimitiveMesh.Plane => Plane,
        PrimitiveMesh.Cylinder => Cylinder,
        _ => Cube,
    };

    private static MeshGeometry BuildCube()
    {
        var builder = new Builder();
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in faces)
        {
            // The side axis must not be parallel to the normal, or the cross product would be zero
            // and the face would collapse. For normal (1, 0, 0), side is (0, 1, 0), other is (0,
            // 0, 1) and the first corner is (0.5, -0.5, -0.5).
            var side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var other = Vector3.Cross(normal, side);
            var centre = normal * 0.5f;
            builder.Quad(centre + (-side - other) * 0.5f, centre + (side - other) * 0.5f, centre + (side + other) * 0.5f,
                centre + (-side + other) * 0.5f, normal);
        }

        return builder.Build();
    }

    private static MeshGeometry BuildSphere()
    {
        var builder = new Builder();
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var segment = 0; segment < Segments; segment++)
            {
                // At ring 0, a and b both sit on the pole, so the first triangle has no area; in
                // the last ring c and d meet and the second one shrinks away. The sphere is
                // centred on the origin, so a normalised point is its own normal.
                var a = SpherePoint(ring, segment);
                var b = SpherePoint(ring, segment + 1);
                var c = SpherePoint(ring + 1, segment + 1);
                var d = SpherePoint(ring + 1, segment);
                builder.Triangle(a, b, c, Vector3.Normalize(a), Vector3.Normalize(b), Vector3.Normalize(c));
                builder.Triangle(a, c, d, Vector3.Normalize(a), Vector3.Normalize(c), Vector3.Normalize(d));
            }
        }

        return builder.Build();
    }

    /// <summary>
    /// Ring 0 is the top pole (0, 0.5, 0), and ring 6 with segment 0 gives (0.5, 0, 0). Ring may
    /// equal Rings and segment may equal Segments, which closes the shape.
    /// </summary>
    private static Vector3 SpherePoint(int ring, int segment)
    {
        var polar = MathF.PI * ring / Rings;
        var around = 2f * MathF.PI * segment / Segments;
        return 0.5f * new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
    }

    private static MeshGeometry BuildPlane()
    {
        var builder = new Builder();
        builder.Quad(new Vector3(-5f, 0f, -5f), new Vector3(5f, 0f, -5f), new Vector3(5f, 0f, 5f), new Vector3(-5f, 0f, 5f), Vector3.UnitY);
        return builder.Build();
    }

    private static MeshGeometry BuildCylinder()
    {
        var builder = new Builder();
        for (var segment = 0; segment < Segments; segment++)
        {
            var from = Around(segment);
            var to = Around(segment + 1);
            // Only the position is scaled to radius 0.5; the side normals below use the unscaled
            // circle point and so keep length 1.
            var bottomFrom = new Vector3(from.X, -1f, from.Y) * new Vector3(0.5f, 1f, 0.5f);
            var bottomTo = new Vector3(to.X, -1f, to.Y) * new Vector3(0.5f, 1f, 0.5f);
            var topFrom = bottomFrom with { Y = 1f };
            var topTo = bottomTo with { Y = 1f };
            var normalFrom = new Vector3(from.X, 0f, from.Y);
            var normalTo = new Vector3(to.X, 0f, to.Y);
            builder.Triangle(bottomFrom, bottomTo, topTo, normalFrom, normalTo, normalTo);
            builder.Triangle(bottomFrom, topTo, topFrom, normalFrom, normalTo, normalFrom);
            // The caps repeat the rim points with straight up or down normals, which keeps the
            // edge sharp in shading while the side stays smooth.
            builder.Triangle(new Vector3(0f, 1f, 0f), topTo, topFrom, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY);
            builder.Triangle(new Vector3(0f, -1f, 0f), bottomFrom, bottomTo, -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }

        return builder.Build();
    }

    private static Vector2 Around(int segment)
    {
        var angle = 2f * MathF.PI * segment / Segments;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private sealed class Builder
    {
        private readonly List<Vector3> positions = new();
        private readonly List<Vector3> normals = new();

        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normalA, Vector3 normalB, Vector3 normalC)
        {
            positions.Add(a);
            positions.Add(b);
            positions.Add(c);
            normals.Add(normalA);
            normals.Add(normalB);
            normals.Add(normalC);
        }

        /// <summary>
        /// Corners must run around the outline, because the quad is split along the a–c diagonal.
        /// </summary>
        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            Triangle(a, b, c, normal, normal, normal);
            Triangle(a, c, d, normal, normal, normal);
        }

        public MeshGeometry Build() => new(positions.ToArray(), normals.ToArray());
    }
}
