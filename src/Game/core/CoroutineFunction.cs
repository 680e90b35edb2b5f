using System.Collections;

namespace Quorvane.Core;

/// <summary>A persistent host for delayed calls that must outlive scene changes.</summary>
public sealed class CoroutineFunction : SceneSingleton<CoroutineFunction>
{
    public static IEnumerator WaitThenInvoke(float time, Action? func) => DelayedCall.WaitThenInvoke(time, func);

    public void PlayAfterTime(float time, Action? func) => StartRoutine(WaitThenInvoke(time, func));
}
