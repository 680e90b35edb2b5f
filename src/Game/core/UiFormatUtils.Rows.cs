using Quorvane.Engine;

namespace Quorvane.Core;

public static partial class UiFormatUtils
{
    /// <summary>Destroys the object of every <typeparamref name="T"/> under the container, hidden ones too; other children stay.</summary>
    public static void DestroyChildComponents<T>(Transform container) where T : Component
    {
        foreach (var row in container.SceneObject.GetComponentsInChildren<T>(includeInactive: true))
        {
            if (row.SceneObject != container.SceneObject)
                EngineObject.Destroy(row.SceneObject);
        }
    }
}
