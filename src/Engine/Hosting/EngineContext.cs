namespace Quorvane.Engine;

/// <summary>
/// One running world: its scene tree, time, input, scenes, templates, the frame loop, and in <see cref="Services"/>
/// everything else a world holds. Creating one makes it <see cref="Current"/>, which the static façades
/// (<see cref="Log"/> included) read, so a fresh context is a clean world.
/// </summary>
public sealed class EngineContext
{
    private static EngineContext? current;

    public EngineContext()
    {
        current = this;
        Time = new FrameClock();
        Routines = new RoutineScheduler(Time);
        Destroyer = new DestroyQueue(Time);
        Scenes = new SceneSwitcher(this);
        EventSystem = new EventSystem(this);
    }

    public static EngineContext Current => current ?? throw new InvalidOperationException("No engine context has been created");

    internal static EngineContext? CurrentOrNone => current;

    public Logger Logger { get; } = new();

    /// <summary>What the host provides (audio backend and the like) and every other per-world service and table.</summary>
    public HostServices Services { get; } = new();

    /// <summary>Where the host puts the input events of each frame.</summary>
    public InputQueue InputQueue { get; } = new();

    public ScreenSize Screen { get; } = new();

    public EventSystem EventSystem { get; }

    /// <summary>Web requests whose Completed event is raised on the frame loop.</summary>
    public WebRequestPoller WebRequests { get; } = new();

    /// <summary>A snapshot of the root objects, in sibling order.</summary>
    public IReadOnlyList<SceneObject> Roots
    {
        get
        {
            var roots = new SceneObject[RootTransforms.Count];
            for (var i = 0; i < roots.Length; i++)
                roots[i] = RootTransforms[i].SceneObject;
            return roots;
        }
    }

    internal FrameClock Time { get; }

    internal InputState Input { get; } = new();

    internal ComponentRunner Components { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal DestroyQueue Destroyer { get; }

    internal SceneSwitcher Scenes { get; }

    internal Dictionary<string, Template> TemplateRegistry { get; } = new(StringComparer.Ordinal);

    internal List<Transform> RootTransforms { get; } = new();

    internal List<Camera> Cameras { get; } = new();

    internal List<Graphic> Graphics { get; } = new();

    /// <summary>Textures to make ready (<see cref="TexturePreparation"/>); null until a host that draws asks for them.</summary>
    internal List<Texture>? PreparedTextures { get; private set; }

    /// <summary>Texts whose fonts are to be made ready, with the textures.</summary>
    internal List<Text>? PreparedTexts { get; private set; }

    /// <summary>A drawing host takes what a scene wants ready with <see cref="TakePreparedTextures"/> and <see cref="TakePreparedTexts"/>.</summary>
    public void WatchPreparedTextures()
    {
        PreparedTextures ??= new List<Texture>();
        PreparedTexts ??= new List<Text>();
    }

    public void TakePreparedTextures(List<Texture> into) => Take(PreparedTextures, into);

    public void TakePreparedTexts(List<Text> into) => Take(PreparedTexts, into);

    private static void Take<T>(List<T>? waiting, List<T> into)
    {
        if (waiting is not { Count: > 0 })
            return;
        into.AddRange(waiting);
        waiting.Clear();
    }

    /// <summary>
    /// Runs one frame: input and UI events, fixed steps, Start and Update, routines, LateUpdate,
    /// end-of-frame routines, deferred destroys, then a waiting scene switch.
    /// </summary>
    public void Step(double deltaSeconds)
    {
        if (deltaSeconds < 0 || double.IsNaN(deltaSeconds))
            throw new ArgumentOutOfRangeException(nameof(deltaSeconds), "A frame cannot take negative time");
        current = this;

        Time.BeginFrame(deltaSeconds);
        Input.BeginFrame(InputQueue);
        EventSystem.Process();
        WebRequests.Update();

        while (Time.TryBeginFixedStep())
        {
            Components.RunStarts();
            Components.Run(Lifecycle.Notice.FixedUpdate);
            TriggerWorld.Step(this);
            BoxTriggerWorld.Step(this);
            Time.EndFixedStep();
            Routines.ResumeAfterFixedStep();
        }

        Components.RunStarts();
        EngineMedia.BeforeUpdate(this);
        Components.Run(Lifecycle.Notice.Update);
        Routines.ResumeAfterUpdate();
        Components.Run(Lifecycle.Notice.LateUpdate);
        EngineMedia.AfterLateUpdate(this);
        Routines.ResumeAtEndOfFrame();

        Destroyer.DestroyDue();
        if (Scenes.SwitchIfDue())
            Destroyer.DestroyDue(); // what the builder destroyed (duplicate single instances) never starts
        Components.RemoveDestroyed();
        Routines.RemoveFinished();
    }

    /// <summary>Tells every component the application is pausing or resuming.</summary>
    public void Pause(bool paused)
    {
        Components.Broadcast(Lifecycle.Notice.OnApplicationPause, paused);
    }

    /// <summary>Set when the game asks to end (<see cref="Application.Quit"/>); the host then stops its frames and quits.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Sends OnApplicationQuit to every component, then destroys every object (OnDisable, OnDestroy).</summary>
    public void Quit()
    {
        Components.Broadcast(Lifecycle.Notice.OnApplicationQuit);
        foreach (var root in Roots)
            DestroyQueue.DestroyNow(root);
        Components.RemoveDestroyed();
        Routines.RemoveFinished();
    }

    internal void AddRoot(SceneObject obj) => RootTransforms.Add(obj.Transform);

    internal void RemoveRoot(SceneObject obj) => RootTransforms.Remove(obj.Transform);
}
