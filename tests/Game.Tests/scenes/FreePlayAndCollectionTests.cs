/*
 * Walks from the mode select to the song list and to the collection screen with real clicks and
 * typing, then checks what each one shows. Both tests share one way in: the field opens the first
 * scene, OpenModeSelect goes on from there, and ClickAndSettle follows a button. Each ends by
 * requiring an error-free log, so a screen that looks right but logs an error still fails.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>The mode select leads to the free-play song list and to the collection screen, and Back comes back.</summary>
public sealed class FreePlayAndCollectionTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();

    public void Dispose() => world.Dispose();


    [Fact]
    public void The_free_play_song_list_is_the_live_list_and_takes_a_typed_search()
    {
        world.OpenModeSelect();
        world.ClickAndSettle("Canvas/FreePlay");
        var list = world.Host.FindObject("Canvas/SongList")!.GetComponentInChildren<ListSongController>()!;
        world.Host.Step(2);
        Assert.Same(list, Quorvane.Core.GameStatic.ins!.listSongController);
        // Notice rows sit in the same list as songs, so they are filtered out by id before
        // comparing.
        Assert.Equal(MenuWalkTests.AllSongsTab, list.listSongs.Select(song => song.id).Where(id => id != ListSongController.NoticeId));

        // The click gives the field the focus; without it the typed text would have nowhere to go.
        world.ClickOn(list.searchInputField!.SceneObject);
        world.Host.Type("kin");
        world.Host.Step(2);
        Assert.Equal(["kindling"], list.listSongs.Select(song => song.id));
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_collection_opens_from_the_mode_select_with_its_pickers_and_Back_returns()
    {
        world.OpenModeSelect();
        world.ClickAndSettle("Canvas/Characters");
        Assert.Equal(CollectionScene.Name, SceneManager.ActiveSceneName);
        world.Settle();
        world.ClickOn(world.Host.FindObject("Canvas/Collection/Tabs/Opponent")!);

        var picker = world.Host.FindObject("Canvas/Collection/Picker-Opponent")!.GetComponent<CharacterSelect>()!;
        Assert.True(picker.SceneObject.ActiveInHierarchy);
        Assert.Equal(["default-op", "op-ember", "op-frost", "op-volt"], picker.Cells().Select(cell => cell.characterModel));

        world.ClickAndSettle("Canvas/Collection/Back");
        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }
}
