using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The per-song switch between the song's two characters.</summary>
public class SwapCharacterSelect : Component
{
    private static readonly ContextValue<List<string>> defaultUnlocks =
        new(static () => new List<string> { Song.TutorialId, "sunday-drive" });

    /// <summary>Songs whose second character is open from the start.</summary>
    public static List<string> defaultUnlockSongIds => defaultUnlocks.Value;
}
