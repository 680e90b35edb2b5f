/*
 * Plays the packaged medley from its first excerpt to its end and checks each excerpt against its
 * song's chart and music. The level controller is filled first, then StartSong and NextLevel are
 * stepped through and the excerpts collected. The log is read last, so a warning from any earlier
 * step fails the test.
 */
using Quorvane.AssetForge;
using Quorvane.AssetForge.Charts;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Excerpt;

namespace Quorvane.Game.Tests.Content;

/// <summary>The package medley plays from the mode screen's song list, and every excerpt gives the player notes to play.</summary>
public class MedleyContentTests
{
    [Fact]
    public void Every_excerpt_of_the_package_medley_is_a_different_story_song_with_player_notes_inside_its_music()
    {
        using var world = new TestWorld().WithStorage().WithContent();
        var selection = new SceneObject("LevelController").AddComponent<LevelController>();
        selection.songData = ContentFiles.ReadCatalogue();
        selection.gameMode = GameMode.StoryMode;
        // The catalogue and the mode are set before this call, so that the list holds the story
        // songs when the medley starts.
        selection.UpdateListSong();
        var medley = MashupCollection.Package;

        var played = new List<ExcerptSong>();
        // The end of the medley is marked by an EmptyExcerptSong, not by null.
        for (var excerpt = medley.StartSong(); excerpt is not EmptyExcerptSong; excerpt = medley.NextLevel())
            played.Add(excerpt);

        Assert.Equal(medley.ExcerptSongs, played);
        Assert.True(played.Count >= 6, "the medley has " + played.Count + " excerpts");
        Assert.Equal(played.Count, played.Select(e => e.SongId).Distinct().Count());
        Assert.All(played, excerpt =>
        {
            var id = excerpt.SongId;
            Assert.InRange(excerpt.TotalTime, 8f, 20f);
            Assert.True(excerpt.EndTime < ContentFiles.TrackSeconds(SongFiles.Instrumental(id)) - 1, id + " ends past its music");
            // The cast goes through int, so the numeric values of the two difficulty enums must
            // stay aligned.
            var chart = ContentFiles.ReadChart(id, (ChartDifficulty)(int)excerpt.Difficult);
            // Notes in the last two seconds do not count. For an excerpt from 10 to 25, only notes
            // due after 10 and before 23 are counted.
            var notes = PlayerNote.Of(chart).Count(note => note.Due > excerpt.StartTime && note.Due < excerpt.EndTime - 2);
            Assert.True(notes >= 5, id + " gives the player " + notes + " notes");
        });
        Assert.Empty(world.Log.Messages(LogLevel.Warning));
    }
}
