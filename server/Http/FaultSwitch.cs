namespace Quorvane.Server.Http;

/// <summary>The faults in force; tests set them in process or, in test mode, through "/test/faults".</summary>
public sealed class FaultSwitch
{
    private volatile IReadOnlyList<FaultRule> rules = [];

    public void Add(FaultRule rule)
    {
        lock (this)
            rules = [.. rules, rule];
    }

    public void Clear() => rules = [];

    /// <summary>The first rule for <paramref name="path"/>, or null.</summary>
    public FaultRule? For(PathString path) =>
        rules.FirstOrDefault(rule => rule.PathPrefix.Length == 0 || path.StartsWithSegments(rule.PathPrefix, StringComparison.Ordinal));
}
