using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The icons of the packaged characters by path, "chars/&lt;id&gt;/icon" or "chars/&lt;id&gt;/iconDie", read once from
/// the character's template and kept for the running world.
/// </summary>
public static class CharacterIcons
{
    private const string Folder = "chars/";
    private static readonly ContextValue<Dictionary<string, Sprite?>> cache = new(static () => new Dictionary<string, Sprite?>(StringComparer.Ordinal));

    /// <summary>The icon at the path; null for a missing path, an unknown character or another kind of sprite.</summary>
    public static Sprite? Of(string? path)
    {
        if (string.IsNullOrEmpty(path) || !path.StartsWith(Folder, StringComparison.Ordinal))
            return null;
        if (cache.Value.TryGetValue(path, out var known))
            return known;
        var parts = path[Folder.Length..].Split('/');
        var icon = parts.Length == 2 ? Read(parts[0], parts[1]) : null;
        cache.Value[path] = icon;
        return icon;
    }

    private static Sprite? Read(string id, string kind)
    {
        if (CharacterTemplates.Find(id) is not { } template)
            return null;
        var copy = template.Instantiate();
        copy.SetActive(false);
        var character = copy.GetComponent<Character>();
        var icon = kind switch
        {
            "icon" => character?.icon,
            "iconDie" => character?.iconDie,
            _ => null,
        };
        EngineObject.DestroyImmediate(copy);
        return icon;
    }
}
