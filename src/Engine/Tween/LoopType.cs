namespace Quorvane.Engine;

public enum LoopType
{
    /// <summary>Each cycle starts again from the start value.</summary>
    Restart,

    /// <summary>Cycles go forth and back.</summary>
    Yoyo,
}
