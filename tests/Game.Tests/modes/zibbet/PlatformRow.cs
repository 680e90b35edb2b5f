/*
 * Builds the smallest scene in which LevelGenerator can run: music with a note list, a controller,
 * three pools and a ball. The constructor wires these together but does not call Init, so a test
 * can change settings first or use single methods on an empty row. The static helpers create
 * notes, and the constructor links them before the generator sees them. Disposing the row disposes
 * the world beneath it.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Modes.Zibbet;
using Quorvane.Scenes;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes.Zibbet;

/// <summary>A level generator over a hand-made list of notes, with a still ball at speed 10 and the song at 0.</summary>
internal sealed class PlatformRow : IDisposable
{
    /// <summary>
    /// Ten units a second, so a platform's depth in a test is ten times its offset time.
    /// </summary>
    public const float Speed = 10f;

    /// <summary>
    /// Field initialisers run before the constructor body, so the world is in place before the
    /// first scene object is created.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage();

    public PlatformRow(IEnumerable<LevelNote> notes)
    {
        // The templates have to be registered before the pools are made, because Pool looks them
        // up by name.
        ZibbetSceneTemplates.Register(new Material(), new Material());
        var music = new SceneObject("Music").AddComponent<ZibbetMusicController>();
        music.level.levelNotes.AddRange(Linked(notes));
        music.resetData();
        Controller = new SceneObject("Controller").AddComponent<ZibbetGameController>();
        Controller.musicController = music;
        Controller.isMustHit = true;
        Generator = new SceneObject("Generator").AddComponent<LevelGenerator>();
        Generator.gameController = Controller;
        Generator.platformPool = Pool(ZibbetSceneTemplates.Platform);
        Generator.movingPlatformPool = Pool(ZibbetSceneTemplates.MovingPlatform);
        Generator.platformBackPool = Pool(ZibbetSceneTemplates.PlatformBack);
        Ball = new SceneObject("Ball").AddComponent<Player>();
        Ball.SpeedMoving = Speed;
        Generator.player = Ball;
        Music = music;
    }

    public ZibbetGameController Controller { get; }

    public ZibbetMusicController Music { get; }

    public LevelGenerator Generator { get; }

    public Player Ball { get; }

    /// <summary>
    /// Fetched from the generator at each read, so an index can mean another platform once
    /// GetNextPlatform has been read.
    /// </summary>
    public IReadOnlyList<Quorvane.Modes.Zibbet.Platform> Placed => Generator.placedPlatforms;

    /// <summary>Player notes at these times, all with one lane id unless given.</summary>
    public static IEnumerable<LevelNote> PlayerNotes(params (float Time, int Lane)[] notes) =>
        notes.Select(n => new LevelNote(0, n.Time, n.Lane, 1, true, 0f, ""));

    /// <summary>
    /// Counting starts at 1, which leaves time 0 to the noteless platform: a gap of 0.5 gives 0.5,
    /// 1.0 and so on.
    /// </summary>
    public static IEnumerable<LevelNote> Evenly(int count, float gap = 0.5f, int lane = 0) =>
        Enumerable.Range(1, count).Select(i => new LevelNote(0, i * gap, lane, 1, true, 0f, ""));

    public void StepSeconds(double seconds) => world.Host.StepSeconds(seconds);

    public void Dispose() => world.Dispose();

    private Pool Pool(string template)
    {
        var pool = new SceneObject(template).AddComponent<Pool>();
        pool.template = Templates.Get(template);
        return pool;
    }

    private static List<LevelNote> Linked(IEnumerable<LevelNote> notes)
    {
        // The sequences are lazy and create new notes on each pass. Copying them once makes sure
        // that the linked notes are the ones handed to the music. The given order is kept, not
        // sorted, so callers list times in ascending order.
        var list = notes.ToList();
        for (var i = 0; i < list.Count; i++)
        {
            list[i].index = i;
            list[i].previous = i > 0 ? list[i - 1] : null;
            list[i].next = i + 1 < list.Count ? list[i + 1] : null;
        }
        return list;
    }
}
