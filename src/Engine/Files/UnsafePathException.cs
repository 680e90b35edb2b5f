namespace Quorvane.Engine;

/// <summary>Thrown by <see cref="DataFolder.Resolve"/> and <see cref="DataFolder.ResolveFileName"/> for a path that could leave the data folder.</summary>
public sealed class UnsafePathException : ArgumentException
{
    public UnsafePathException(string path, string reason)
        : base($"Refused path \"{path}\": {reason}")
    {
        RefusedPath = path;
    }

    public string RefusedPath { get; }
}
