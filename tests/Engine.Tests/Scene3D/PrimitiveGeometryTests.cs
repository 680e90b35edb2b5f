/*
 * Measures each built-in shape by the bounds of its vertices and checks triangle count and
 * normals, with no host needed.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Scene3D;

using Quorvane.Engine;

public class PrimitiveGeometryTests
{
    [Theory]
    [InlineData(PrimitiveMesh.Cube, 1f, 1f, 1f)]
    [InlineData(PrimitiveMesh.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveMesh.Plane, 10f, 0f, 10f)]
    [InlineData(PrimitiveMesh.Cylinder, 1f, 2f, 1f)]
    public void Each_shape_is_centred_with_its_stated_size_and_unit_normals_facing_out(PrimitiveMesh mesh, float width, float height, float depth)
    {
        var geometry = PrimitiveGeometry.Of(mesh);
        var positions = geometry.Positions;

        var min = positions.Aggregate(Vector3.Min);
        var max = positions.Aggregate(Vector3.Max);

        VectorAssert.Near(new Vector3(width, height, depth), max - min, 1e-3f);
        VectorAssert.Near(Vector3.Zero, (min + max) / 2f, 1e-3f);
        Assert.Equal(0, positions.Count % 3);
        for (var i = 0; i < positions.Count; i++)
        {
            Assert.Equal(1f, geometry.Normals[i].Length(), 3);
            // The shapes are centred on the origin, so an outward normal never points against its
            // vertex position. On the flat plane the product is 0, which the small negative limit
            // lets through despite rounding.
            Assert.True(Vector3.Dot(geometry.Normals[i], positions[i]) >= -1e-4f, $"normal {i} of {mesh} faces in");
        }
    }
}
