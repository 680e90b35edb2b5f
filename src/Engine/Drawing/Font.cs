namespace Quorvane.Engine;

/// <summary>A TrueType font file and the pixel sizes the host should prepare it at.</summary>
public sealed class Font(string path, params int[] sizeHints)
{
    public string Path { get; } = path;

    public IReadOnlyList<int> SizeHints { get; } = sizeHints;

    /// <summary>Whatever the host attaches (its loaded font); the engine does not touch it.</summary>
    public object? HostHandle { get; set; }
}
