using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A builder registered under a resource path that makes a fresh object tree each time it is instanced.</summary>
public sealed class Template
{
    private readonly Func<SceneObject> build;

    internal Template(string path, Func<SceneObject> build)
    {
        Path = path;
        this.build = build;
    }

    public string Path { get; }

    /// <summary>Builds the tree, puts it under <paramref name="parent"/> (local values kept) and, if given, at a world position.</summary>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null) =>
        EngineObject.Place(build(), parent, position);
}
