/*
 * Exercises LevelController: story week order, moving between songs, stored unlocks and scores,
 * scene choice, event mode and preloading a week's map. Song lists come mostly from Catalogue,
 * whose ids join week and letter, so "w0-b" is the second song of week 0. Create then attaches the
 * controller to an inactive object, hands it the list and activates it. Results are read from the
 * controller, from its static methods or from the stored preferences of the TestWorld. xUnit
 * builds a new instance of the class per test, so the world is fresh each time and Dispose closes
 * it.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Menus;

public sealed class LevelControllerTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_week_order_places_the_named_weeks_first_and_renumbers_them()
    {
        // The digits are read left to right as week numbers counted from one: 2 is week 1, 1 is
        // week 0, 3 is week 2 and 9 is week 8. Digits 4 to 8 match no song and use up no position,
        // so week 8 ends up as week 3 after renumbering.
        GameConstants.STORY_WEEK_ORDER = 213456789;
        var levels = Create(Catalogue(weeks: [0, 0, 1, 2, 8]));

        Assert.Equal(["w1-a", "w0-a", "w0-b", "w2-a", "w8-a"], Ids(levels.listSong));
        Assert.Equal([0, 1, 1, 2, 3], levels.listSong.Select(song => song.week));
    }

    [Fact]
    public void Rebuilding_the_list_again_gives_the_same_order()
    {
        GameConstants.STORY_WEEK_ORDER = 312;
        // 312 names weeks 2, 0 and 1; week 3 is not named and follows after them.
        var levels = Create(Catalogue(weeks: [0, 1, 2, 3]));
        var first = Ids(levels.listSong);

        // After the first build the songs carry their new numbers, with w1-a now in week 2.
        // Applying 312 to those numbers would move w1-a to the front, so equal lists show that a
        // rebuild does not compound the reordering.
        levels.UpdateListSong();
        levels.UpdateListSong();

        Assert.Equal(["w2-a", "w0-a", "w1-a", "w3-a"], first);
        Assert.Equal(first, Ids(levels.listSong));
        Assert.Equal([0, 1, 2, 3], levels.listSong.Select(song => song.week));
    }

    [Fact]
    public void An_empty_catalogue_is_handled_wherever_the_first_or_last_song_is_read()
    {
        var levels = Create(new SongData());

        // An id that is not in the list is logged as an error and does not throw, so the reads
        // below run against a controller with no song at all.
        levels.StartGame(GameMode.StoryMode, "missing", false);

        Assert.Empty(levels.listSong);
        Assert.Null(levels.GetCurrentSong());
        Assert.Equal(0, levels.GetMaxWeekLocal());
        Assert.Empty(levels.GetListWeekName());
        Assert.Null(levels.ReplaySong());
        Assert.Null(levels.NextSong());
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "Can not find level id missing"));
    }

    [Fact]
    public void The_stored_unlocked_week_never_passes_the_highest_week()
    {
        var levels = Create(Catalogue(weeks: [0, 1]));
        levels.StartGame(GameMode.StoryMode, "w1-a", false);
        levels.currentWeek = 1;
        levels.StartGame(GameMode.StoryMode, "w1-a", false);

        // Five steps run well past a list of two songs, and the request for week 40 lies far
        // beyond it. The highest week is 1, so both ways of unlocking have to stop there.
        for (var i = 0; i < 5; i++)
            levels.NextSong();
        LevelController.UnlockWeek(40);

        Assert.Equal(1, LevelController.GetCurrentWeekUnlock("", NoteDirection.UP_TO_DOWN));
    }

    [Fact]
    public void A_story_run_continues_into_the_next_week_and_unlocks_it_while_a_try_stops_at_the_week_end()
    {
        var levels = Create(Catalogue(weeks: [0, 1]));
        levels.StartGame(GameMode.StoryMode, "", false);

        // Week 0 holds one song, so this single step already crosses into week 1, which raises
        // both the stored unlock and currentWeek.
        Assert.Equal("w1-a", levels.NextSong()?.id);
        Assert.Equal(1, LevelController.GetCurrentWeekUnlock("", NoteDirection.UP_TO_DOWN));
        Assert.Equal(1, levels.currentWeek);

        levels.currentWeek = 0;
        levels.StartGame(GameMode.StoryMode, "", true);
        // The first half stored an unlock of 1. Wiping it here means the zero read at the end can
        // only come from the try having stored nothing.
        world.Prefs.DeleteAll();

        Assert.Null(levels.NextSong());
        Assert.Equal(0, LevelController.GetCurrentWeekUnlock("", NoteDirection.UP_TO_DOWN));
    }

    [Fact]
    public void Scores_add_up_per_week_under_the_key_prefix()
    {
        var levels = Create(Catalogue(weeks: [0, 0, 1]));
        // The prefix goes between "high_score_" and the rest of the key, for weeks, the whole mode
        // and single songs alike.
        levels.eventId = "shotting-";
        levels.StartGame(GameMode.FreePlay, "w0-a", false);

        levels.AddScore(10);
        // Setting the index directly selects the next song without running the unlock logic of
        // NextSong. Songs 0 and 1 share week 0, giving 10 + 5 = 15; song 2 gives week 1 its 7, and
        // the mode total is 22.
        levels.currentSongId = 1;
        levels.AddScore(5);
        levels.currentSongId = 2;
        levels.AddScore(7);

        Assert.Equal(15, world.Prefs.GetInt("high_score_shotting-week-0"));
        Assert.Equal(7, world.Prefs.GetInt("high_score_shotting-week-1"));
        Assert.Equal(22, world.Prefs.GetInt("high_score_shotting-mode-story"));
        Assert.Equal(10, world.Prefs.GetInt("high_score_shotting-w0-a"));
    }

    [Fact]
    public void A_lower_score_does_not_replace_a_stored_high_score()
    {
        // The record is stored before the controller exists, so the 20 scored below competes with
        // a value from an earlier session.
        world.Prefs.SetInt("high_score_w0-a", 50);
        var levels = Create(Catalogue(weeks: [0]));
        levels.StartGame(GameMode.FreePlay, "w0-a", false);

        levels.AddScore(20);

        Assert.Equal(50, world.Prefs.GetInt("high_score_w0-a"));
    }

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 0.8f)]
    [InlineData(false, true, 2f)]
    [InlineData(true, true, 1.6f)]
    public void Speed_boosts_multiply(bool slowDown, bool speedUp, float rate)
    {
        var levels = Create(new SongData());
        levels.isBoostSpeedDown = slowDown;
        levels.isBoostSpeedUp = speedUp;

        // Both boosts together give 0.8 × 2 = 1.6; the comparison is rounded to five decimals
        // because the rates are floats.
        Assert.Equal(rate, levels.GetBoostSpeedRate(), 5);
    }

    /// <summary>
    /// The rows show the precedence: the two special modes win even with two players and rising
    /// notes, then two players win over the note direction, and the direction matters last.
    /// </summary>
    [Theory]
    [InlineData(GameMode.FreePlayShottingGame, false, NoteDirection.UP_TO_DOWN, "ShottingGame")]
    [InlineData(GameMode.ZibbetFreePlay, true, NoteDirection.DOWN_TO_UP, "ZibbetGame")]
    [InlineData(GameMode.FreePlay, true, NoteDirection.DOWN_TO_UP, "GameTwoJammer")]
    [InlineData(GameMode.FreePlay, false, NoteDirection.DOWN_TO_UP, "GameDownToUp")]
    [InlineData(GameMode.StoryMode, false, NoteDirection.UP_TO_DOWN, "Game")]
    public void The_play_scene_follows_the_selection(GameMode mode, bool twoPlayers, NoteDirection direction, string scene)
    {
        var levels = Create(new SongData());
        levels.gameMode = mode;
        levels.isModeTwoJammer = twoPlayers;
        levels.gameNoteDirection = direction;

        // The method is static, so it reads the selection from the controller that Create has just
        // activated.
        Assert.Equal(scene, LevelController.GetSceneGameName());
    }

    [Fact]
    public void The_remote_default_difficulty_and_week_order_apply_when_the_remote_values_arrive()
    {
        var remote = new Quorvane.Platform.LocalRemoteSettings();
        Quorvane.Platform.RemoteSettingsService.Current = remote;
        new SceneObject("RemoteConfig").AddComponent<RemoteConfig>();
        var levels = Create(Catalogue(weeks: [0, 1]));

        // The values arrive after the list was built in its normal order, so the controller has to
        // react to them: "2" becomes hard, and "21" puts week 1 before week 0.
        remote.Deliver(new Dictionary<string, string> { ["DGDMODE"] = "2", ["SDWEEKSRT"] = "21" });
        world.Host.Step();

        Assert.Equal(Difficulty.hard, levels.gameDifficultMode);
        Assert.Equal(["w1-a", "w0-a"], Ids(levels.listSong));
    }

    [Fact]
    public void Event_mode_plays_the_event_list_under_the_event_prefix()
    {
        var levels = Create(Catalogue(weeks: [0, 1]));
        levels.eventSongData = Catalogue(weeks: [0, 1, 2]);
        levels.eventSongData.eventData = new EventData { eventId = "harvest-" };
        // The key is the event prefix followed by the name used for the normal unlock; entering
        // the event takes its current week, 2, from here.
        world.Prefs.SetInt("harvest-current-week-unlock", 2);

        levels.EnterEventMode();

        Assert.Same(levels.eventSongData.listSong, levels.listSong);
        Assert.Equal(("harvest-", 2), (levels.eventId, levels.currentWeek));
        // Leaving must restore the empty prefix, week 0 and the normal list of two songs, not the
        // event's three.
        levels.QuitEventMode();
        Assert.Equal(("", 0, 2), (levels.eventId, levels.currentWeek, levels.listSong.Count));
    }

    [Fact]
    public void A_week_of_the_list_is_replaced_in_place_and_unknown_ids_are_skipped()
    {
        var levels = Create(Catalogue(weeks: [0, 1, 2]));

        // The part before the colon picks the week to replace, and the ids after it take that
        // week's place in the given order. "nope" matches no song and is dropped without stopping
        // the rest.
        levels.ChangeListSongWeek("week-1:w2-a,nope,w0-a");
        Assert.Equal(["w0-a", "w2-a", "w0-a", "w2-a"], Ids(levels.listSong));

        // "all" replaces the whole list. w1-a was removed by the previous call, so finding it
        // again requires a lookup outside the current list.
        levels.ChangeListSongWeek("all:w1-a");
        Assert.Equal(["w1-a"], Ids(levels.listSong));
    }

    /// <summary>
    /// Music needs all three conditions: it was asked for, a week panel exists and that panel is
    /// showing. Each later row breaks the combination, while the map itself loads in every case.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, true, false)]
    public void The_preloaded_week_map_plays_its_music_only_under_the_shown_week_panel(
        bool playMusic, bool hasPanel, bool panelShown, bool expected)
    {
        MapTemplates.Register("kindling");
        var catalogue = new SongData();
        catalogue.listSong.Add(new Song { id = "kindling", week = 0, weekId = "week-ember" });
        var levels = Create(catalogue);
        if (hasPanel)
            new SceneObject("WeekSelect").AddComponent<WeekSelect>().SceneObject.SetActive(panelShown);
        var held = new List<bool>();

        levels.LoadMapData(playMusic, held.Add);
        world.Host.StepSeconds(3);
        // The second call finds the map already preloaded and must still report through its
        // callback, hence two true values in held.
        levels.LoadMapData(playMusic, held.Add);
        world.Host.StepSeconds(1);

        Assert.Equal([true, true], held);
        Assert.Equal("kindling", levels.mapPreloadId);
        Assert.Equal(expected, world.Started.Contains("kindling_Inst"));
    }

    /// <summary>
    /// The event has weeks 0 and 1, so the stored value may reach 2, one past the last. Clearing
    /// week 0 at 0 stores 1 and clearing week 1 at 1 stores 2; with 2 already stored, replaying
    /// either week neither raises nor lowers it.
    /// </summary>
    [Theory]
    [InlineData(0, "w0-b", 1)]
    [InlineData(1, "w1-a", 2)]
    [InlineData(2, "w0-b", 2)]
    [InlineData(2, "w1-a", 2)]
    public void Clearing_an_event_week_opens_the_next_up_to_one_past_the_last(int unlocked, string lastSongOfWeek, int stored)
    {
        var levels = Create(Catalogue(weeks: [0]));
        levels.eventSongData = Catalogue(weeks: [0, 0, 1]);
        levels.eventSongData.eventData = new EventData { eventId = "harvest-" };
        world.Prefs.SetInt("harvest-current-week-unlock", unlocked);
        levels.EnterEventMode();
        levels.currentWeek = levels.GetSong(lastSongOfWeek)!.week;
        levels.StartGame(GameMode.EventMode, lastSongOfWeek, false);
        // Places play on the final song of the week, so NextSong meets the week's end at once and
        // returns null.
        levels.currentSongId = levels.listSong.FindIndex(song => song.id == lastSongOfWeek);

        Assert.Null(levels.NextSong());

        Assert.Equal(stored, LevelController.GetCurrentWeekUnlock("harvest-", NoteDirection.UP_TO_DOWN));
        Assert.Equal(0, LevelController.GetCurrentWeekUnlock("", NoteDirection.UP_TO_DOWN));
    }

    /// <summary>
    /// The object stays inactive until songData is set, so whatever runs on activation already
    /// finds the catalogue.
    /// </summary>
    private static LevelController Create(SongData catalogue)
    {
        var holder = new SceneObject("LevelController");
        holder.SetActive(false);
        var levels = holder.AddComponent<LevelController>();
        levels.songData = catalogue;
        holder.SetActive(true);
        return levels;
    }

    private static SongData Catalogue(int[] weeks)
    {
        var catalogue = new SongData();
        var perWeek = new Dictionary<int, int>();
        foreach (var week in weeks)
        {
            // Counts the songs seen so far in this week, starting from one, and the count picks
            // the letter: [0, 0, 1] gives w0-a, w0-b and w1-a. Letters run out after 26 songs in
            // one week.
            var index = perWeek[week] = perWeek.GetValueOrDefault(week) + 1;
            var id = "w" + week + "-" + (char)('a' + index - 1);
            catalogue.listSong.Add(new Song { id = id, week = week, singer = "singer " + week, weekId = "week-" + week });
        }
        return catalogue;
    }

    private static List<string?> Ids(List<Song> songs) => songs.Select(song => song.id).ToList();
}
