namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the real game's menus on a launch after the first: Home, the mode select, the free-play song
/// list with a search typed on the keyboard, back, then the collection screen's opponent picker with a cell clicked,
/// then the hero picker with an audio file of the player's own dropped on the window; screenshots on the way.
/// </summary>
public sealed class MenusRun : ScriptedRun
{
    public const string SongsShot = "songs.png";
    public const string SearchShot = "search.png";
    public const string PickerShot = "picker.png";
    public const string OwnSongShot = "own-song.png";
    public const string SearchText = "kin";

    public MenusRun()
    {
        MenuPoints.PassFirstLaunch(folder, Data);
        var script = new TimedScript();
        var at = MenuPoints.HomeReadyAt;
        MenuPoints.Click(script, at, MenuPoints.Start);
        at += MenuPoints.SceneChangeSeconds;
        MenuPoints.Click(script, at, MenuPoints.FreePlay);
        at += MenuPoints.SceneChangeSeconds;
        script.At(at, "screenshot " + SongsShot);
        MenuPoints.Click(script, at + 0.5, MenuPoints.SongSearch);
        script.At(at + 0.8, "type " + SearchText);
        script.At(at + 1.8, "screenshot " + SearchShot);
        MenuPoints.Click(script, at + 2.1, MenuPoints.FreePlayBack);
        at += 2.1 + MenuPoints.SceneChangeSeconds;
        MenuPoints.Click(script, at, MenuPoints.Characters);
        at += MenuPoints.SceneChangeSeconds;
        MenuPoints.Click(script, at, MenuPoints.OpponentTab);
        MenuPoints.Click(script, at + 0.8, (295, 1425));
        script.At(at + 1.8, "screenshot " + PickerShot);
        MenuPoints.Click(script, at + 2.0, MenuPoints.HeroTab);
        var song = folder.File("my song.wav");
        ClickTrack.Write(song, 120, 8, 0.4);
        Run("menus.txt", script.Write()
            + "wait 0.8\ndrop " + song + "\nwait for Onset count\nwait 1.5\nscreenshot " + OwnSongShot + "\nquit\n");
    }
}
