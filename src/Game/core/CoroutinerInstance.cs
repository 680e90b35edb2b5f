using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Host of one detached routine; its object is destroyed when the routine ends.</summary>
public sealed class CoroutinerInstance : Component
{
    public Routine ProcessWork(IEnumerator iterationResult) => StartRoutine(DestroyWhenComplete(iterationResult));

    private IEnumerator DestroyWhenComplete(IEnumerator iterationResult)
    {
        yield return StartRoutine(iterationResult);
        Destroy(SceneObject);
    }
}
