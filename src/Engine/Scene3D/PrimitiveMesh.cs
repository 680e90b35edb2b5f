namespace Quorvane.Engine;

/// <summary>The built-in shapes, in local units, centred on their transform.</summary>
public enum PrimitiveMesh
{
    /// <summary>1 × 1 × 1.</summary>
    Cube,

    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>10 × 10 in the XZ plane, facing up (+Y).</summary>
    Plane,

    /// <summary>Diameter 1, height 2 along Y.</summary>
    Cylinder,
}
