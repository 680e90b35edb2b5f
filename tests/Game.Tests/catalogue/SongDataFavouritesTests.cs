/*
 * Checks that GetFavouriteSongs selects songs by their favorite_song_ preference and returns a
 * list separate from the catalogue's own.
 */
using Quorvane.Catalogue;

namespace Quorvane.Game.Tests.Catalogue;

public sealed class SongDataFavouritesTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Favourites_are_a_new_list_of_the_marked_songs_in_catalogue_order()
    {
        var catalogue = new SongData { listSong = { new Song { id = "a" }, new Song { id = "b" }, new Song { id = "c" } } };
        world.WithGameState(catalogue);
        // Marking c before a shows that the result follows listSong and not the order of marking.
        world.Prefs.SetInt("favorite_song_c", 1);
        world.Prefs.SetInt("favorite_song_a", 1);

        Assert.Equal(["a", "c"], catalogue.GetFavouriteSongs().Select(song => song.id));
        var empty = new SongData();
        Assert.Empty(empty.GetFavouriteSongs());
        Assert.NotSame(empty.listSong, empty.GetFavouriteSongs());
    }
}
