namespace Quorvane.Platform;

/// <summary>Whether a resource event gives the player a currency (source) or takes it (sink).</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}
