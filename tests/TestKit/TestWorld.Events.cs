using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>The packaged event's id, which names its scene.</summary>
    public string EventId => Selection.eventSongData?.eventData?.eventId ?? throw new InvalidOperationException("no event");

    /// <summary>Starts the game and opens the packaged event's screen.</summary>
    public TestWorld OpenEvent()
    {
        WithContent();
        AfterFirstLaunch();
        OpenFirstScene();
        OpenEventScreen();
        return this;
    }

    public void OpenEventScreen()
    {
        SceneManager.LoadScene(EventId);
        Host.StepSeconds(2);
    }

    /// <summary>A relaunch of the game: a fresh world whose store is read back from this world's saved file.</summary>
    public TestWorld Relaunch()
    {
        Prefs.Save();
        var next = new TestWorld(FrameSeconds).WithStorage();
        foreach (var file in Directory.EnumerateFiles(Root))
            File.Copy(file, Path.Combine(next.Root, Path.GetFileName(file)), overwrite: true);
        next.prefs = new KeyValueStore(next.Folder);
        return next;
    }

    public bool IsInEventScreen => SceneManager.ActiveSceneName == EventId && Component.FindObjectOfType<EventController>() is not null;

    /// <summary>From the event screen: the next button, the week's song played to its end, and the result's next button back.</summary>
    public void PlayEventWeek()
    {
        Click("Canvas/Next");
        Assert.True(Host.StepUntil(() => IsInPlayScene, 600), "the week's song never opened " + SceneManager.ActiveSceneName + string.Join("\n", Log.All().Where(l => !l.StartsWith("splash") && !l.StartsWith("INIT")).TakeLast(40)));
        StepUntilPlaying();
        Game.EndSong();
        Host.Step();
        ClickButton("BtnNext");
        Assert.True(Host.StepUntil(() => IsInEventScreen, 600), "the play never returned to the event");
        Host.StepSeconds(2);
    }

    /// <summary>The next button hands out the pending reward; the screen reloads three seconds later.</summary>
    public void ClaimEventReward()
    {
        Click("Canvas/Next");
        Assert.True(IsShown("Canvas/RewardReceive"), "no reward was handed out");
        Host.StepSeconds(3.5);
        Assert.True(IsInEventScreen);
        Host.StepSeconds(2);
    }
}
