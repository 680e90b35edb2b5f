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
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        var catalogue = ContentFiles.ReadCatalogue().listSong;

        Assert.Equal(HomePlaceholderScene.Name, world.FirstScene);
        Assert.Equal(HomePlaceholderScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(GameMode.FreePlay, world.Selection.gameMode);
        Assert.Equal(catalogue.Select(song => song.id).Order(), world.Selection.listSong.Select(song => song.id).Order());
        Assert.Equal("tutorial", world.Selection.listSong[0].id);
        Assert.Equal(catalogue.Count, world.SongList.RowCount);
        Assert.Equal(world.Selection.listSong[0].songName, world.RowLabel(0));
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Tapping_a_row_highlights_it_alone_and_Play_starts_that_song_in_free_play_at_the_normal_difficulty()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        world.Selection.gameDifficultMode = Difficulty.hard;
        var plain = world.RowColor(0);

        world.TapRow(2);
        Assert.NotEqual(plain, world.RowColor(2));
        Assert.Equal(plain, world.RowColor(1));
        world.TapRow(3);
        Assert.Equal(plain, world.RowColor(2));
        Assert.NotEqual(plain, world.RowColor(3));

        var picked = world.Selection.listSong[3];
        world.TapPlay();

        Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
        Assert.Same(picked, world.Selection.GetCurrentSong());
        Assert.Equal(GameMode.FreePlay, world.Selection.gameMode);
        Assert.Equal(Difficulty.normal, world.Selection.gameDifficultMode);
    }

    [Fact]
    public void The_highlight_stays_with_the_picked_song_while_the_list_recycles_its_rows()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        var plain = world.RowColor(0);
        var last = world.SongList.RowCount - 1;
        world.TapRow(1);
        var picked = world.RowColor(1);

        world.SongList.ScrollToIndex(last);
        world.Host.Step();
        Assert.Null(world.SongList.GetCell(1));
        Assert.All(Enumerable.Range(world.SongList.FirstVisibleIndex, last - world.SongList.FirstVisibleIndex + 1),
            index => Assert.Equal(plain, world.RowColor(index)));
        world.SongList.ScrollToIndex(0);
        world.Host.Step();

        Assert.Equal(picked, world.RowColor(1));
        Assert.Equal(plain, world.RowColor(0));
        Assert.Equal(world.Selection.listSong[1].songName, world.RowLabel(1));
    }

    [Fact]
    public void With_no_row_picked_Play_starts_the_first_song()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();

        world.TapPlay();

        Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal("tutorial", world.Selection.GetCurrentSong()?.id);
    }

    [Fact]
    public void Play_tapped_twice_starts_one_game()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        var play = world.Host.FindObject("Canvas/Play")!.RectTransform!.GetScreenRect().Center;

        world.Host.Tap(play);
        world.Host.Tap(play);
        world.Host.Step(10);

        Assert.Equal([HomePlaceholderScene.Name, GameScene.Name], world.LoadedScenes);
        Assert.Single(world.Log.All(), line => line.StartsWith("StartLoadMusic", StringComparison.Ordinal));
    }

    [Fact]
    public void Back_on_Home_after_a_game_the_list_is_fresh_and_Play_starts_the_next_game()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();
        var plain = world.RowColor(0);
        world.TapRow(1);
        world.TapPlay();
        world.Host.Step(30);

        SceneManager.LoadScene(SceneController.SCENE_HOME);
        world.Host.Step();
        Assert.Equal(world.Selection.listSong.Count, world.SongList.RowCount);
        Assert.Equal(plain, world.RowColor(1));
        world.TapRow(4);
        world.TapPlay();

        Assert.Equal([HomePlaceholderScene.Name, GameScene.Name, HomePlaceholderScene.Name, GameScene.Name], world.LoadedScenes);
        Assert.Same(world.Selection.listSong[4], world.Selection.GetCurrentSong());
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("catalogue-wrong-type.json")]
    public void Without_a_readable_catalogue_Home_lists_no_songs_and_Play_does_no_harm(string? catalogueFixture)
    {
        using var world = new TestWorld().WithStorage().WithPackageFolder();
        Directory.CreateDirectory(Path.Combine(world.PackageRoot, "data"));
        if (catalogueFixture is not null)
            File.Copy(Fixture.PathOf(catalogueFixture), Path.Combine(world.PackageRoot, "data", "SongData.json"));
        world.OpenFirstScene();

        Assert.Equal(HomePlaceholderScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(0, world.SongList.RowCount);
        world.TapPlay();

        Assert.Equal(HomePlaceholderScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal([HomePlaceholderScene.Name], world.LoadedScenes);
        var errors = world.Log.Messages(LogLevel.Error);
        Assert.Contains(errors, line => line.StartsWith("SongData could not be read: ", StringComparison.Ordinal));
        Assert.DoesNotContain(errors, line => line.Contains("   at ", StringComparison.Ordinal));
    }
}
