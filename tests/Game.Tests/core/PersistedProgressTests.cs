/*
 * Checks the progress that GameStatic keeps in preferences and save files, such as unlock prices,
 * stars, scores, song lists, coins and the purchase log. The world with its storage and selection
 * is built first, and the constructor then creates the game state on top of it. Tests seed and
 * read raw keys through world.Prefs, and turn to world.OnDisk where a value must have been saved
 * and not merely set.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public sealed class PersistedProgressTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithSelection("a");
    private readonly GameStatic state;

    public PersistedProgressTests() => state = world.WithGameState().GameState;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 3, 3)]
    [InlineData(99998, 3, 3)]
    [InlineData(99999, 5, 7)]
    public void Unlock_prices_follow_the_tables_and_only_then_the_remote_values(int unlocked, int adverts, int stars)
    {
        // The remote values differ from each other and from the table results, so the answer shows
        // its source: 99998 unlocked songs still give 3 and 3 from the tables, while 99999 gives 5
        // and 7.
        GameConstants.ADS_TO_UNLOCK_SONG = 5;
        GameConstants.STARS_TO_UNLOCK_SONG = 7;

        Assert.Equal(adverts, state.getNumberAdsNeedToUnLock(unlocked));
        Assert.Equal(stars, state.getNumberStarNeedToUnLock(unlocked));
    }

    [Theory]
    [InlineData(3, 5, false, 3)]
    [InlineData(2, 5, true, 3)]
    [InlineData(0, 2, true, 2)]
    public void Stars_are_capped_at_three_and_kept_only_when_better(int stored, int given, bool written, int after)
    {
        world.Prefs.SetInt("high_score_star_k", stored);

        // The cap comes before the comparison. With 3 stored, a given 5 becomes 3, beats nothing
        // and returns false; with 2 stored, the same 5 is written as 3.
        Assert.Equal(written, GameStatic.saveHighScoreStar("k", given));
        Assert.Equal(after, GameStatic.getHighScoreStar("k"));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void A_high_score_is_kept_only_when_greater(int score, bool written)
    {
        GameStatic.saveHighScore("k", 100);

        // An equal score is no improvement: 100 against 100 returns false, and 101 is written.
        Assert.Equal(written, GameStatic.saveHighScore("k", score));
        Assert.Equal(Math.Max(100, score), GameStatic.getHighScore("k"));
    }

    [Theory]
    [InlineData("a,b", "b,c")]
    [InlineData("a", "a,c")]
    [InlineData("", "c")]
    public void The_last_unlocked_songs_keep_the_two_newest(string stored, string expected)
    {
        world.Prefs.SetString("last_songs_unlock", stored);

        // The new id goes to the end and the oldest falls off the front, so "a,b" becomes "b,c".
        // Empty stored text counts as no ids, which is why the result is "c" and not ",c".
        state.setLastSongsUnlock("c");

        Assert.Equal(expected, world.OnDisk.GetString("last_songs_unlock"));
    }

    [Theory]
    [InlineData("x,,y", new[] { "x", "", "y" })]
    [InlineData("", new string[0])]
    [InlineData("x", new[] { "x" })]
    public void Stored_id_lists_split_at_every_comma(string stored, string[] expected)
    {
        world.Prefs.SetString("list_new_song_id", stored);

        // Empty text needs its own case, because a plain split of "" gives one empty item and not
        // an empty array. Dropping empty items everywhere would not do either, as "x,,y" must keep
        // its middle one.
        Assert.Equal(expected, state.getListNewSongs());
    }

    [Fact]
    public void Mode_keys_put_their_texts_where_each_mode_wants_them()
    {
        Assert.Equal("x-2jammer", GameStatic.MakeKeyForTwoJammerMode("x"));
        Assert.Equal("shotting-x", GameStatic.MakeKeyForShottingGameMode("x"));
        // This mode shares its text with the two-jammer mode but puts it in front, which keeps the
        // keys of the two modes apart for the same song.
        Assert.Equal("-2jammerx", GameStatic.MakeKeyForZibbetMode("x"));
    }

    [Fact]
    public void Flags_compare_exactly_as_each_key_reads()
    {
        // A stored 2 tells an exact comparison from a test for non-zero: the ball and sound flags
        // refuse it, the song flag accepts it. Music has no stored value here and reads as on.
        world.Prefs.SetInt("unlock_ball_3", 2);
        world.Prefs.SetInt("unlock_song_s", 2);
        world.Prefs.SetInt("sound", 2);

        Assert.False(GameStatic.isUnlockBall(3));
        Assert.True(state.isSongUnlock("s"));
        Assert.False(GameStatic.isSoundEnale());
        Assert.True(GameStatic.isMusicEnale());
        Assert.Equal("", GameStatic.getOneSignalPlayerID());
        Assert.False(GameStatic.canContinue());
        GameStatic.saveGameData("x");
        Assert.True(GameStatic.canContinue());
    }

    [Fact]
    public void Setters_save_at_once_but_the_recently_added_flag_waits_for_the_next_save()
    {
        state.addPlayerCoin(40);
        // The balance has no floor at zero: 40 and then -50 leave -10.
        state.addPlayerCoin(-50);
        state.setListSongsExtra("w");
        state.addSongExtra("x");

        var disk = world.OnDisk;
        Assert.Equal(-10, disk.GetInt("player_coin"));
        Assert.Equal("w,x", disk.GetString("list_song_extra_id"));
        // The list is on disk but the flag is only in the live preferences, so the flag is set
        // after the last save these calls make.
        Assert.False(disk.HasKey("recent_add_new_songs"));
        Assert.Equal(1, world.Prefs.GetInt("recent_add_new_songs"));
    }

    [Fact]
    public void Coin_purchases_are_logged_in_order_and_cleared()
    {
        GameStatic.logBuyCoin("pack1", 100, 150, "t1");
        GameStatic.logBuyCoin("pack2", 5, 155, "t2");

        // The whole text is compared, so the property names, their order and the oldest-first
        // order of entries are all fixed by this test.
        Assert.Equal("[{\"pack_id\":\"pack1\",\"coin_add\":100,\"player_coin\":150,\"transaction_id\":\"t1\"},"
            + "{\"pack_id\":\"pack2\",\"coin_add\":5,\"player_coin\":155,\"transaction_id\":\"t2\"}]",
            world.OnDisk.GetString("log_buy_coin_data"));

        GameStatic.clearLogBuyCoinData();

        Assert.Empty(GameStatic.getLogBuyCoinData());
    }

    [Fact]
    public void Damaged_json_values_read_as_nothing()
    {
        // Both texts break off in the middle. The readers must turn the parse failure into an
        // empty list or null, the latter being also what a key that was never stored gives.
        world.Prefs.SetString("log_buy_coin_data", "[{\"pack_id\":");
        world.Prefs.SetString("song_info_x", "{\"song_id\"");

        Assert.Empty(GameStatic.getLogBuyCoinData());
        Assert.Null(GameStatic.getSongInfo("x"));
        Assert.Null(GameStatic.getSongInfo("never"));
    }

    [Fact]
    public void Song_info_is_read_back_as_the_backend_sent_it()
    {
        GameStatic.setSongInfo("x", "{\"song_id\":\"x\",\"list_ids\":[1,2]}");

        Assert.Equal("x", GameStatic.getSongInfo("x")?["song_id"]?.GetValue<string>());
    }

    [Fact]
    public void Server_lists_go_to_their_save_files_and_are_missing_until_written()
    {
        // Null means that no list has been written yet, which callers can tell from an empty list.
        Assert.Null(GameStatic.GetListAllSongsFromServer());

        GameStatic.SetListAllSongsFromServer(["a", "b"]);
        GameStatic.SetListNewSongsFromServer(["c"]);

        Assert.Equal(["a", "b"], GameStatic.GetListAllSongsFromServer());
        Assert.Equal(["c"], GameStatic.GetListNewSongsFromServer());
        Assert.True(File.Exists(Path.Combine(world.Root, "list_all_songs_from_server.dat")));
    }
}
