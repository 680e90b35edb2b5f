using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>Long enough for Home's preload (a 1 s map preload, the app-open advert's wait) and a scene change.</summary>
    public const double MenuSettleSeconds = 8;

    private readonly List<string> loadedScenes = [];
    private string? firstScene;

    /// <summary>
    /// Starts the game the way the desktop does: the game set up, then its first scene open. Unless a test stored
    /// "Rated" itself, the player counts as having rated, so no rate prompt covers Home by chance.
    /// </summary>
    public TestWorld OpenFirstScene()
    {
        if (!Prefs.HasKey(RatePopup.RatedKey))
            Prefs.SetInt(RatePopup.RatedKey, 1);
        SceneManager.SceneLoaded += loadedScenes.Add;
        firstScene = GameBoot.Start();
        SceneManager.LoadScene(firstScene);
        Host.Step();
        return this;
    }

    /// <summary>Marks this launch as one after the first, so Home leads to the mode select.</summary>
    public TestWorld AfterFirstLaunch()
    {
        Prefs.SetInt("number_time_play_game", 1);
        return this;
    }

    public string FirstScene => firstScene ?? throw new InvalidOperationException("the game was not started");

    /// <summary>Every scene switched to since the start, in order.</summary>
    public IReadOnlyList<string> LoadedScenes => loadedScenes;

    /// <summary>Lets the menus' timed steps run out.</summary>
    public void Settle(double seconds = MenuSettleSeconds) => Host.StepSeconds(seconds);

    /// <summary>Clicks the centre of an active UI object, found by its path from a root ("Canvas/Start"), then lets two frames run.</summary>
    public void Click(string path)
    {
        var target = Host.FindObject(path) ?? throw new InvalidOperationException($"no object {path}");
        if (!target.ActiveInHierarchy)
            throw new InvalidOperationException($"{path} is not shown");
        Host.Tap(target.RectTransform!.GetScreenRect().Center);
        Host.Step(2);
    }

    /// <summary>Clicks and lets the scene change that follows finish.</summary>
    public void ClickAndSettle(string path, double seconds = MenuSettleSeconds)
    {
        Click(path);
        Settle(seconds);
    }

    public bool IsShown(string path) => Host.FindObject(path) is { ActiveInHierarchy: true };

    public string TextOf(string path) =>
        (Host.FindObject(path) ?? throw new InvalidOperationException($"no object {path}")).GetComponent<Text>()?.Value
        ?? throw new InvalidOperationException($"{path} has no text");

    /// <summary>Home's start button opens the mode select (on a launch after the first).</summary>
    public void OpenModeSelect()
    {
        Settle();
        ClickAndSettle("Canvas/Start");
    }

    /// <summary>The mode select's story button opens the week panel.</summary>
    public void OpenWeekPanel()
    {
        OpenModeSelect();
        Click("Canvas/Story");
    }

    /// <summary>Taps the play button of a song's row in the free-play song list.</summary>
    public void TapSongRow(string id)
    {
        var list = Host.FindObject("Canvas/SongList")!.GetComponentInChildren<ListSongController>()!;
        var index = list.listSongs.FindIndex(song => song.id == id);
        list.scroller!.ScrollToIndex(index);
        Host.Step(1);
        var row = list.scroller.GetCell(index)?.GetComponent<SongListCell>()?.song ?? throw new InvalidOperationException($"{id} is not listed");
        var play = row.Transform.Find("UnlockGroup/Play") ?? throw new InvalidOperationException($"{id} has no play button");
        Host.Tap(play.SceneObject.RectTransform!.GetScreenRect().Center);
        Host.Step(2);
    }
}
