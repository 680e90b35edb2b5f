using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>The song list screen, as far as the global game state needs it: the id lists and the reload after an unlock.</summary>
public class ListSongController : Component
{
    private static readonly ContextValue<List<string>> shippedIds = new(static () => new List<string>());
    private static readonly ContextValue<List<string>> defaultUnlockIds = new(static () => new List<string> { Song.TutorialId });

    /// <summary>Ids whose charts ship with the game; empty until something fills it.</summary>
    public static List<string> listSongIds => shippedIds.Value;

    public static List<string> listSongIdsDefaultUnlock => defaultUnlockIds.Value;

    /// <summary>Raised by <see cref="reload"/>, so the list can redraw its cells with the new unlock states.</summary>
    public event Action? Reloaded;

    public void reload() => Reloaded?.Invoke();
}
