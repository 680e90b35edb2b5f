/*
 * Checks that song lookups on GameStatic give null, and do not throw, when the world has no
 * selection or one without songs.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public class GameStaticWithoutSongsTests
{
    /// <summary>
    /// The first row skips WithSelection altogether, while the others use a selection with no ids.
    /// </summary>
    [Theory]
    [InlineData(false, "a")]
    [InlineData(true, "a")]
    [InlineData(true, "")]
    public void Neighbours_of_an_empty_or_absent_selection_are_none(bool withSelection, string id)
    {
        using var world = new TestWorld().WithStorage();
        if (withSelection)
            world.WithSelection();
        var state = world.WithGameState().GameState;

        Assert.Null(state.getPreviousSong(id));
        Assert.Null(state.getNextSong(id));
        Assert.Null(state.getSongByID(id));
    }
}
