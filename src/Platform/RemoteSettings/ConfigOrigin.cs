namespace Quorvane.Platform;

/// <summary>Where the values of a remote-configuration fetch came from.</summary>
public enum ConfigOrigin
{
    Default,
    Cached,
    Remote,
}
