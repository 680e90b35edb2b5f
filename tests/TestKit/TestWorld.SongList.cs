using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    public const string SongListScene = "SongListTest";

    private ListSongController? songList;
    private RewardedAdverts? adverts;

    /// <summary>
    /// Opens a scene that hosts the song list over <paramref name="catalogue"/> (the package's when none is given) in
    /// free play, as the free-play screen does, with a toast holder and adverts the test scripts; the play scenes are
    /// stand-ins that only record that they opened.
    /// </summary>
    public TestWorld OpenSongList(SongData? catalogue = null, int firstTab = ListSongController.ALL_SONGS)
    {
        WithContent();
        var songs = catalogue ?? ContentFiles.ReadCatalogue();
        AdsManager.ins = adverts = new RewardedAdverts();
        SceneManager.SceneLoaded += loadedScenes.Add;
        foreach (var play in new[] { SceneController.SCENE_GAME, SceneController.SCENE_GAME_NOTE_UP })
            SceneManager.Register(play, () => new SceneObject("PlayStandIn"));
        SceneManager.Register(SongListScene, () => BuildSongListScene(songs, firstTab));
        SceneManager.LoadScene(SongListScene);
        Host.Step(2);
        return this;
    }

    /// <summary>Opens the song list scene again, as after a restart of the app; the store is read back from its file.</summary>
    public void ReopenSongList()
    {
        Restart();
        SceneManager.LoadScene(SongListScene);
        Host.Step(2);
    }

    private void BuildSongListScene(SongData songs, int firstTab)
    {
        new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        var selection = LevelController.ins ?? new SceneObject("LevelController").AddComponent<LevelController>();
        selection.songData = songs;
        selection.gameMode = GameMode.FreePlay;
        selection.UpdateListSong();
        var state = SceneGameState.Add();
        var canvas = SceneObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        songList = SongListPanel.Build(canvas.Transform, firstTab);
        state.listSongController = songList;
        var toasts = SceneObject.CreateUI("Toasts", canvas.Transform);
        toasts.RectTransform!.Stretch();
        toasts.AddComponent<ToastHolder>();
    }

    public ListSongController SongListController => songList ?? throw new InvalidOperationException("no song list was opened");

    public RewardedAdverts Adverts => adverts ?? throw new InvalidOperationException("no song list was opened");

    /// <summary>The ids of the rows shown now, in order (the notice row as "text_notice").</summary>
    public string[] ListedIds() => SongListController.listSongs.Select(song => song.id ?? "").ToArray();

    /// <summary>The row of a song id, scrolled into view.</summary>
    public SongUI SongRow(string id)
    {
        var list = SongListController;
        var index = list.listSongs.FindIndex(song => song.id == id);
        Assert.True(index >= 0, $"{id} is not listed");
        list.scroller!.ScrollToIndex(index);
        return list.scroller.GetCell(index)!.GetComponent<SongListCell>()!.song!;
    }

    /// <summary>Types into the search field as a player does: a click on it, then the keys.</summary>
    public void TypeSearch(string text)
    {
        var field = SongListController.searchInputField!;
        Host.Tap(field.SceneObject.RectTransform!.GetScreenRect().Center);
        Host.Step(2);
        Host.Type(text);
        Host.Step(2);
    }

    public void ClickOn(SceneObject target)
    {
        Host.Tap(target.RectTransform!.GetScreenRect().Center);
        Host.Step(2);
    }

    /// <summary>The messages of the toasts shown so far, the hidden ones included.</summary>
    public string[] Toasts() => EngineObject.FindObjectsOfType<Toast>(true).Select(toast => toast.infoText).ToArray();

    public bool InformTextShown => SongListController.informText!.SceneObject.ActiveInHierarchy;
}
