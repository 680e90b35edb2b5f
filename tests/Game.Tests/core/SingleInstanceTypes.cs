using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

internal sealed class PlainHeld : Singleton<PlainHeld>
{
}

/// <summary>Has its own creation step, which replaces the holder's.</summary>
internal sealed class SelfSetUpHeld : Singleton<SelfSetUpHeld>
{
    public int SetUps;

    public bool CreatedHookRan;

    protected override void Awake() => SetUps++;

    protected override void OnInstanceCreated() => CreatedHookRan = true;
}

internal sealed class SceneHeld : SceneSingleton<SceneHeld>
{
    public static int SetUps;

    protected override void Awake()
    {
        base.Awake();
        SetUps++;
    }
}

/// <summary>Reads the holder before its own creation step has run.</summary>
internal sealed class EagerSceneHeld : SceneSingleton<EagerSceneHeld>
{
    public EagerSceneHeld? SeenDuringCreation;

    protected override void Awake()
    {
        SeenDuringCreation = Instance;
        base.Awake();
    }
}
