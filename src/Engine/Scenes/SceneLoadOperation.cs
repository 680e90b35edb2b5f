namespace Quorvane.Engine;

/// <summary>
/// A scene load in progress. Progress reaches 0.9 once the scene is ready and stays there while
/// <see cref="AllowSceneActivation"/> is false; the swap then happens at the next frame boundary
/// and Progress reads 1.
/// </summary>
public sealed class SceneLoadOperation : AsyncOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public bool AllowSceneActivation { get; set; } = true;

    public override bool IsDone => Activated;

    public override float Progress => Activated ? 1f : Prepared ? 0.9f : 0f;

    internal bool Prepared { get; set; }

    internal bool Activated { get; set; }
}
