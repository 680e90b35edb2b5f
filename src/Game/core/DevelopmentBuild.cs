using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Whether the developer tools may exist in the running world: on in a Debug build, and turned on by a host started
/// with its development flag ("--dev").
/// </summary>
public static class DevelopmentBuild
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private static readonly ContextValue<bool> Enabled = new(static () => IsDebugBuild);

    /// <summary>Set by the host at start-up, before the first scene opens.</summary>
    public static bool IsEnabled
    {
        get => Enabled.Value;
        set => Enabled.Value = value;
    }
}
