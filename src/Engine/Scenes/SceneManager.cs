namespace Quorvane.Engine;

/// <summary>
/// Scenes of the running context: each is a builder registered by name. A load swaps scenes at the
/// end of the frame: every object not kept with DontDestroyOnLoad is destroyed (its routines
/// with it), then the builder runs.
/// </summary>
public static class SceneManager
{
    private static SceneSwitcher Switcher => EngineContext.Current.Scenes;

    public static string ActiveSceneName => Switcher.ActiveSceneName;

    /// <summary>Raised with the scene's name after its builder has run.</summary>
    public static event Action<string> SceneLoaded
    {
        add => Switcher.SceneLoaded += value;
        remove => Switcher.SceneLoaded -= value;
    }

    public static void Register(string name, Action builder) => Switcher.Register(name, builder);

    public static bool HasScene(string name) => Switcher.Has(name);

    /// <summary>Switches to the scene at the end of this frame. Throws for a name never registered.</summary>
    public static void LoadScene(string name) => Switcher.Load(name);

    /// <summary>Like <see cref="LoadScene"/>, but the caller can hold the switch with AllowSceneActivation.</summary>
    public static SceneLoadOperation LoadSceneAsync(string name) => Switcher.Load(name);
}
