using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Waits a number of seconds of scaled game time, then calls an action; started by the caller on its own host.</summary>
public static class DelayedCall
{
    public static IEnumerator WaitThenInvoke(float time, Action? func)
    {
        yield return new WaitForSeconds(time);
        func?.Invoke();
    }
}
