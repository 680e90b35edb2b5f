/*
 * Checks that map files become templates and that those build complete stages. Most tests register
 * a map by id and then fetch and instantiate it under maps/ plus that id, so registration has to
 * come first. Others build from JSON text directly, to pin down how names in a file are resolved
 * and how bad input is reported, or run the preloader over a registered map. Failures show up as
 * false, null or a log entry and not as exceptions, which is why the tests read the host's log.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

public sealed class MapTemplatesTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Values from the content file are compared after instantiation, so the test covers both the
    /// reading and the building. A change to the sunday-drive map data has to be followed here.
    /// </summary>
    [Fact]
    public void A_content_map_places_its_characters_and_carries_its_tracks_and_settings()
    {
        Assert.True(MapTemplates.Register("sunday-drive"));
        var map = Templates.Get("maps/sunday-drive")!.Instantiate().GetComponent<MapObject>()!.mapData;

        var hero = Assert.IsType<Character>(map.myPlayer);
        var rival = Assert.IsType<Character>(map.opPlayer);
        Assert.True(hero.spriteRenderer!.FlipX);
        Assert.False(rival.spriteRenderer!.FlipX);
        Assert.Equal(11, hero.GetSortingOrder());
        Assert.Equal(new System.Numerics.Vector3(-1.5f, 1f, 0), rival.Transform.LocalPosition);
        Assert.Equal("sunday-drive_Inst", map.musicInst?.Name);
        Assert.Equal("sunday-drive_Voices", map.musicVoice?.Name);
        Assert.Equal((0.1f, 30, 12), (map.enemyDamage, map.maxHealth, map.minHPRemainWhenEnemyDamage));
        Assert.Equal(["lights"], map.listTick.Select(tick => tick.Name));
    }

    [Fact]
    public void Every_content_map_registers_and_builds_with_its_three_singers()
    {
        var count = MapTemplates.RegisterAll();

        // The expected count comes from the folder, so new map files need no change here, and one
        // that fails to register makes the numbers differ.
        Assert.Equal(Directory.GetFiles(Path.Combine(Resources.Root, "maps"), "*.json").Length, count);
        foreach (var song in ContentFiles.ReadCatalogue().listSong)
        {
            // This loop goes by the catalogue and not by the files, so a song whose map is missing
            // also fails.
            var map = Templates.Get("maps/" + song.id)!.Instantiate().GetComponent<MapObject>()!.mapData;
            Assert.All(new[] { map.myPlayer, map.opPlayer, map.partnerPlayer }, Assert.NotNull);
            Assert.NotNull(map.musicInst);
        }
        // Catches a map whose loading error was only logged.
        Assert.False(world.Host.Log.Contains(LogLevel.Error, "could not be loaded"));
    }

    [Fact]
    public void A_content_note_mapping_keeps_its_entries_in_order()
    {
        Assert.True(MapTemplates.Register("thunderhead"));
        var mapping = Templates.Get("maps/thunderhead")!.Instantiate().GetComponent<MapObject>()!.mapData.noteMappingData!;

        // Number and tag are the same in both lookups and only the side differs: the entry serves
        // the opponent's notes and must not be found for the player's.
        Assert.Equal("ember", mapping.FindMappingItem(1, "ember", isPlayerNote: false)?.mappingTag);
        Assert.Null(mapping.FindMappingItem(1, "ember", isPlayerNote: true));
    }

    /// <summary>
    /// Only the plain song map is registered while the selection asks for hard, so the preloader
    /// has to settle for the map named after the song alone.
    /// </summary>
    [Fact]
    public void The_preloader_falls_back_from_the_difficulty_map_to_the_song_map_and_keeps_it_inactive()
    {
        Assert.True(MapTemplates.Register("kindling"));
        var levels = new SceneObject("Levels").AddComponent<LevelController>();
        levels.gameDifficultMode = Difficulty.hard;
        var preloader = MapDataAssetPreloader.Instance!;

        var routine = preloader.StartRoutine(preloader.Load(new Song { id = "kindling" }));
        // Load is a routine and moves on only as the host steps; the limit stops the test from
        // hanging if it does not finish.
        world.Host.StepUntil(() => routine.IsDone, 10);

        Assert.Equal("kindling", preloader.TMap!.Name);
        // A preloaded map waits switched off, so it does not appear or run before a play takes it.
        Assert.False(preloader.TMap.ActiveSelf);
    }

    /// <summary>
    /// One file refers to things in three ways: by layer or animation name inside the file, by
    /// registered template name, and by resource path. Each field below is traced back to its
    /// source.
    /// </summary>
    [Fact]
    public void A_map_file_names_its_own_layers_templates_clips_and_stage_schedule()
    {
        // Both templates are registered before the text is built, because their names are looked
        // up during the build.
        var shortNote = Templates.Register("test/skin/short", () => new SceneObject("short"));
        var popUp = Templates.Register("test/pop-up", () => new SceneObject("pop-up"));
        const string json = """
            {
              "name": "test-map",
              "background": [{ "name": "pad", "image": "maps/stages/stage-free/floor" }, { "name": "line", "image": "maps/stages/stage-free/lights" }],
              "animations": [{ "name": "curtain", "frames": ["maps/stages/stage-free/sky", "maps/stages/stage-free/far"], "frameRate": 4 }],
              "mapData": {
                "textScoreBonusEffect": "test/pop-up", "listStartAnimation": ["curtain"], "listEndAnimation": ["pad"],
                "listLoseAnimation": ["line", "nowhere"], "tapArea": "pad", "perfectArea": "line", "shortNote": "test/skin",
                "longNote": "test/unknown", "tapEffect": "test/skin/short", "backgroundMusicStart": "MusicData/kindling_Inst",
                "backgroundMusicEnd": "MusicData/kindling_Voices", "healthBarCustom": "test/pop-up", "timeBarCustom": null,
                "animCustomGameOver": "curtain",
                "allModLoader": { "mapPoolSize": 3, "listMapId": [{ "time": 0, "mapId": "a" }, { "time": 12.5, "mapId": "b" }] }
              }
            }
            """;

        var root = MapTemplates.BuildFromText("test-map", json)!;
        var map = root.GetComponent<MapObject>()!.mapData;

        Assert.Same(popUp, map.textScoreBonusEffect);
        var curtain = Assert.Single(map.listStartAnimation);
        Assert.False(curtain.ActiveSelf);
        // Two frames at 4 frames a second last 0.5 seconds.
        Assert.Equal(0.5f, curtain.GetComponent<Animator>()!.Clips.Single().Length, 3);
        Assert.Same(curtain.GetComponent<Animator>(), map.animCustomGameOver);
        Assert.Equal(["pad"], map.listEndAnimation.Select(layer => layer.Name));
        // The name nowhere matches no layer and is dropped from the list, without a null entry and
        // without failing the map.
        Assert.Equal(["line"], map.listLoseAnimation.Select(layer => layer.Name));
        Assert.Equal(("pad", "line"), (map.tapArea?.Name, map.perfectArea?.Name));
        // A note skin names a folder, so test/skin finds test/skin/short, while tapEffect gives
        // the full name and reaches the same template. A skin that is not registered leaves null.
        Assert.Equal((shortNote, null, shortNote), (map.shortNote, map.longNote, map.tapEffect));
        Assert.Equal(("kindling_Inst", "kindling_Voices"), (map.backgroundMusicStart?.Name, map.backgroundMusicEnd?.Name));
        Assert.Equal((popUp, null), (map.healthBarCustom, map.timeBarCustom));
        // The schedule lives as a component on the map's root, and mapData refers to that same
        // component.
        Assert.Same(root.GetComponent<AllModLoader>(), map.allModLoader);
        Assert.Equal(3, map.allModLoader!.mapPoolSize);
        Assert.Equal([(0f, "a"), (12.5f, "b")], map.allModLoader.listMapId.Select(entry => (entry.time, entry.mapId)));
    }

    /// <summary>
    /// A missing file makes Register return false, and text that is not JSON makes BuildFromText
    /// return null and log an error naming the map.
    /// </summary>
    [Fact]
    public void A_map_file_that_cannot_be_read_is_reported()
    {
        Assert.False(MapTemplates.Register("no-such-map"));
        Assert.Null(MapTemplates.BuildFromText("broken", "{ not json"));
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "Map broken could not be loaded"));
    }
}
