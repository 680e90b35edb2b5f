using Quorvane.Engine;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run on a launch after the first, with the event's first week already cleared: the mode select's
/// event button opens the event screen with the week's reward waiting, the next button hands it out, the next press
/// plays the following week, and the developer console drops a lucky star into the play.
/// </summary>
public sealed class EventRun : ScriptedRun
{
    public const string EventShot = "event.png";
    public const string StarShots = "star";
    public const int StarShotCount = 4;

    public const string EventId = "event-spring";

    public static readonly (float X, float Y) EventButton = (780, 1400);
    public static readonly (float X, float Y) Next = (760, 1580);

    /// <summary>The reward row of week 0: the list's top at 220, its padding, then the week row and a gap.</summary>
    public const float RewardRowTop = 504f;
    public const float RewardRowBottom = 734f;

    public EventRun()
        : base(Script(), ["--dev"], StoreFirstWeekCleared)
    {
    }

    private static void StoreFirstWeekCleared(string data)
    {
        var store = new KeyValueStore(new DataFolder(data));
        store.SetInt(EventId + "current-week-unlock", 1);
        if (!store.Save())
            throw new InvalidOperationException("the event progress could not be stored");
    }

    private static string Script()
    {
        var script = new TimedScript();
        var at = MenuPoints.HomeReadyAt;
        MenuPoints.Click(script, at, MenuPoints.Start);
        at += MenuPoints.SceneChangeSeconds;
        MenuPoints.Click(script, at, EventButton);
        // The scene change, then the list's two-second scroll.
        at += MenuPoints.SceneChangeSeconds + 2.2;
        script.At(at, "screenshot " + EventShot);
        MenuPoints.Click(script, at + 0.1, Next);
        // The reward panel's three seconds, then the reloaded screen.
        at += 0.1 + 3.5;
        MenuPoints.Click(script, at, Next);
        var star = "wait for On hide sceneloading\nwait 1.5\nkey tap BackQuote\nwait 0.1\ntype luckystar\nkey tap Return\nwait 0.1\nkey tap BackQuote\n";
        for (var shot = 0; shot < StarShotCount; shot++)
            star += $"wait 0.25\nscreenshot {StarShots}{shot}.png\n";
        return script.Write() + star + "quit\n";
    }
}
