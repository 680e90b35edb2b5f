using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A triangle list (three positions per triangle) with a normal per position, in local units.</summary>
public sealed class MeshGeometry(Vector3[] positions, Vector3[] normals)
{
    public IReadOnlyList<Vector3> Positions { get; } = positions;

    public IReadOnlyList<Vector3> Normals { get; } = normals;
}
