using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Base of scene objects and components: whether it is still alive, and the static helpers
/// game code calls from anywhere (destroy, instantiate, find, survive scene loads).
/// </summary>
public abstract class EngineObject
{
    /// <summary>False once the object has been destroyed (at the end of the frame Destroy was called in).</summary>
    public abstract bool IsAlive { get; }

    /// <summary>
    /// Destroys a scene object with its whole subtree, or one component, at the end of the frame
    /// (or at the end of the first frame after <paramref name="delaySeconds"/> of scaled time).
    /// </summary>
    public static void Destroy(EngineObject? target, float delaySeconds = 0f)
    {
        if (target is null || !target.IsAlive)
            return;
        EngineContext.Current.Destroyer.Schedule(target, delaySeconds);
    }

    /// <summary>Destroys a scene object with its whole subtree, or one component, at once.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is not null)
            DestroyQueue.DestroyNow(target);
    }

    /// <summary>Makes a deep copy of a live object tree, placed under <paramref name="parent"/> (local values kept) and, if given, at a world position.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, Vector3? position = null) =>
        ObjectCopier.Copy(original, parent, position, null, out _);

    /// <summary>Copies the object holding <paramref name="original"/> and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, Vector3? position = null)
        where T : Component
    {
        ObjectCopier.Copy(original.SceneObject, parent, position, original, out var copiedComponent);
        return (T)copiedComponent!;
    }

    /// <summary>Builds a fresh object tree from a registered template; null (and an error logged) when the path is unknown.</summary>
    public static SceneObject? Instantiate(string templatePath, Transform? parent = null, Vector3? position = null)
    {
        var template = Templates.Get(templatePath);
        if (template is null)
        {
            Log.Error($"No template registered at \"{templatePath}\"");
            return null;
        }

        return template.Instantiate(parent, position);
    }

    public static SceneObject Instantiate(Template template, Transform? parent = null, Vector3? position = null) =>
        template.Instantiate(parent, position);

    /// <summary>Keeps the root of the object (or of the component's object) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target)
    {
        var sceneObject = target switch
        {
            SceneObject obj => obj,
            Component component => component.SceneObject,
            _ => null,
        };
        if (sceneObject is not null)
            sceneObject.Transform.Root.SceneObject.SurvivesSceneLoad = true;
    }

    /// <summary>The first component of type T in hierarchy order, or null.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in EngineContext.Current.RootTransforms)
        {
            var found = root.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>Every component of type T in hierarchy order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in EngineContext.Current.RootTransforms)
            root.SceneObject.CollectComponentsInChildren(found, includeInactive);
        return found.ToArray();
    }

    internal static SceneObject Place(SceneObject obj, Transform? parent, Vector3? position)
    {
        if (parent is not null)
            obj.Transform.SetParent(parent, worldPositionStays: false);
        if (position is { } worldPosition)
            obj.Transform.Position = worldPosition;
        return obj;
    }
}
