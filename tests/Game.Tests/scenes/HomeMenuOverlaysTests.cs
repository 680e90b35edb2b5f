/*
 * Opens the song list and the collection from Home's buttons and checks their contents. Unlike a
 * change of scene, both are overlays under the same Canvas, so the tests look up their objects by
 * path straight after the click. Closing is checked from both sides: the overlay must be gone and
 * Home's own button active again.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>Home's buttons open the song list and the collection screen over it, and Back brings Home back.</summary>
public sealed class HomeMenuOverlaysTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent().OpenFirstScene();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_song_list_opens_from_Home_takes_a_typed_search_and_closes_with_Back()
    {
        world.ClickOn(world.Host.FindObject("Canvas/SongList")!);
        var list = world.Host.FindObject("Canvas/" + HomeMenuOverlays.SongsOverlay)!.GetComponentInChildren<ListSongController>()!;
        world.Host.Step(2);
        Assert.Equal(world.Selection.listSong.Count, list.listSongs.Count);
        // Home's button is switched off but not removed: FindObject still returns it while it is
        // inactive.
        Assert.False(world.Host.FindObject("Canvas/Play")!.ActiveSelf);

        world.ClickOn(list.searchInputField!.SceneObject);
        world.Host.Type("kin");
        world.Host.Step(2);
        Assert.Equal(["kindling"], list.listSongs.Select(song => song.id));

        world.ClickOn(world.Host.FindObject("Canvas/" + HomeMenuOverlays.SongsOverlay + "/Back")!);
        // Since inactive objects can be found too, null here means that the overlay was removed or
        // detached, not merely hidden.
        Assert.Null(world.Host.FindObject("Canvas/" + HomeMenuOverlays.SongsOverlay));
        Assert.True(world.Host.FindObject("Canvas/Play")!.ActiveSelf);
    }

    [Fact]
    public void The_collection_opens_from_Home_with_its_pickers()
    {
        world.ClickOn(world.Host.FindObject("Canvas/CollectionButton")!);
        // The tab has to be chosen first, because the picker is expected to be active in the
        // hierarchy.
        world.ClickOn(world.Host.FindObject("Canvas/CollectionOverlay/Collection/Tabs/Opponent")!);

        var picker = world.Host.FindObject("Canvas/CollectionOverlay/Collection/Picker-Opponent")!.GetComponent<CharacterSelect>()!;
        Assert.True(picker.SceneObject.ActiveInHierarchy);
        Assert.Equal(["default-op", "op-ember", "op-frost", "op-volt"], picker.Cells().Select(cell => cell.characterModel));
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }
}
