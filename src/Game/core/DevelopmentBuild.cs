namespace Quorvane.Core;

/// <summary>Whether the developer tools may exist: a Debug build, or a host started with its development flag ("--dev").</summary>
public static class DevelopmentBuild
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    /// <summary>Set by the host at start-up, before the first scene opens.</summary>
    public static bool IsEnabled { get; set; } = IsDebugBuild;
}
