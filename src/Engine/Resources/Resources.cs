using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The package resources under the assets folder (<c>assets/</c> next to the executable unless
/// <see cref="Root"/> is set), by path without extension: "Audio/click", "Level/song", "data/guns".
/// <see cref="Load{T}"/> takes <see cref="TextAsset"/>, <see cref="Texture"/>, <see cref="Sprite"/>,
/// <see cref="AudioClip"/>, or any record class as a data asset read from JSON. Textures, sprites,
/// clips and data assets are shared: every load of one path gives the same instance.
/// A missing or unreadable file gives null.
/// </summary>
public static class Resources
{
    private static ResourceStore Store =>
        EngineContext.Current.Services.GetOrAdd(EngineContext.Current, static context => new ResourceStore(context));

    /// <summary>The assets folder of the running context; setting it forgets what was loaded.</summary>
    public static string Root
    {
        get => Store.Root;
        set => Store.Root = value;
    }

    public static T? Load<T>(string path) where T : class => Store.Load<T>(path);

    public static string? LoadText(string path) => Store.Load<TextAsset>(path)?.Text;

    /// <summary>A sprite of part of an image: a rectangle in pixels (top left origin), a pivot and a scale.</summary>
    public static Sprite? LoadSprite(string path, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f) =>
        Store.Load<Texture>(path) is { } texture ? new Sprite(texture, rect, pivot, pixelsPerUnit) : null;

    public static T[] LoadAll<T>(string folder) where T : class => Store.LoadAll<T>(folder);

    /// <summary>
    /// The full path of a file under the assets folder, for readers that open it themselves (song audio);
    /// false, with a warning, for a path that would leave the folder ('..' segments, absolute paths…).
    /// </summary>
    public static bool TryResolve(string relativePath, out string fullPath) => Store.TryResolve(relativePath, out fullPath);

    /// <summary>Loads on a later frame; a routine may yield the request, then read its asset.</summary>
    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class
    {
        var store = Store;
        return new ResourceRequest<T>(() => store.Load<T>(path));
    }
}
