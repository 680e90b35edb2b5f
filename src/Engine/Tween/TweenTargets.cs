namespace Quorvane.Engine;

internal static class TweenTargets
{
    /// <summary>True for a destroyed object or component: its tweens end without a call.</summary>
    public static bool IsGone(object? target) => target is EngineObject { IsAlive: false };
}
