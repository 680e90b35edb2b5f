namespace Quorvane.Engine;

/// <summary>What a resource type is loaded from: the file extensions tried, in order, for a path without one.</summary>
internal static class ResourceKind
{
    private static readonly string[] TextExtensions = [".txt", ".json", ".xml", ".csv", ".bytes"];
    private static readonly string[] ImageExtensions = [".png", ".jpg", ".jpeg"];
    private static readonly string[] AudioExtensions = [".mp3", ".ogg", ".wav"];
    private static readonly string[] DataExtensions = [".json"];

    public static string[] ExtensionsFor(Type type) =>
        type == typeof(TextAsset) ? TextExtensions
        : type == typeof(Texture) || type == typeof(Sprite) ? ImageExtensions
        : type == typeof(AudioClip) ? AudioExtensions
        : DataExtensions;

    /// <summary>Text files take any extension; the other kinds only theirs.</summary>
    public static bool Accepts(Type type, string file) =>
        type == typeof(TextAsset) || ExtensionsFor(type).Contains(Path.GetExtension(file).ToLowerInvariant());
}
