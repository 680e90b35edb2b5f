/*
 * Tests the song queries and unlocking of GameStatic against a catalogue of seven songs, a to g.
 * Each test adds a game state to the world, sets the unlocked songs through world.Unlock where it
 * needs them, then calls the state and checks its answers, the stored preferences or files in the
 * data folder. The expected lists depend on the catalogue order, so adding or reordering ids in
 * the world field changes them.
 */
using Quorvane.Catalogue;
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public sealed class GameStaticCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so unlocks and files start
    /// afresh with this field.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage().WithSelection("a", "b", "c", "d", "e", "f", "g");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The list does not wrap: g has no next song and a has no previous one. An id outside the
    /// catalogue has neither.
    /// </summary>
    [Theory]
    [InlineData("a", "b", null)]
    [InlineData("d", "e", "c")]
    [InlineData("g", null, "f")]
    [InlineData("absent", null, null)]
    public void Neighbours_stop_at_the_ends_of_the_list(string id, string? next, string? previous)
    {
        var state = world.WithGameState().GameState;

        Assert.Equal(next, state.getNextSong(id)?.id);
        Assert.Equal(previous, state.getPreviousSong(id)?.id);
    }

    /// <summary>
    /// In the second row f, at index 5, is the first locked song, so the answer is 4. In the third
    /// row a is locked at index 0 and the answer stays at 0 instead of -1. With nothing locked the
    /// answer is also 0, so 0 alone does not tell these cases apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b", "c", "d", "e", "f", "g" }, 0)]
    [InlineData(new[] { "a", "b", "c", "d", "e", "g" }, 4)]
    [InlineData(new[] { "b", "c" }, 0)]
    public void The_first_lock_is_the_index_before_the_first_locked_song(string[] unlocked, int expected)
    {
        var state = world.WithGameState().GameState;
        world.Unlock(unlocked);

        Assert.Equal(expected, state.getFirstSongLock());
    }

    [Fact]
    public void Ids_to_unlock_skip_the_excluded_song_and_stop_at_the_count()
    {
        var state = world.WithGameState().GameState;
        world.Unlock("c");

        // The walk passes over b as excluded and c as already unlocked, then stops after a and d.
        // A count of 50 is no error and gives the six songs still locked.
        Assert.Equal(["a", "d"], state.getListSongIDToUnlock("b", 2));
        Assert.Empty(state.getListSongIDToUnlock("b", 0));
        Assert.Equal(["a", "b", "d", "e", "f", "g"], state.getListSongIDToUnlock("none", 50));
    }

    [Fact]
    public void Locked_and_unlocked_lists_split_the_catalogue_in_order()
    {
        var state = world.WithGameState().GameState;
        world.Unlock("b", "e");

        Assert.Equal(["b", "e"], state.getListSongUnLocked().Select(song => song.id));
        Assert.Equal(["a", "c", "d", "f", "g"], state.getListSongLocked().Select(song => song.id));
    }

    [Fact]
    public void Unlocking_a_song_records_it_and_asks_the_list_to_reload()
    {
        var state = world.WithGameState().GameState;
        var reloads = 0;
        // The controller must be attached before UnlockSong runs, since the reload is counted
        // through its event.
        state.listSongController = new Quorvane.Engine.SceneObject("list").AddComponent<ListSongController>();
        state.listSongController.Reloaded += () => reloads++;

        state.UnlockSong("c", false);

        Assert.True(state.isSongUnlock("c"));
        Assert.Equal(["c"], state.getListLastSongsUnlock());
        Assert.Equal(1, state.getTotalNumberSongUnlock());
        Assert.Equal(1, reloads);
        // Reading through OnDisk checks that the unlock has been stored by the time the call
        // returns.
        Assert.Equal(1, world.OnDisk.GetInt("unlock_song_c"));
    }

    [Fact]
    public void A_random_unlock_can_choose_every_locked_song_the_last_one_too()
    {
        var state = world.WithGameState().GameState;
        // A fixed seed makes the draws the same on each run.
        state.random = new Random(7);
        var chosen = new HashSet<string>();

        // With three songs left to choose from, 200 draws make it very unlikely that a reachable
        // song is missed, so an upper bound that is one too low shows up as a missing g.
        for (var draw = 0; draw < 200; draw++)
        {
            state.unlockRandomSong(false);
            chosen.UnionWith(world.UnlockedIds());
            // The result is collected first, then the preferences are wiped and a to d unlocked
            // again, which leaves e, f and g locked for the next draw. The very first draw runs
            // with all seven locked, which is why a to d are removed from the final set.
            world.Prefs.DeleteAll();
            world.Unlock("a", "b", "c", "d");
        }

        Assert.Equal(["e", "f", "g"], chosen.Except(["a", "b", "c", "d"]).Order());
    }

    /// <summary>
    /// With nothing locked the call changes nothing and does not throw. With only g locked, g is
    /// the sole candidate.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b", "c", "d", "e", "f", "g" }, new[] { "a", "b", "c", "d", "e", "f", "g" })]
    [InlineData(new[] { "a", "b", "c", "d", "e", "f" }, new[] { "a", "b", "c", "d", "e", "f", "g" })]
    public void A_random_unlock_with_nothing_or_one_song_locked_unlocks_what_is_left(string[] unlocked, string[] expected)
    {
        var state = world.WithGameState().GameState;
        world.Unlock(unlocked);

        state.unlockRandomSong(false);

        Assert.Equal(expected, world.UnlockedIds());
    }

    [Fact]
    public void Chart_presence_comes_from_the_shipped_list_or_a_file_in_the_data_folder()
    {
        var state = world.WithGameState().GameState;
        // The shipped list is static and belongs to no single world, while the downloaded chart is
        // found by its file name in this world's folder.
        ListSongController.listSongIds.Add("shipped");
        File.WriteAllText(Path.Combine(world.Root, "downloaded.json"), "{}");

        Assert.True(state.hasSongData("shipped"));
        Assert.True(state.hasSongData("downloaded"));
        Assert.False(state.hasSongData("absent"));
        Assert.False(state.hasSongData("../downloaded"));
    }

    [Fact]
    public void Song_audio_is_a_file_in_the_data_folder_never_a_folder()
    {
        var state = world.WithGameState().GameState;
        // A folder bearing the audio file's name makes a check for mere existence of the path
        // answer true, so this tells the two apart.
        Directory.CreateDirectory(Path.Combine(world.Root, "MusicData", "a.mp3"));
        File.WriteAllBytes(Path.Combine(world.Root, "MusicData", "b.mp3"), [0]);

        Assert.False(state.HasSongAudioFile(TestWorld.Song("a")));
        Assert.True(state.HasSongAudioFile(TestWorld.Song("b")));
        Assert.False(state.HasSongAudioFile(TestWorld.Song("c")));
    }

    [Fact]
    public void The_newest_game_state_is_the_live_one()
    {
        // Both states are made in the same world, and the one woken last takes over
        // GameStatic.ins.
        var first = world.WithGameState().GameState;
        var second = world.WithGameState().GameState;

        Assert.NotSame(first, GameStatic.ins);
        Assert.Same(second, GameStatic.ins);
    }
}
