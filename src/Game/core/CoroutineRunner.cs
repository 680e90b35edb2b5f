using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Runs a routine on a fresh "Coroutiner" object of its own, which goes when the routine ends or the scene changes.</summary>
public static class CoroutineRunner
{
    public static Routine Start(IEnumerator routine) => Run(routine, surviveSceneLoads: false);

    /// <summary>The same on a host that survives scene loads, for work whose caller must always hear back.</summary>
    public static Routine StartSurvivingSceneLoads(IEnumerator routine) => Run(routine, surviveSceneLoads: true);

    private static Routine Run(IEnumerator routine, bool surviveSceneLoads)
    {
        var host = new SceneObject("Coroutiner");
        if (surviveSceneLoads)
            EngineObject.DontDestroyOnLoad(host);
        return host.AddComponent<CoroutinerInstance>().ProcessWork(routine);
    }
}
