namespace Quorvane.Engine;

/// <summary>How a scroll view's content behaves at its ends.</summary>
public enum MovementType
{
    /// <summary>It moves freely, past its ends too.</summary>
    Unrestricted,

    /// <summary>It can be pulled past an end, against growing resistance, and springs back.</summary>
    Elastic,

    /// <summary>It stops at its ends.</summary>
    Clamped,
}
