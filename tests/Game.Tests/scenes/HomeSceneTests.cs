using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>The game's start-up and the Home scene's song list and Play button.</summary>
public class HomeSceneTests
{
    [Fact]
    public void The_game_opens_on_Home_with_every_package_song_listed_and_the_tutorial_first()
    {
        using var bed = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        var catalogue = ContentFiles.ReadCatalogue().listSong;

        Assert.Equal(HomePlaceholderScene.Name, bed.FirstScene);
        Assert.Equal(HomePlaceholderScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(GameMode.FreePlay, bed.Selection.gameMode);
        Assert.Equal(catalogue.Select(song => song.id).Order(), bed.Selection.listSong.Select(song => song.id).Order());
        Assert.Equal("tutorial", bed.Selection.listSong[0].id);
        Assert.Equal(catalogue.Count, bed.SongList.RowCount);
        Assert.Equal(bed.Selection.listSong[0].songName, bed.RowLabel(0));
        Assert.Empty(bed.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Tapping_a_row_highlights_it_alone_and_Play_starts_that_song_in_free_play_at_the_normal_difficulty()
    {
        using var bed = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        bed.Selection.gameDifficultMode = Difficulty.hard;
        var plain = bed.RowColor(0);

        bed.TapRow(2);
        Assert.NotEqual(plain, bed.RowColor(2));
        Assert.Equal(plain, bed.RowColor(1));
        bed.TapRow(3);
        Assert.Equal(plain, bed.RowColor(2));
        Assert.NotEqual(plain, bed.RowColor(3));

        var picked = bed.Selection.listSong[3];
        bed.TapPlay();

        Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
        Assert.Same(picked, bed.Selection.GetCurrentSong());
        Assert.Equal(GameMode.FreePlay, bed.Selection.gameMode);
        Assert.Equal(Difficulty.normal, bed.Selection.gameDifficultMode);
    }

    [Fact]
    public void The_highlight_stays_with_the_picked_song_while_the_list_recycles_its_rows()
    {
        using var bed = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        var plain = bed.RowColor(0);
        var last = bed.SongList.RowCount - 1;
        bed.TapRow(1);
        var picked = bed.RowColor(1);

        bed.SongList.ScrollToIndex(last);
        bed.Host.Step();
        Assert.Null(bed.SongList.GetCell(1));
        Assert.All(Enumerable.Range(bed.SongList.FirstVisibleIndex, last - bed.SongList.FirstVisibleIndex + 1),
            index => Assert.Equal(plain, bed.RowColor(index)));
        bed.SongList.ScrollToIndex(0);
        bed.Host.Step();

        Assert.Equal(picked, bed.RowColor(1));
        Assert.Equal(plain, bed.RowColor(0));
        Assert.Equal(bed.Selection.listSong[1].songName, bed.RowLabel(1));
    }

    [Fact]
    public void With_no_row_picked_Play_starts_the_first_song()
    {
        using var bed = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();

        bed.TapPlay();

        Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal("tutorial", bed.Selection.GetCurrentSong()?.id);
    }

    [Fact]
    public void Play_tapped_twice_starts_one_game()
    {
        using var bed = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        var play = bed.Host.FindObject("Canvas/Play")!.RectTransform!.GetScreenRect().Center;

        bed.Host.Tap(play);
        bed.Host.Tap(play);
        bed.Host.Step(10);

        Assert.Equal([HomePlaceholderScene.Name, GameScene.Name], bed.LoadedScenes);
        Assert.Single(bed.Log.All(), line => line.StartsWith("StartLoadMusic", StringComparison.Ordinal));
    }

    [Fact]
    public void Back_on_Home_after_a_game_the_list_is_fresh_and_Play_starts_the_next_game()
    {
        using var bed = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        var plain = bed.RowColor(0);
        bed.TapRow(1);
        bed.TapPlay();
        bed.Host.Step(30);

        SceneManager.LoadScene(SceneController.SCENE_HOME);
        bed.Host.Step();
        Assert.Equal(bed.Selection.listSong.Count, bed.SongList.RowCount);
        Assert.Equal(plain, bed.RowColor(1));
        bed.TapRow(4);
        bed.TapPlay();

        Assert.Equal([HomePlaceholderScene.Name, GameScene.Name, HomePlaceholderScene.Name, GameScene.Name], bed.LoadedScenes);
        Assert.Same(bed.Selection.listSong[4], bed.Selection.GetCurrentSong());
        Assert.Empty(bed.Log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("catalogue-wrong-type.json")]
    public void Without_a_readable_catalogue_Home_lists_no_songs_and_Play_does_no_harm(string? catalogueFixture)
    {
        using var bed = new TestWorld().WithStorage().WithPackageFolder();
        Directory.CreateDirectory(Path.Combine(bed.PackageRoot, "data"));
        if (catalogueFixture is not null)
            File.Copy(Fixture.PathOf(catalogueFixture), Path.Combine(bed.PackageRoot, "data", "SongData.json"));
        bed.OpenFirstScene();

        Assert.Equal(HomePlaceholderScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(0, bed.SongList.RowCount);
        bed.TapPlay();

        Assert.Equal(HomePlaceholderScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal([HomePlaceholderScene.Name], bed.LoadedScenes);
        var errors = bed.Log.Messages(LogLevel.Error);
        Assert.Contains(errors, line => line.StartsWith("SongData could not be read: ", StringComparison.Ordinal));
        Assert.DoesNotContain(errors, line => line.Contains("   at ", StringComparison.Ordinal));
    }
}
