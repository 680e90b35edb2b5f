/*
 * Turns the step a ScriptPlayer finds due into queued input, a screenshot path, a quit flag or a
 * scene load, at most one step a call. The host calls Apply once a frame, before the engine's
 * step, then reads ScreenshotPath while drawing and QuitRequested before starting another frame. A
 * sink on the running log gathers the lines that a wait for text is checked against.
 */
namespace Quorvane.Engine.Raylib;

/// <summary>Carries out a script's commands as input events, screenshot requests and a quit request.</summary>
internal sealed class ScriptedInput(IReadOnlyList<ScriptCommand> commands)
{
    private readonly ScriptPlayer player = new(commands);
    private readonly RecentLogLines logged = new();
    private Logger? watchedLog;

    /// <summary>Where to save the frame drawn now, or null.</summary>
    public string? ScreenshotPath { get; private set; }

    public bool QuitRequested { get; private set; }

    public void Apply(double frameSeconds, InputQueue queue)
    {
        // A path lasts for one frame; left set, it would make the host save the picture again on
        // each later frame.
        ScreenshotPath = null;
        WatchLog();
        var command = player.Next(frameSeconds, logged.Contains);
        // Must follow Next: a line logged during one frame's step is seen by the next call and is
        // gone for the one after.
        logged.Clear();
        switch (command)
        {
            case ScriptCommand.MoveMouse move:
                queue.MouseMove(move.Position);
                break;
            case ScriptCommand.PressMouse press:
                queue.MouseMove(press.Position);
                queue.MouseDown(0, press.Position);
                break;
            case ScriptCommand.ReleaseMouse release:
                queue.MouseMove(release.Position);
                queue.MouseUp(0, release.Position);
                break;
            case ScriptCommand.KeyDown key:
                queue.KeyDown(key.Key);
                break;
            case ScriptCommand.KeyUp key:
                queue.KeyUp(key.Key);
                break;
            case ScriptCommand.TypeText type:
                // One event per UTF-16 unit, so an emoji outside the basic plane arrives as two
                // surrogates.
                foreach (var character in type.Text)
                    queue.Text(character);
                break;
            case ScriptCommand.DropFile drop:
                queue.FilesDropped([drop.Path]);
                break;
            case ScriptCommand.Screenshot screenshot:
                ScreenshotPath = screenshot.Path;
                break;
            case ScriptCommand.Quit:
                QuitRequested = true;
                break;
            // An unregistered name falls through to the case below, which logs an error and lets
            // the script go on.
            case ScriptCommand.LoadScene scene when SceneManager.HasScene(scene.Name):
                SceneManager.LoadScene(scene.Name);
                break;
            case ScriptCommand.LoadScene scene:
                Log.Error("Script: no scene named " + scene.Name);
                break;
        }
    }

    /// <summary>Listens to the running game's log, which is in place once its frames run.</summary>
    private void WatchLog()
    {
        if (watchedLog is not null)
            return;
        watchedLog = Log.Current;
        watchedLog.AddSink(logged);
    }
}
