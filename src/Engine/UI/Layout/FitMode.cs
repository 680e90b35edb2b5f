namespace Quorvane.Engine;

public enum FitMode
{
    /// <summary>The size is left as it is.</summary>
    Unconstrained,

    /// <summary>The size becomes what the object's layout group (or layout element) prefers.</summary>
    PreferredSize,
}
