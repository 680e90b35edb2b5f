/*
 * Opens the play scene with various saved choices, song settings and map content, and checks what
 * the play ends up using: stage, singers, note parts, bars and timed animations. Choices go into
 * Prefs or the selection, and changed templates are registered, before OpenPlay, because loading
 * reads them. StepUntilPlaying then runs the scene up to the running play, where the objects are
 * inspected. Tests that need the scene's own parts for comparison take them between those two
 * calls, before loading replaces them. The failure cases wait for a log line or a scene change
 * instead.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>What the player chose on stage: map, characters, swap and note theme; the song's beat objects and intro.</summary>
public sealed class PlaySceneLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so saved choices do not carry
    /// over from one case to the next.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// An empty string counts as no choice: in the second row the chosen map still applies, but its
    /// own three singers stay.
    /// </summary>
    [Theory]
    [InlineData("op-volt", "op-ember", "op-frost", "op-volt", "op-ember", "op-frost")]
    [InlineData("", "", "", "default-hero", "default-partner", "op-ember")]
    public void A_chosen_map_and_characters_are_the_ones_on_stage_and_the_map_and_opponent_choices_are_used_once(
        string hero, string partner, string opponent, string expectedHero, string expectedPartner, string expectedOpponent)
    {
        world.Prefs.SetString("MAP-InUseCharacter", "glass-lake");
        world.Prefs.SetString("InUseCharacter", hero);
        world.Prefs.SetString("PARTNER-InUseCharacter", partner);
        world.Prefs.SetString("OP-InUseCharacter", opponent);
        world.OpenPlay("kindling").StepUntilPlaying();
        var game = world.Game;

        var stage = Assert.Single(game.background!.GetComponentsInChildren<MapObject>());
        Assert.Equal("glass-lake", stage.Name);
        Assert.Same(stage.mapData, game.mapData);
        var map = game.mapData!;
        var singers = new[] { map.myPlayer, map.partnerPlayer, map.opPlayer }.Cast<Character>().ToList();
        Assert.Equal([expectedHero, expectedPartner, expectedOpponent], singers.Select(singer => singer.Name));
        Assert.All(singers, singer => Assert.True(singer.SceneObject.ActiveInHierarchy && singer.Transform.IsChildOf(stage.Transform)));
        // Three in total shows that the replaced singers do not remain on the stage beside the
        // chosen ones.
        Assert.Equal(3, stage.GetComponentsInChildren<Character>().Length);
        // The music still belongs to the song, although the stage comes from another map.
        Assert.Equal("kindling_Inst", map.musicInst?.Name);
        Assert.False(world.Prefs.HasKey("MAP-InUseCharacter"));
        // A used opponent choice is removed from storage. An empty one was not used, so its key is
        // still there.
        Assert.Equal(opponent.Length > 0, !world.Prefs.HasKey("OP-InUseCharacter"));
        Assert.Equal(hero, world.Prefs.GetString("InUseCharacter"));
        Assert.Equal(partner, world.Prefs.GetString("PARTNER-InUseCharacter"));
    }

    [Fact]
    public void A_character_the_stage_shows_later_has_its_pictures_made_ready_before_play()
    {
        // Watching begins before the scene opens, so that textures prepared during loading are
        // recorded.
        world.Host.Context.WatchPreparedTextures();
        world.OpenPlay("snowblind").StepUntilPlaying();
        var prepared = new List<Texture>();
        world.Host.Context.TakePreparedTextures(prepared);

        var later = world.Game.mapData!.opPlayers.Cast<Character>().Single();
        Assert.False(later.SceneObject.ActiveSelf);
        // The later singer is inactive at this point, so its animators are found only with
        // inactive objects included.
        var frames = later.GetComponentsInChildren<Animator>(includeInactive: true)
            .SelectMany(animator => animator.Controller!.Clips)
            .SelectMany(clip => clip.SpriteFrames)
            .Select(frame => frame.Sprite.Texture)
            .ToList();
        Assert.NotEmpty(frames);
        Assert.All(frames, texture => Assert.Contains(texture, prepared));
    }

    [Fact]
    public void A_missing_chosen_map_character_or_theme_is_reported_and_the_song_map_keeps_its_own()
    {
        world.Prefs.SetString("MAP-InUseCharacter", "no-such-map");
        world.Prefs.SetString("InUseCharacter", "nobody");
        world.Prefs.SetString("NOTE-InUseCharacter", "no-theme");
        world.OpenPlay("kindling").StepUntilPlaying();
        var game = world.Game;

        // An unknown map name falls back to the song's own map.
        Assert.Equal("kindling", game.background!.GetComponentInChildren<MapObject>()!.Name);
        Assert.Equal("default-hero", ((Character)game.mapData!.myPlayer!).Name);
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "The chosen nobody is not in the package folder chars/"));
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "The chosen no-theme is not in the package folder notes/"));
        // The tap area is still a direct child of the game, which means the scene's own one was
        // kept.
        Assert.Same(game.Transform, game.tTapArea!.Parent);
        // The map choice is used up even when no such map exists, while the theme choice stays
        // saved.
        Assert.False(world.Prefs.HasKey("MAP-InUseCharacter"));
        Assert.Equal("no-theme", world.Prefs.GetString("NOTE-InUseCharacter"));
    }

    [Fact]
    public void A_map_that_keeps_its_own_cast_ignores_the_choices_and_leaves_them_for_later()
    {
        world.WithContent();
        // The flag blocks the chosen map as well as the chosen opponent.
        KindlingWith(map => map.isAllowChangeCharacter = false);
        world.Prefs.SetString("MAP-InUseCharacter", "glass-lake");
        world.Prefs.SetString("OP-InUseCharacter", "op-frost");
        world.OpenPlay("kindling").StepUntilPlaying();

        Assert.Equal("kindling", world.Game.background!.GetComponentInChildren<MapObject>()!.Name);
        Assert.Equal("op-ember", ((Character)world.Game.mapData!.opPlayer!).Name);
        // Choices that were not applied must not be used up, so both keys keep their values for a
        // later song.
        Assert.Equal(("glass-lake", "op-frost"), (world.Prefs.GetString("MAP-InUseCharacter"), world.Prefs.GetString("OP-InUseCharacter")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swapped_selection_swaps_the_singers_and_icons_only_when_the_song_allows_it(bool unlocked)
    {
        // The unlock is stored per song, with the song id at the end of the key.
        if (unlocked)
            world.Prefs.SetInt("IsUnlockChar2kindling", 1);
        world.OpenPlay("kindling", select: selection => selection.isSwapCharacter = true).StepUntilPlaying();
        var game = world.Game;
        var mine = (Character)game.mapData!.myPlayer!;
        var theirs = (Character)game.mapData.opPlayer!;

        Assert.Equal(unlocked ? ("op-ember", "default-hero") : ("default-hero", "op-ember"), (mine.Name, theirs.Name));
        // Without the unlock, the request itself is cleared on the level controller, so code that
        // reads the flag later agrees with the singers on stage.
        Assert.Equal(unlocked, LevelController.ins!.isSwapCharacter);
        // The icons are compared with the singers found after the swap, so a bar filled before the
        // swap would fail here.
        Assert.Same(mine.icon, game.healthBar!.myIcon!.Sprite);
        Assert.Same(theirs.icon, game.healthBar.opIcon!.Sprite);
    }

    [Fact]
    public void A_chosen_note_theme_gives_the_tap_area_and_the_boxes()
    {
        // Tap and hold notes get separate templates, so a mix-up of the short and long prefab
        // would show.
        var tap = Templates.Register("test/theme-tap", () => new SceneObject("theme tap"));
        var hold = Templates.Register("test/theme-hold", () => new SceneObject("theme hold"));
        Templates.Register("notes/glow", () =>
        {
            // A theme is one object that carries its tap area as a child and refers to the two
            // note templates.
            var theme = new SceneObject("glow").AddComponent<NoteThemeData>();
            theme.tapArea = new SceneObject("glow tap area", theme.Transform);
            (theme.shortNote, theme.longNote) = (tap, hold);
            return theme.SceneObject;
        });
        world.Prefs.SetString("NOTE-InUseCharacter", "glow");
        world.OpenPlay("kindling").StepUntilPlaying();
        var game = world.Game;

        Assert.Equal("glow tap area", game.tTapArea!.Name);
        Assert.Same(game.tTapArea, game.perfectArea);
        Assert.Same(tap, game.boxSquarePrefab);
        Assert.Same(hold, game.boxSquareLongPrefab);
        // A replaced tap area has to be in the tick list too, or it would stop moving with the
        // beat.
        Assert.Contains(game.tTapArea.SceneObject, game.musicController!.listTick);
        Assert.Equal("glow", world.Prefs.GetString("NOTE-InUseCharacter"));
    }

    [Fact]
    public void The_map_its_beat_objects_and_the_tap_area_tick_on_the_beat()
    {
        world.OpenPlay("kindling").StepUntilPlaying();
        var game = world.Game;
        var lights = game.mapData!.listTick.Single();
        // The counters are added once the play is running, so they count just the three seconds
        // stepped below.
        var counters = new[] { lights, game.tTapArea!.SceneObject }.Select(target => target.AddComponent<BeatCounter>()).ToList();

        world.Host.StepSeconds(3);

        // About two beats a second give 6 ticks in 3 s; one either way allows for where the
        // interval starts within a beat.
        Assert.All(counters, counter => Assert.InRange(counter.Ticks, 5, 7));
    }

    [Fact]
    public void An_intro_animation_plays_before_the_countdown_and_the_song_waits_for_it()
    {
        world.OpenPlay("permafrost");
        // The wait is for the intro routine, not for the play, since the song has not started at
        // this point.
        Assert.True(world.Host.StepUntil(() => GameController.THIS?.introRoutine is not null, 200), "the intro never began");
        var game = world.Game;
        var intro = Assert.Single(game.mapData!.listStartAnimation);
        Assert.Equal("intro-lights", intro.Name);

        Assert.True(world.Host.StepUntil(() => intro.ActiveSelf, 10));
        Assert.False(game.isReadyToStart);
        Assert.False(game.hasStarted);
        // Time is taken from the moment the intro becomes visible, so loading does not count
        // towards its length of about 1.5 s.
        var shownAt = Time.TimeSinceLevelLoadAsDouble;
        Assert.True(world.Host.StepUntil(() => game.hasStarted, 300));

        Assert.InRange(Time.TimeSinceLevelLoadAsDouble - shownAt, 1.4, 1.6);
        Assert.False(intro.ActiveSelf);
        Assert.True(intro.GetComponent<InGameAnimationControl>()!.isPlayed);
    }

    [Fact]
    public void A_song_with_a_stage_schedule_switches_its_stage_at_the_scheduled_time()
    {
        // Nobody plays the notes in this test, so dying is turned off to let the song reach the
        // scheduled switch.
        GameController.notDie = true;
        world.OpenPlay("live-wire").StepUntilPlaying();
        var game = world.Game;
        var loader = game.mapData!.allModLoader!;
        Assert.Same(game, loader.playController);
        var first = loader.listMapId[0].map!;
        Assert.Equal(("live-wire-stage-volt", true), (first.Name, first.ActiveInHierarchy));
        Assert.True(world.Host.Log.Contains(LogLevel.Info, "All mod load map live-wire-stage-volt"));
        var switchTime = loader.listMapId[1].time;

        // Stopping half a second early shows that the first stage is still current shortly before
        // its time is up.
        Assert.True(world.Host.StepUntil(() => world.MusicTime > switchTime - 0.5f, 60 * 70));
        Assert.Equal(0, loader.currentMapIndex);
        // The index alone is not enough: the switch must also have finished before the stages are
        // compared.
        Assert.True(world.Host.StepUntil(() => loader.currentMapIndex == 1 && !loader.isSwitchingMap, 60));

        Assert.InRange(world.MusicTime, switchTime, switchTime + 0.5f);
        // The old stage is destroyed, not just hidden.
        Assert.False(first.IsAlive);
        var second = loader.listMapId[1].map!;
        Assert.Equal(("live-wire-stage-ember", true), (second.Name, second.ActiveInHierarchy));
        Assert.Same(game.background!.Transform, second.Transform.Parent);
    }

    [Fact]
    public void A_map_health_bar_takes_the_place_of_the_scene_bar_and_the_singers_colour_its_parts()
    {
        world.WithContent();
        Templates.Register("test/bar", () =>
        {
            var bar = new SceneObject("CustomBar").AddComponent<HealthBar>();
            bar.myHealthImage = new SceneObject("Mine", bar.Transform).AddComponent<Image>();
            bar.opHealthImage = new SceneObject("Theirs", bar.Transform).AddComponent<Image>();
            return bar.SceneObject;
        });
        KindlingWith(map => map.healthBarCustom = Templates.Get("test/bar"));
        world.OpenPlay("kindling");
        // The scene's bar is taken before loading goes on, because game.healthBar refers to the
        // custom bar afterwards.
        var sceneBar = world.Game.healthBar!;
        world.StepUntilPlaying();
        var game = world.Game;
        var custom = game.healthBar!;

        Assert.Equal("CustomBar", custom.Name);
        Assert.False(sceneBar.SceneObject.ActiveSelf);
        Assert.True(custom.SceneObject.ActiveSelf);
        Assert.Same(sceneBar.Transform.Parent, custom.Transform.Parent);
        // The custom bar also takes over the place in the list of start pieces; if the old one
        // stayed there, it could be shown again with the others.
        Assert.Contains(custom.SceneObject, game.gameUI!.listStartGame);
        Assert.DoesNotContain(sceneBar.SceneObject, game.gameUI.listStartGame);
        // The new bar already holds the starting health, so it has been set up and not merely put
        // in place.
        Assert.Equal(15f, custom.currentHealth);
        Assert.Equal(((Character)game.mapData!.myPlayer!).healthBarColor, custom.myHealthImage!.Color);
        Assert.Equal(((Character)game.mapData.opPlayer!).healthBarColor, custom.opHealthImage!.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_map_time_bar_takes_the_place_of_the_scene_time_bar_and_stays_shown(bool sceneHasTimeBar)
    {
        world.WithContent();
        Templates.Register("test/time-bar", () => new SceneObject("CustomTimeBar").AddComponent<MusicTimeBar>().SceneObject);
        KindlingWith(map => map.timeBarCustom = Templates.Get("test/time-bar"));
        world.OpenPlay("kindling");
        var ui = world.Game.gameUI!;
        MusicTimeBar? sceneBar = ui.listStartGame.Select(piece => piece?.GetComponent<MusicTimeBar>()).OfType<MusicTimeBar>().Single();
        if (!sceneHasTimeBar)
        {
            // The bar is both taken out of the list and destroyed at once, so that loading cannot
            // find it either way.
            ui.listStartGame.Remove(sceneBar.SceneObject);
            EngineObject.DestroyImmediate(sceneBar.SceneObject);
            sceneBar = null;
        }
        // The count is taken after the possible removal and must hold in both rows: a replacement
        // swaps one piece for another, and without a scene bar nothing is added.
        var startPieces = ui.listStartGame.Count;
        world.StepUntilPlaying();

        var bars = EngineObject.FindObjectsOfType<MusicTimeBar>(includeInactive: true);
        Assert.Equal(startPieces, ui.listStartGame.Count);
        if (sceneBar is null)
        {
            // A custom time bar needs a scene bar to replace; with none there, it is not created.
            Assert.Empty(bars);
            return;
        }
        var custom = Assert.Single(bars, bar => bar != sceneBar);
        Assert.Equal("CustomTimeBar", custom.Name);
        Assert.True(custom.SceneObject.ActiveSelf);
        Assert.False(sceneBar.SceneObject.ActiveSelf);
        Assert.Same(ui.Transform, custom.Transform.Parent);
        // The custom bar takes over the position of the bar it replaces.
        Assert.Equal(sceneBar.Transform.LocalPosition, custom.Transform.LocalPosition);
        Assert.Contains(custom.SceneObject, ui.listStartGame);
        Assert.DoesNotContain(sceneBar.SceneObject, ui.listStartGame);
    }

    [Theory]
    [InlineData(Difficulty.normal, "glass-lake")]
    [InlineData(Difficulty.hard, "kindling")]
    public void A_preloaded_map_is_the_stage_only_at_the_normal_difficulty(Difficulty difficulty, string stage)
    {
        world.WithContent();
        MapTemplates.Register("glass-lake");
        world.OpenPlay("kindling", select: selection =>
        {
            // The preload id names the song being played while the map itself is another one, so
            // the stage's name tells whether the preloaded map was used.
            selection.gameDifficultMode = difficulty;
            (selection.mapPreload, selection.mapPreloadId) = (Templates.Get("maps/glass-lake"), "kindling");
        }).StepUntilPlaying();

        Assert.Equal(stage, world.Game.background!.GetComponentInChildren<MapObject>()!.Name);
        // The preload is cleared at both difficulties, so a map that was passed over cannot turn
        // up in a later song.
        Assert.Equal((null, ""), (LevelController.ins!.mapPreload, LevelController.ins.mapPreloadId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_song_whose_pack_is_missing_tells_the_player_and_goes_back_to_the_song_list_without_a_stage(bool sceneHasPopup)
    {
        var popup = sceneHasPopup ? TestPopup.Make() : null;
        // A song that is not in the build is looked up in its week's pack, and no pack has been
        // loaded here.
        world.OpenPlay("kindling", select: selection => selection.GetCurrentSong()!.isIncludeInBuild = false);

        Assert.True(world.Host.StepUntil(() => world.Host.Log.Contains(LogLevel.Error, "Map is not found from downloaded asset week-ember"), 10));
        Assert.Empty(Component.FindObjectsOfType<MapObject>());
        // Loading stops before any level data is set.
        Assert.Null(world.Game.musicController!.levelData);
        if (popup is not null)
        {
            Assert.Equal((true, "ERROR", "Load assets fail, please back to home and try again!", "Home"),
                (popup.IsShown, popup.Title, popup.Message, popup.button1Text!.Value));
            // With a popup the scene stays until the button is pressed, however long that takes;
            // without one it goes back by itself.
            world.Host.StepSeconds(2);
            Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
            popup.OnClickButton1();
        }
        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == SceneController.SCENE_LEVEL_SELECT, 200));
    }

    [Fact]
    public void A_pack_song_plays_on_a_copy_of_its_pack_map()
    {
        world.WithContent();
        AssetPackServices.Current = new FolderAssetPackService(Fixture.PathOf("packs"), framesToDeliver: 1);
        var packs = AssetDeliveryDownload.Instance!;
        // The pack has to be delivered completely before the scene opens, since the map is taken
        // from it.
        packs.LoadPack(new Song { id = "far-song", weekId = "week-far" }, null, null);
        Assert.True(world.Host.StepUntil(() => packs.isDone, 20));

        world.OpenPlay("kindling", select: selection =>
        {
            // Id and file id differ on purpose: the stage is named after the id, while the file id
            // still says kindling.
            var song = selection.GetCurrentSong()!;
            (song.id, song.fileId, song.weekId, song.isIncludeInBuild) = ("far-song", "kindling", "week-far", false);
        }).StepUntilPlaying();

        var stage = world.Game.background!.GetComponentInChildren<MapObject>()!;
        Assert.Equal(("far-song", 40), (stage.Name, stage.mapData.maxHealth));
        Assert.Same(stage.mapData, world.Game.mapData);
        // Health starts at half the maximum, here 20 of the pack map's 40.
        Assert.Equal(20f, world.Game.healthBar!.currentHealth);
    }

    /// <summary>The content map of "kindling", changed before the play scene registers the package maps.</summary>
    private static void KindlingWith(Action<MapData> change) =>
        Templates.Register("maps/kindling", () =>
        {
            // The map is parsed when the template is built, not when it is registered, and the
            // change is made to its data before the scene receives it.
            var map = MapTemplates.BuildFromText("kindling", Resources.LoadText("maps/kindling.json"))!;
            change(map.GetComponent<MapObject>()!.mapData);
            return map;
        });

    /// <summary>
    /// Counts the beats that reach the object it is attached to, whatever tempo is passed along.
    /// </summary>
    private sealed class BeatCounter : Component, IBpmTickListener
    {
        public int Ticks { get; private set; }

        public void Tick(int bpm) => Ticks++;
    }
}
