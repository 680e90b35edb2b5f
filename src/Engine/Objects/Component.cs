using System.Collections;

namespace Quorvane.Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. Override the lifecycle methods you need:
/// Awake (when added, or when its object first becomes active), OnEnable (each time it becomes
/// active and enabled), Start (once, before its first Update), Update, LateUpdate, FixedUpdate,
/// OnDisable, OnDestroy, OnApplicationPause and OnApplicationQuit.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? sceneObject;
    private bool enabled = true;
    private List<Routine>? routines;

    internal bool Awoken;
    internal bool EnableSent;
    internal bool Started;
    internal bool Destroyed;

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("Components are created through SceneObject.AddComponent");

    public Transform Transform => SceneObject.Transform;

    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public string Tag
    {
        get => SceneObject.Tag;
        set => SceneObject.Tag = value;
    }

    public override bool IsAlive => !Destroyed;

    /// <summary>A disabled component gets no Update calls; disabling it sends OnDisable and stops its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Lifecycle.Refresh(this);
        }
    }

    public bool IsActiveAndEnabled => EnableSent;

    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => SceneObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>
    /// Starts a routine hosted by this component and runs it up to its first yield (Awake may start
    /// one). It stops when this component is disabled or destroyed, or its object deactivated. A throw in
    /// one of its steps or waits, nested routines included, ends it and goes to <paramref name="failed"/>
    /// when given, else to the error log.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine, Action<Exception>? failed = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new Routine(this, routine, failed);
        if (Destroyed || !Enabled || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: \"{Name}\" is inactive or disabled");
            handle.Finish();
            return handle;
        }

        (routines ??= new List<Routine>()).Add(handle);
        EngineContext.Current.Routines.Start(handle);
        return handle;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Host != this)
            return;
        routine.Finish();
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        for (var i = routines.Count - 1; i >= 0; i--)
            routines[i].Finish();
        routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);

    internal void Attach(SceneObject owner) => sceneObject = owner;

    internal void SetEnabledQuietly(bool value) => enabled = value;

    /// <summary>Engine-side enable hook that runs before OnEnable and cannot be skipped by an override.</summary>
    private protected virtual void EngineEnable()
    {
    }

    /// <summary>Engine-side disable hook that runs after OnDisable and cannot be skipped by an override.</summary>
    private protected virtual void EngineDisable()
    {
    }

    internal void RunEngineEnable() => EngineEnable();

    /// <summary>Calls the overridable method for a lifecycle notice.</summary>
    internal void Receive(Lifecycle.Notice notice, bool argument)
    {
        switch (notice)
        {
            case Lifecycle.Notice.Awake: Awake(); break;
            case Lifecycle.Notice.OnEnable: OnEnable(); break;
            case Lifecycle.Notice.Start: Start(); break;
            case Lifecycle.Notice.Update: Update(); break;
            case Lifecycle.Notice.LateUpdate: LateUpdate(); break;
            case Lifecycle.Notice.FixedUpdate: FixedUpdate(); break;
            case Lifecycle.Notice.OnDisable: OnDisable(); break;
            case Lifecycle.Notice.OnDestroy: OnDestroy(); break;
            case Lifecycle.Notice.OnApplicationPause: OnApplicationPause(argument); break;
            case Lifecycle.Notice.OnApplicationQuit: OnApplicationQuit(); break;
        }
    }

    internal void RunEngineDisable() => EngineDisable();

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }
}
