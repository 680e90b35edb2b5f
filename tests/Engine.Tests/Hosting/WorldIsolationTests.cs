/*
 * Checks that state reached through static members belongs to the current engine context. Case
 * turns a name into a pair of delegates, one that makes a change and one that reads it back; both
 * act on whichever world is current when they are called. The one test runs each pair across
 * several hosts. To cover a new kind of state, add a case to the switch and its name to the test's
 * data.
 */
namespace Quorvane.Engine.Tests.Hosting;

using Quorvane.Engine;

/// <summary>What one engine context changes stays in that world: a fresh context reads its defaults again.</summary>
public sealed class WorldIsolationTests
{
    /// <summary>
    /// One static key is shared by all the worlds, but the value behind it is kept per context and
    /// starts at 0.
    /// </summary>
    private static readonly ContextValue<int> Counter = new(static () => 0);

    private sealed class Marker;

    /// <summary>A change to make in one world, and what a test reads back in it and in the others.</summary>
    private static (Action Change, Func<object?> Read) Case(string name)
    {
        // Both delegates of a case capture the same marker or capture, so the read can recognise
        // the very instance that the change put in.
        var marker = new Marker();
        var capture = new LogCapture();
        return name switch
        {
            "resources root" => (() => Engine.Resources.Root = "/elsewhere", () => Engine.Resources.Root),
            "time scale" => (() => Time.TimeScale = 0.25f, () => Time.TimeScale),
            "target frame rate" => (() => Time.TargetFrameRate = 30, () => Time.TargetFrameRate),
            "host service" => (() => EngineContext.Current.Services.Set(marker), () => EngineContext.Current.Services.Get<Marker>()),
            "made service" => (() => EngineContext.Current.Services.GetOrAdd(() => marker),
                () => ReferenceEquals(EngineContext.Current.Services.GetOrAdd(static () => new Marker()), marker)),
            "context value" => (() => Counter.Value = 7, () => Counter.Value),
            "log sink" => (() => Log.Current.AddSink(capture), () => Reaches(capture)),
            "main camera" => (() => new SceneObject("camera").AddComponent<Camera>(), () => Camera.Main is not null),
            "template" => (() => Templates.Register("marker", () => new SceneObject("marker")), () => Templates.Contains("marker")),
            "scene" => (() => SceneManager.Register("Marked", () => { }), () => SceneManager.HasScene("Marked")),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
        };
    }

    /// <summary>
    /// Tells whether the sink is attached by logging a probe, so the read itself adds an entry to
    /// the log.
    /// </summary>
    private static bool Reaches(LogCapture capture)
    {
        var before = capture.Entries.Count;
        Log.Info("probe");
        return capture.Entries.Count > before;
    }

    [Theory]
    [InlineData("resources root")]
    [InlineData("time scale")]
    [InlineData("target frame rate")]
    [InlineData("host service")]
    [InlineData("made service")]
    [InlineData("context value")]
    [InlineData("log sink")]
    [InlineData("main camera")]
    [InlineData("template")]
    [InlineData("scene")]
    public void A_change_in_one_world_is_not_seen_from_a_fresh_one(string change)
    {
        var (make, read) = Case(change);
        _ = new HeadlessHost();
        var untouched = read();

        // The change needs a new host because a read can alter its world: reading "made service"
        // adds a Marker, and a later GetOrAdd would return that one.
        var changed = new HeadlessHost();
        make();
        var seen = read();
        Assert.NotEqual(untouched, seen);

        _ = new HeadlessHost();
        Assert.Equal(untouched, read());

        // Stepping the older host makes its world current again, so the read must find the change
        // still there.
        changed.Step();
        Assert.Equal(seen, read());
    }
}
