/*
 * Runs the two developer data checks, one over song entries and one over maps, and judges them by
 * the lines they leave in the world's log. Two tests attach a check component by hand, give it
 * crafted data and then step a frame, so the data must be in place before that step. The third
 * goes through the developer console with the real content and expects no error at all. xUnit
 * makes a new instance for each test, so no log line or registered template is meant to carry over
 * in the world field.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Catalogue.Checks;

public sealed class DeveloperDataChecksTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_song_check_logs_each_missing_map_and_level_file_and_always_its_last_line()
    {
        world.WithPackageFolder();
        var levels = Directory.CreateDirectory(Path.Combine(world.PackageRoot, "Level")).FullName;
        File.WriteAllText(Path.Combine(levels, "whole.json"), "{}");
        File.WriteAllText(Path.Combine(levels, "own-file.json"), "{}");
        // An empty level file exists on disk, yet the check is expected to report it just like a
        // missing one.
        File.WriteAllText(Path.Combine(levels, "blank.json"), "");
        Templates.Register("maps/whole", () => new SceneObject("whole"));
        Templates.Register("maps/blank", () => new SceneObject("blank"));
        var check = new SceneObject("check").AddComponent<SongDataUnitTest>();
        // Each entry breaks one rule: "no-map" finds its level through its own file id but has no
        // template, "far" has neither yet is reported only for its level because it is not
        // included in the build, and "blank" has an empty level file. "whole" must leave no line.
        check.songData = new SongData
        {
            listSong =
            [
                Song("whole", "", included: true),
                Song("no-map", "own-file", included: true),
                Song("far", "", included: false),
                Song("blank", "", included: true),
            ],
        };

        world.Host.Step();

        Assert.Equal(["Thieu map trong build no-map", "Thieu level trong build far", "Thieu level trong build blank"],
            world.Log.Messages(LogLevel.Error));
        // Index ^1 takes the last info line, so the closing message has to come even after errors
        // were logged.
        Assert.Equal("Hoan thanh unit test songData", world.Log.Messages(LogLevel.Info)[^1]);
    }

    [Fact]
    public void The_map_check_logs_a_missing_clip_and_clip_names_that_do_not_fit_the_map_name()
    {
        world.WithPackageFolder();
        foreach (var clip in new[] { "Frost_Inst", "frost_Voices", "Other_Inst", "elsewhere", "Frost-Inst" })
            world.AddClip(clip, 0.1);
        var check = new SceneObject("check").AddComponent<MapDataUnitTest>();
        // "frost-map" accepts both clips although the case differs, and a null voice is no error.
        // "silent" gives only the missing-clip line, although its voice clip does not fit its name
        // either.
        check.listMap.AddRange(
        [
            Map("frost-map", "Frost_Inst", "frost_Voices"),
            Map("silent", null, "frost_Voices"),
            Map("FROST2", "Other_Inst", null),
            Map("Frost-night", "Frost_Inst", "elsewhere"),
            Map("frost-inst-map", "Frost-Inst", null),
        ]);

        world.Host.Step();

        Assert.Equal("TestAllMusicFileInMapData", world.Log.Messages(LogLevel.Info).First(line => line.StartsWith("Test", StringComparison.Ordinal)));
        Assert.Equal(
            ["Chua gan file nhac cho map silent", "File nhac inst gan vao map bi sai ten FROST2", "File nhac voice gan vao map bi sai ten Frost-night"],
            world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void From_the_developer_console_the_package_passes_both_checks()
    {
        world.WithContent();
        MapTemplates.RegisterAll();
        new SceneObject("LevelController").AddComponent<LevelController>().songData = ContentFiles.ReadCatalogue();
        // The flag has to be set before the debug list is asked for, because that call depends on
        // it and the commands below need the list.
        DevelopmentBuild.IsEnabled = true;
        DebugList.AddIfDevelopmentBuild();
        world.Host.Step();

        DeveloperConsole.Execute("songcheck");
        DeveloperConsole.Execute("mapcheck");
        world.Host.Step();

        Assert.Contains("Hoan thanh unit test songData", world.Log.All());
        Assert.Contains("TestAllMusicFileInMapData", world.Log.All());
        Assert.Empty(world.Log.Messages(LogLevel.Error));
        // Inactive objects are searched too, so a map that was merely hidden after the check would
        // still fail here.
        Assert.Empty(Component.FindObjectsOfType<MapObject>(includeInactive: true));
    }

    private static Song Song(string id, string fileId, bool included) =>
        new(id, fileId, "name", "singer", unlock: false, isOnline: false, hasSongData: true, hasVocal: true) { isIncludeInBuild = included };

    private MapObject Map(string name, string? inst, string? voice)
    {
        var map = new SceneObject(name).AddComponent<MapObject>();
        map.mapData.musicInst = inst is null ? null : world.Clip(inst);
        map.mapData.musicVoice = voice is null ? null : world.Clip(voice);
        return map;
    }
}
