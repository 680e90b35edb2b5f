/*
 * Opens the song list in a test world and reads back the rows, the empty state, the toasts and the
 * saved preferences. Tests either pass a small catalogue of their own or let the world open the
 * default one, in which "tutorial" comes first and "neon-alley" last. Preferences and static game
 * constants are set before the list is opened, because opening builds the rows from them. After
 * typing, clicking or scrolling, the host is stepped where the list needs frames to catch up.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>The song list: what each tab, search and empty state lists, typed on the keyboard and read from the rows.</summary>
public sealed class SongListTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    /// <summary>Names with accents, where a search without them must still find them, by name first and then by singer.</summary>
    private static SongData Accented()
    {
        var data = new SongData();
        data.AddSong("Đêm Trăng", "dem-trang", "Mỹ Tâm", "dem-trang");
        data.AddSong("Trăng Khuyết", "trang-khuyet", "Phương", "trang-khuyet");
        data.AddSong("Ember Road", "ember-road", "Ember", "ember-road");
        data.AddSong("Kindling", "kindling", "Ember", "kindling");
        data.AddSong("Tâm Sự", "tam-su", "Đông", "tam-su");
        return data;
    }

    /// <summary>
    /// "TÂM" puts tam-su first, although it is last in the catalogue, because its name matches
    /// while dem-trang matches only by singer. "ember" hits Ember Road by both name and singer but
    /// lists it once. "dong" checks that Đ counts as a plain d.
    /// </summary>
    [Theory]
    [InlineData("trang", new[] { "dem-trang", "trang-khuyet" })]
    [InlineData("TÂM", new[] { "tam-su", "dem-trang" })]
    [InlineData("ember", new[] { "ember-road", "kindling" })]
    [InlineData("dong", new[] { "tam-su" })]
    public void A_typed_search_finds_names_then_singers_without_accents_each_song_once(string typed, string[] expected)
    {
        world.OpenSongList(Accented());

        world.TypeSearch(typed);

        Assert.Equal(expected, world.ListedIds());
        Assert.Equal(typed, world.SongListController.searchInputField!.Value);
        Assert.False(world.InformTextShown);
    }

    [Fact]
    public void A_search_that_refines_the_last_looks_only_among_its_results_and_a_new_one_in_the_whole_list()
    {
        world.OpenSongList(Accented());
        world.TypeSearch("em");
        Assert.Equal(["dem-trang", "ember-road", "kindling"], world.ListedIds());
        // Added behind the list's back after the first search, this song shows where the next
        // search looks: it is missing from a refined search and present in a new one.
        world.Selection.listSong.Add(TestWorld.Song("embers-later"));

        // The letter is appended, so the field now holds "emb". That extends "em", and only the
        // three earlier results are searched.
        world.TypeSearch("b");
        Assert.Equal(["ember-road", "kindling"], world.ListedIds());

        // One press for each letter of "emb"; the emptied field ends the chain of refinements.
        for (var i = 0; i < 3; i++)
        {
            world.Host.KeyPress(KeyCode.Backspace);
            world.Host.Step(2);
        }
        // Five and not six: clearing brings back the tab's rows as they were loaded, without the
        // song added since.
        Assert.Equal(5, world.ListedIds().Length);
        world.TypeSearch("emb");
        Assert.Equal(["ember-road", "embers-later", "kindling"], world.ListedIds());
    }

    [Fact]
    public void A_search_without_a_match_shows_the_empty_state_and_clearing_it_shows_the_tab_again()
    {
        world.OpenSongList(Accented());

        world.TypeSearch("zzz");
        Assert.Empty(world.ListedIds());
        Assert.True(world.InformTextShown);
        Assert.Equal(0, world.SongListController.scroller!.LiveCellCount);

        // Setting the text directly, without key presses, must refresh the rows just as typing
        // does.
        world.SongListController.searchInputField!.Value = "";
        Assert.Equal(5, world.ListedIds().Length);
        Assert.False(world.InformTextShown);
    }

    public static TheoryData<int, string[]> Tabs => new()
    {
        { ListSongController.NEWS_SONGS, ["sunday-drive", "paper-kites", "neon-alley"] },
        { ListSongController.FAVOURITE_SONGS, ["kindling", "neon-alley"] },
        { ListSongController.WEEK_SONGS, ["glass-lake", "snowblind", "permafrost"] },
        { ListSongController.YOUTUBE_SONGS, [] },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void Each_tab_lists_its_songs_in_catalogue_order(int tab, string[] expected)
    {
        // Saved in the reverse of catalogue order, so kindling coming first shows that the tab
        // does not follow the order of marking.
        world.Prefs.SetInt("favorite_song_neon-alley", 1);
        world.Prefs.SetInt("favorite_song_kindling", 1);
        world.OpenSongList();

        // The week tab needs a week number, so it is loaded through its own method.
        if (tab == ListSongController.WEEK_SONGS)
            world.SongListController.LoadListSongWeek(2);
        else
            world.SongListController.loadListSong(tab, true);
        world.Host.Step();

        Assert.Equal(expected, world.ListedIds());
        Assert.Equal(expected.Length == 0, world.InformTextShown);
    }

    [Fact]
    public void The_all_tab_lists_every_song_numbered_from_one_with_the_lock_shown_on_locked_rows()
    {
        world.OpenSongList();

        Assert.Equal(ContentFiles.ReadCatalogue().listSong.Select(song => song.id!), world.ListedIds());
        var tutorial = world.SongRow("tutorial");
        Assert.Equal(("1", "First Steps"), (tutorial.indexTxt!.Value, tutorial.songNameTxt!.Value));
        Assert.True(tutorial.unlockGroup!.ActiveSelf);
        Assert.False(tutorial.iconLock!.ActiveSelf);
        // No score is saved for the tutorial, so its high score label stays hidden even though the
        // row is unlocked.
        Assert.False(tutorial.Transform.Find("UnlockGroup/Highscore")!.SceneObject.ActiveSelf);
        var locked = world.SongRow("neon-alley");
        // neon-alley is the thirteenth song, and the numbers start at one.
        Assert.Equal("13", locked.indexTxt!.Value);
        Assert.False(locked.unlockGroup!.ActiveSelf);
        Assert.True(locked.unlockButton!.ActiveSelf && locked.iconLock!.ActiveSelf);
        Assert.Equal("x1", locked.numAdsRemainText!.Value);
    }

    [Fact]
    public void A_row_shows_its_best_stars_and_high_score_and_the_heart_toggles_the_favourite()
    {
        world.Prefs.SetInt("high_score_star_tutorial", 2);
        world.Prefs.SetInt("high_score_tutorial", 12345);
        world.OpenSongList();
        var row = world.SongRow("tutorial");
        world.Host.Step(2);

        // A saved value of 2 lights the first two of three stars.
        Assert.Equal([true, true, false], row.Stars.Select(star => star!.ActiveSelf));
        var high = row.Transform.Find("UnlockGroup/Highscore")!.SceneObject;
        Assert.True(high.ActiveSelf);
        Assert.Equal("Highscore: " + StringUtils.getNumberDot(12345), high.GetComponentInChildren<Text>()!.Value);

        world.ClickOn(row.favoriteStar!.SceneObject);
        Assert.Equal(1, world.Prefs.GetInt("favorite_song_tutorial"));
        Assert.True(row.favoriteStar.active);
        // Reloading under the favourites tab checks that the heart's click reached the data this
        // tab filters by, not just the icon.
        world.SongListController.loadListSong(ListSongController.FAVOURITE_SONGS, false);
        Assert.Equal(["tutorial"], world.ListedIds());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_empty_catalogue_or_an_empty_tab_shows_the_empty_state_and_raises_nothing(int tab)
    {
        // The catalogue is empty in both rows; they differ only in the tab that is opened on it.
        world.OpenSongList(new SongData(), tab == 0 ? ListSongController.ALL_SONGS : ListSongController.FAVOURITE_SONGS);
        world.Host.Step(5);
        world.SongListController.reloadData();
        // A week without songs is asked for as well, since it must end in the same empty state
        // without an error in the log.
        world.SongListController.LoadListSongWeek(7);
        world.Host.Step(2);

        Assert.Empty(world.ListedIds());
        Assert.True(world.InformTextShown);
        Assert.Equal(SongListPanel.EmptyText, world.SongListController.informText!.Value);
        Assert.DoesNotContain(world.Host.Log.Entries, entry => entry.Level == LogLevel.Error);
        // An id that is not listed gives null for the next song and 0 for the stars instead of
        // throwing.
        Assert.Null(world.SongListController.getNextSong("x"));
        Assert.Equal(0, world.SongListController.getStarOfLastSong("x"));
    }

    [Fact]
    public void The_first_and_last_songs_have_no_previous_and_next_song()
    {
        world.OpenSongList();
        var list = world.SongListController;

        Assert.Null(list.getPreviousSong("tutorial"));
        Assert.Null(list.getNextSong("neon-alley"));
        // With no next song there is nothing to read stars from, so the answer is 0.
        Assert.Equal(0, list.getStarOfNextSong("neon-alley"));
        Assert.Equal("ember-road", list.getNextSong("tutorial")!.id);
    }

    [Fact]
    public void With_the_notice_setting_on_a_notice_row_comes_before_the_first_locked_song_and_the_numbers_skip_it()
    {
        // Read while the rows are built, so it must be set before the list opens.
        GameConstants.CAN_UNLOCK_SONGS = 1;
        world.OpenSongList();

        Assert.Equal(["tutorial", ListSongController.NoticeId, "ember-road"], world.ListedIds()[..3]);
        Assert.Equal(1, world.SongListController.noticeRowIndex);
        Assert.Equal(ListSongController.NoticeRowHeight, world.SongListController.GetCellViewSize(world.SongListController.scroller!, 1));
        // ember-road sits at row index 2 because of the notice at index 1. Counting rows would
        // number it 3, but the notice is left out and it shows 2.
        Assert.Equal("2", world.SongRow("ember-road").indexTxt!.Value);
    }

    [Fact]
    public void Newly_added_songs_bring_the_list_to_its_top_once_with_a_toast()
    {
        world.Prefs.SetInt("recent_add_new_songs", 1);
        world.OpenSongList();

        Assert.Equal(0, world.SongListController.scroller!.FirstVisibleIndex);
        Assert.Contains("New songs update!!!", world.Toasts());
        // The key is removed once it has been acted on, so the next opening neither jumps to the
        // top nor repeats the toast.
        Assert.False(world.Prefs.HasKey("recent_add_new_songs"));
    }

    [Fact]
    public void The_video_tab_says_it_needs_the_network()
    {
        world.OpenSongList();

        world.SongListController.loadListSong(ListSongController.YOUTUBE_SONGS, true);

        Assert.Contains("Cần mạng để chơi bài hát trong khu vực này !!!", world.Toasts());
    }

    [Fact]
    public void Unlocking_every_song_opens_each_row()
    {
        world.OpenSongList();

        world.SongListController.unlockAllSong();

        Assert.Equal(world.Selection.listSong.Count, world.UnlockedIds().Length);
        Assert.True(world.SongRow("neon-alley").unlockGroup!.ActiveSelf);
    }

    [Fact]
    public void A_catalogue_rebuilt_from_the_shipped_charts_takes_each_chart_s_name_and_singer()
    {
        world.WithContent();
        ListSongController.listSongIds.AddRange(["kindling", "no-such-chart"]);
        var data = new SongData();
        // This entry must vanish: the rebuild replaces the songs already in the data instead of
        // adding to them.
        data.AddSong("old", "old", "old", "old");

        ListSongController.UpdateNewSongData(data);

        // Both ids are kept in the order given, so an id does not lose its place when no chart
        // supplies its name and singer.
        Assert.Equal(["kindling", "no-such-chart"], data.listSong.Select(song => song.id));
        var chart = ContentFiles.ReadChart("kindling", Quorvane.AssetForge.Charts.ChartDifficulty.Normal);
        Assert.Equal((chart.songName, chart.singer, "kindling"), (data.listSong[0].songName, data.listSong[0].singer, data.listSong[0].GetFileId()));
    }

    [Fact]
    public void The_long_list_scrolls_with_the_mouse_wheel_and_with_a_drag()
    {
        world.OpenSongList();
        var list = world.SongListController.scroller!;
        // Starts from a known top, since both checks count rows from there.
        list.ScrollToIndex(0);
        world.Host.Step();
        var centre = list.SceneObject.RectTransform!.GetScreenRect().Center;

        // The pointer has to be over the list for the wheel to act on it.
        world.Host.MoveMouse(centre);
        for (var notch = 0; notch < 20; notch++)
        {
            world.Host.Scroll(new System.Numerics.Vector2(0, -1));
            world.Host.Step();
        }
        var afterWheel = list.FirstVisibleIndex;
        Assert.True(afterWheel >= 2, $"the wheel reached row {afterWheel}");

        // A drag towards smaller y brings up later rows. The extra steps afterwards let the list
        // settle before its position is read.
        world.Drag(centre, centre - new System.Numerics.Vector2(0, 900), 20);
        world.Host.Step(30);
        // Measured from where the wheel stopped, so the drag has to move the list by at least two
        // rows of its own.
        Assert.True(list.FirstVisibleIndex >= afterWheel + 2, $"the drag went from row {afterWheel} to {list.FirstVisibleIndex}");
    }

    [Theory]
    [InlineData(RewardedAdverts.Outcome.Skipped, "You skip ads! Finish ads to unlock mode!")]
    [InlineData(RewardedAdverts.Outcome.Unavailable, "No ads! Please try again later!")]
    public void Rising_notes_stay_locked_without_a_watched_advert_and_the_player_is_told_why(RewardedAdverts.Outcome outcome, string toast)
    {
        world.OpenSongList();
        // The outcome is set before the click, because the click on the locked tab is what asks
        // for the advert.
        world.Adverts.next = outcome;
        var direction = world.SongRow("tutorial").selectGameNoteDirection!;

        world.ClickOn(direction.tabNoteUp!.SceneObject);

        Assert.Equal(NoteDirection.UP_TO_DOWN, direction.noteDirection);
        Assert.True(direction.iconNoteUpLock!.ActiveSelf);
        Assert.Contains(toast, world.Toasts());
        // Neither a skipped nor a missing advert may store the unlock, or the tab would be open
        // the next time.
        Assert.Equal(0, world.Prefs.GetInt("unlock-note_up-tutorial"));
    }
}
