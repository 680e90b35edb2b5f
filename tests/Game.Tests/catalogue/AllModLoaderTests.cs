/*
 * Runs AllModLoader over a schedule of timed maps while the test moves the music clock by hand.
 * The constructor registers empty maps a to d and gives the stage host a FakeMusicPlayer, and
 * Loader builds the component from a pool size and pairs of id and time. A test steps the host
 * until isLoadMapDone, moves clock.time past an entry's time, and steps again until the switch has
 * ended. StageHost supplies the map data and background that the loader works on and counts its
 * tick calls.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Catalogue;

public sealed class AllModLoaderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the world exists before StageHost
    /// creates its Background scene object.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    private readonly StageHost host = new();
    private readonly FakeMusicPlayer clock;

    public AllModLoaderTests()
    {
        var music = new SceneObject("Music");
        clock = music.AddComponent<FakeMusicPlayer>();
        host.musicController = music.AddComponent<MusicController>();
        host.musicController.musicPlayer = clock;
        foreach (var id in new[] { "a", "b", "c", "d" })
            Templates.Register("maps/" + id, () => new SceneObject("map " + id).AddComponent<MapObject>().SceneObject);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_the_pool_size_of_maps_ahead_is_loaded_and_each_switch_tops_the_pool_up()
    {
        // The pool counts the current map too: with size 2, a and b are loaded at the start.
        // Passing b's time of 10 drops a and brings in c, while d still waits.
        var loader = Loader(poolSize: 2, ("a", 0f), ("b", 10f), ("c", 20f), ("d", 30f));
        world.Host.StepUntil(() => loader.isLoadMapDone, 20);

        Assert.Equal([true, true, false, false], loader.listMapId.Select(entry => entry.map is not null));

        clock.time = 10.5f;
        // The end of the switch is not enough to wait for, as the top-up that loads c must be done
        // as well.
        world.Host.StepUntil(() => loader.currentMapIndex == 1 && !loader.isSwitchingMap && loader.isLoadMapDone, 60);

        Assert.Equal([false, true, true, false], loader.listMapId.Select(entry => entry.map is not null));
        Assert.Equal(1, host.ticksRemoved);
        Assert.Equal(1, host.ticksAdded);
    }

    [Fact]
    public void A_switch_waits_for_the_next_map_and_keeps_the_current_one_until_then()
    {
        // With a pool of one, b is not loaded when its time comes, so the switch has to load it
        // first and a has to stay on stage meanwhile.
        var loader = Loader(poolSize: 1, ("a", 0f), ("b", 5f));
        world.Host.StepUntil(() => loader.isLoadMapDone, 20);
        loader.SetCurrentMap();
        var first = loader.listMapId[0].map!;

        clock.time = 6f;
        var sawStageWithoutMap = false;
        world.Host.StepUntil(() =>
        {
            // The check runs at every step, and |= keeps a single bad one: the old map gone while
            // the new one is missing or inactive.
            sawStageWithoutMap |= !first.IsAlive && loader.listMapId[1].map is not { ActiveSelf: true };
            return loader.currentMapIndex == 1 && !loader.isSwitchingMap;
        }, 60);

        Assert.False(sawStageWithoutMap);
        Assert.False(first.IsAlive);
        Assert.True(loader.listMapId[1].map!.ActiveSelf);
        Assert.Same(host.background, loader.listMapId[1].map!.Transform.Parent);
    }

    [Fact]
    public void Passing_the_next_time_again_during_a_switch_starts_nothing()
    {
        var loader = Loader(poolSize: 5, ("a", 0f), ("b", 1f), ("c", 2f));
        world.Host.StepUntil(() => loader.isLoadMapDone, 20);

        // The time 1.5 passes b at 1 and starts a switch. The time 2.5 then passes c at 2 while
        // that switch is still running, and the index must end at 1, not 2.
        clock.time = 1.5f;
        world.Host.Step();
        clock.time = 2.5f;
        world.Host.Step(2);

        Assert.True(loader.isSwitchingMap);
        Assert.Equal(0, loader.currentMapIndex);
        world.Host.StepUntil(() => !loader.isSwitchingMap, 60);
        Assert.Equal(1, loader.currentMapIndex);
    }

    [Fact]
    public void A_missing_next_map_keeps_the_stage()
    {
        // No template is registered for this id, so loading it finds nothing. The index still
        // moves on to 1, but map a stays on stage.
        var loader = Loader(poolSize: 5, ("a", 0f), ("missing", 1f));
        world.Host.StepUntil(() => loader.isLoadMapDone, 20);
        loader.SetCurrentMap();
        var first = loader.listMapId[0].map!;

        clock.time = 2f;
        world.Host.StepUntil(() => loader.currentMapIndex == 1 && !loader.isSwitchingMap, 60);

        Assert.True(first.IsAlive && first.ActiveSelf);
        Assert.True(world.Host.Log.Contains(LogLevel.Warning, "missing"));
    }

    [Fact]
    public void The_first_fill_shows_each_map_loading_on_the_overlay_and_a_switch_fills_without_text()
    {
        var loader = Loader(poolSize: 2, ("a", 0f), ("b", 10f), ("c", 20f));
        var lines = new HashSet<string>();
        // Notes the overlay text before each check of the condition, so that lines which stand for
        // only a few steps are caught.
        bool Seen(Func<bool> done)
        {
            lines.Add(AlphaLoading.Instance.loadingText?.Value ?? "");
            return done();
        }

        Assert.True(world.Host.StepUntil(() => Seen(() => loader.isLoadMapDone), 20));
        Assert.Contains("Loading map a - progress 0", lines);
        Assert.Contains("Loading map b - progress 0", lines);

        clock.time = 10.5f;
        Assert.True(world.Host.StepUntil(() => Seen(() => loader.listMapId[2].map is not null), 60));
        Assert.DoesNotContain("Loading map c - progress 0", lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Setting_the_current_map_takes_its_singers_and_pop_up_where_it_has_them_and_always_its_partner_and_effects(bool newMapHasThem)
    {
        // This is the stage's own map data, which SetCurrentMap changes in place, so the reference
        // stays good for the assertions.
        var play = host.mapData!;
        var hero = Singer("hero");
        var popUp = Templates.Register("test/pop-up", () => new SceneObject("pop-up"));
        (play.myPlayer, play.opPlayer, play.partnerPlayer, play.textScoreBonusEffect) = (hero, Singer("rival"), Singer("fan"), popUp);
        // The tap effect and the partner are filled in beforehand so that null afterwards proves
        // they were overwritten. Map e has neither, and unlike the singers and the pop-up they are
        // not kept when the new map lacks them.
        play.tapEffect = Templates.Register("test/old-splash", () => new SceneObject("old splash"));
        Templates.Register("maps/e", () =>
        {
            var map = new SceneObject("map e").AddComponent<MapObject>();
            if (newMapHasThem)
            {
                map.mapData.myPlayer = Singer("new hero");
                map.mapData.textScoreBonusEffect = Templates.Register("test/new-pop-up", () => new SceneObject("new pop-up"));
            }
            return map.SceneObject;
        });
        var loader = Loader(poolSize: 1, ("e", 0f));
        world.Host.StepUntil(() => loader.isLoadMapDone, 20);

        loader.SetCurrentMap();

        Assert.Equal(newMapHasThem ? "new hero" : "hero", ((Character)play.myPlayer!).Name);
        Assert.Equal(newMapHasThem ? "test/new-pop-up" : "test/pop-up", play.textScoreBonusEffect?.Path);
        Assert.Null(play.partnerPlayer);
        Assert.Null(play.tapEffect);
        Assert.Same(host.background, loader.listMapId[0].map!.Transform.Parent);
    }

    private static Character Singer(string name) => new SceneObject(name).AddComponent<Character>();

    private AllModLoader Loader(int poolSize, params (string Id, float Time)[] schedule)
    {
        var holder = new SceneObject("Loader");
        // The holder is inactive while the loader is added, so the component does not start before
        // its pool size, host and schedule are set. Activating it again lets it begin.
        holder.SetActive(false);
        var loader = holder.AddComponent<AllModLoader>();
        loader.mapPoolSize = poolSize;
        loader.playController = host;
        loader.listMapId = schedule.Select(entry => new TimingMap { mapId = entry.Id, time = entry.Time }).ToList();
        holder.SetActive(true);
        return loader;
    }

    private sealed class StageHost : IMapStageHost
    {
        public int ticksRemoved;
        public int ticksAdded;

        public MapData? mapData { get; } = new();

        public Transform? background { get; } = new SceneObject("Background").Transform;

        public MusicController? musicController { get; set; }

        public void RemoveTick(MapData map) => ticksRemoved++;

        public void AddTick(MapData map) => ticksAdded++;
    }
}
