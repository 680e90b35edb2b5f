namespace Quorvane.Engine;

/// <summary>
/// An object in the scene tree: a name, tag, layer, an active flag, a transform (parent and
/// ordered children) and components. A new object is a root of the running context.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool activeInHierarchy = true;
    private bool destroyed;

    public SceneObject(string name = "New Object", Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    private SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Attach(this);
        components.Add(transform);
        EngineContext.Current.AddRoot(this);
        if (parent is not null)
            transform.SetParent(parent, worldPositionStays: false);
    }

    /// <summary>Creates an object with a <see cref="RectTransform"/>, for canvases and everything under them.</summary>
    public static SceneObject CreateUI(string name, Transform? parent = null) => new(name, parent, new RectTransform());

    internal static SceneObject CreateLike(SceneObject original) =>
        new(original.Name, null, original.Transform is RectTransform ? new RectTransform() : new Transform());

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform as a rect transform, or null for an object made without one.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    public override bool IsAlive => !destroyed;

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    internal bool SurvivesSceneLoad { get; set; }

    internal List<Component> ComponentList => components;

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public void SetActive(bool active)
    {
        if (activeSelf == active || destroyed)
            return;
        activeSelf = active;
        RefreshActivation();
    }

    /// <summary>Adds a component and, if the object is active, runs its Awake (and OnEnable) before returning.</summary>
    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.Destroyed)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        CollectOwnComponents(found);
        return found.ToArray();
    }

    /// <summary>The first T on this object or a descendant (depth first); inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponentsInChildren(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>The first T on this object or its nearest ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var current = Transform; current is not null; current = current.Parent)
        {
            var found = current.SceneObject.GetComponent<T>();
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>The first active object with this name, or at this path ("Root/Child"), or null.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var roots = EngineContext.Current.RootTransforms;
        if (nameOrPath.Contains('/'))
        {
            var slash = nameOrPath.IndexOf('/');
            var rootName = nameOrPath[..slash];
            foreach (var root in roots)
            {
                if (root.SceneObject.Name != rootName || !root.SceneObject.ActiveInHierarchy)
                    continue;
                var found = root.Find(nameOrPath[(slash + 1)..]);
                if (found is not null && found.SceneObject.ActiveInHierarchy)
                    return found.SceneObject;
            }

            return null;
        }

        foreach (var root in roots)
        {
            var found = FindActiveByName(root.SceneObject, nameOrPath);
            if (found is not null)
                return found;
        }

        return null;
    }

    public override string ToString() => $"SceneObject \"{Name}\"";

    internal void CollectComponentsInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return;
        CollectOwnComponents(found);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.CollectComponentsInChildren(found, includeInactive);
    }

    /// <summary>Adds a component without any lifecycle notice; the copier wakes the copy once it is complete.</summary>
    internal Component AddComponentQuietly(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        component.Attach(this);
        components.Add(component);
        EngineContext.Current.Components.Register(component);
        return component;
    }

    internal void SetActiveQuietly(bool active) => activeSelf = active;

    /// <summary>Re-reads the active state of this subtree after its own or a parent's flag changed.</summary>
    internal void RefreshActivation()
    {
        var parent = Transform.Parent;
        var nowActive = activeSelf && !destroyed && (parent is null || parent.SceneObject.activeInHierarchy);
        if (nowActive == activeInHierarchy)
            return;
        activeInHierarchy = nowActive;
        for (var i = 0; i < components.Count; i++)
            Lifecycle.Refresh(components[i]);
        using var children = Transform.SnapshotChildren();
        for (var i = 0; i < children.Count; i++)
        {
            // A child moved away by a callback was brought up to date when it moved.
            if (children[i].Parent == Transform)
                children[i].SceneObject.RefreshActivation();
        }
    }

    /// <summary>Ends this object and its subtree now: OnDisable and OnDestroy on each component, parents first.</summary>
    internal void DestroyNow()
    {
        if (destroyed)
            return;
        for (var i = 0; i < components.Count; i++)
            Lifecycle.Destroy(components[i]);
        using var children = Transform.SnapshotChildren();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Parent == Transform)
                children[i].SceneObject.DestroyNow();
        }
        destroyed = true;
        activeInHierarchy = false;
    }

    internal void RemoveComponent(Component component)
    {
        Lifecycle.Destroy(component);
        components.Remove(component);
    }

    private Component AddComponent(Component component)
    {
        if (destroyed)
            throw new InvalidOperationException($"\"{Name}\" has been destroyed");
        if (component is Transform)
            throw new InvalidOperationException("An object has exactly one transform, made with it");
        component.Attach(this);
        components.Add(component);
        EngineContext.Current.Components.Register(component);
        Lifecycle.Refresh(component);
        return component;
    }

    private void CollectOwnComponents<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.Destroyed)
                found.Add(match);
        }
    }

    private static SceneObject? FindActiveByName(SceneObject obj, string name)
    {
        if (!obj.activeInHierarchy)
            return null;
        if (obj.Name == name)
            return obj;
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var found = FindActiveByName(obj.Transform.GetChild(i).SceneObject, name);
            if (found is not null)
                return found;
        }

        return null;
    }
}
