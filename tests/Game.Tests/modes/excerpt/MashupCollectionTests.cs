/*
 * Checks how a medley picks its songs, without opening the play scene. Walk drives StartSong,
 * StartPlay and NextLevel as a play would, against a LevelController whose song list is cut to the
 * wanted size. A catalogue place above 0 that exists decides the song, and otherwise the id does.
 * An excerpt with neither is skipped with a warning, but still counts in playedSongIndex.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Excerpt;

namespace Quorvane.Game.Tests.Modes.Excerpt;

/// <summary>Which songs a medley plays, on catalogues long and short.</summary>
public class MashupCollectionTests
{
    /// <summary>
    /// Places count from 0, so a is at 0 and f at 5.
    /// </summary>
    private static readonly string[] Catalogue = ["a", "b", "c", "d", "e", "f"];

    /// <summary>"id@place" for each excerpt; "default" for <see cref="MashupCollection.Default"/>.</summary>
    private static MashupCollection Medley(string excerpts) => excerpts == "default"
        ? MashupCollection.Default
        : new MashupCollection
        {
            excerptSongs = excerpts.Split(' ').Select(e => e.Split('@'))
                .Select(p => new ExcerptSong { songId = p[0], songIndex = int.Parse(p[1]), startTime = 1, endTime = 2 }).ToArray(),
        };

    /// <summary>Walks the medley from its start as the mode does: the song of each excerpt played, and the first one's place.</summary>
    private static (List<string> Songs, List<bool> First) Walk(MashupCollection medley, int catalogueSize)
    {
        // Excerpts are not handed this controller and find it themselves, so it must exist before
        // StartPlay, and a TestWorld must be open before Walk is called.
        var selection = new SceneObject("LevelController").AddComponent<LevelController>();
        selection.listSong = Catalogue.Take(catalogueSize).Select(id => new Song { id = id }).ToList();
        var songs = new List<string>();
        var first = new List<bool>();
        // EmptyExcerptSong marks the end. StartSong can return it straight away when no excerpt
        // has a song, and the lists then stay empty.
        for (var excerpt = medley.StartSong(); excerpt is not EmptyExcerptSong; excerpt = medley.NextLevel())
        {
            // StartPlay writes the song into the selection, so it has to run before GetCurrentSong
            // is read.
            excerpt.StartPlay();
            songs.Add(selection.GetCurrentSong()!.id!);
            first.Add(medley.IsFirstSong);
        }
        return (songs, first);
    }

    /// <summary>
    /// In the fifth case b@0 plays b, since place 0 gives way to the id, while a@1 plays b, since
    /// place 1 wins over the id a. The default medley uses places 2 to 5, so a catalogue of 4
    /// leaves c and d and gives 2 warnings.
    /// </summary>
    [Theory]
    [InlineData("default", 6, "c d e f", 0)]
    [InlineData("default", 4, "c d", 2)]
    [InlineData("default", 3, "c", 3)]
    [InlineData("default", 2, "", 4)]
    [InlineData("b@0 c@-1 x@4 a@1", 6, "b c e b", 0)]
    [InlineData("x@5 b@-1 x@6 x@-1 c@2", 6, "f b c", 2)]
    [InlineData("x@9 b@-1", 3, "b", 1)]
    public void Each_excerpt_plays_its_id_or_its_catalogue_place_and_one_with_no_song_is_passed_over_with_a_warning(
        string excerpts, int catalogueSize, string played, int warnings)
    {
        using var world = new TestWorld().WithStorage();
        var medley = Medley(excerpts);

        var (songs, first) = Walk(medley, catalogueSize);

        Assert.Equal(played, string.Join(' ', songs));
        // The first excerpt that really plays is the first song, even when others were skipped
        // before it.
        Assert.Equal(songs.Select((_, k) => k == 0), first);
        Assert.Equal(medley.ExcerptSongs.Length, MashupCollection.playedSongIndex);
        Assert.Equal(warnings, world.Log.Messages(LogLevel.Warning).Count(line => line.StartsWith("Excerpt ", StringComparison.Ordinal)));
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void An_excerpt_sets_its_sides_and_difficulty_on_the_selection_and_lasts_its_end_less_its_start()
    {
        using var world = new TestWorld().WithStorage();
        var excerpt = new ExcerptSong { songId = "b", difficult = Difficulty.hard, isSwapCharacter = true, startTime = 30.5f, endTime = 42 };
        var medley = new MashupCollection { excerptSongs = [excerpt] };
        var selection = new SceneObject("LevelController").AddComponent<LevelController>();
        selection.listSong = Catalogue.Select(id => new Song { id = id }).ToList();

        medley.StartSong().StartPlay();

        // The selection ends up in FreePlay.
        Assert.Equal(("b", Difficulty.hard, true, GameMode.FreePlay), (selection.GetCurrentSong()!.id, selection.gameDifficultMode, selection.isSwapCharacter, selection.gameMode));
        Assert.Equal(11.5f, excerpt.TotalTime);
    }

    /// <summary>
    /// The last text is valid JSON, but a null among its excerpts also makes the whole medley give
    /// way to the default.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{\"excerptSongs\": [null]}")]
    public void A_missing_or_unreadable_medley_gives_the_default_one(string json)
    {
        using var world = new TestWorld().WithStorage();

        var medley = MashupCollection.FromJson(json);

        Assert.Equal(new[] { 2, 3, 4, 5 }, medley.ExcerptSongs.Select(e => e.songIndex));
        Assert.All(medley.ExcerptSongs, e => Assert.Equal((Difficulty.normal, 30f, 45f), (e.Difficult, e.StartTime, e.EndTime)));
    }
}
