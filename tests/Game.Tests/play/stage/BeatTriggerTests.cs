/*
 * Checks the components that make the stage react to music: a ticker that calls its listeners on
 * the beat, triggers that fire at a music time, and an animation trigger that obeys the
 * flash-light setting. Time is driven by hand, through the host's frame length for the ticker and
 * through a fake player's clock for the timed triggers. Counting components record how often each
 * target was called.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

public sealed class BeatTriggerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own world and
    /// Dispose ends it.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_ticker_ticks_in_its_first_frame_then_once_a_beat_and_never_twice_a_frame()
    {
        var listener = new SceneObject("Listener").AddComponent<CountingListener>();
        var ticker = new SceneObject("Ticker");
        // Kept inactive until the tempo and listener are set, so that the ticker's first active
        // frame already has both.
        ticker.SetActive(false);
        var tick = ticker.AddComponent<BPMTick>();
        tick.bpm = 120;
        tick.listTick.Add(listener.SceneObject);
        ticker.SetActive(true);

        // At 120 bpm a beat lasts 0.5 s. Eleven frames of 0.1 s give a tick in the first frame and
        // two more, one and two beats later.
        world.Host.FrameSeconds = 0.1;
        world.Host.Step(11);
        Assert.Equal(3, listener.Ticks);

        // This frame spans more than two beats, yet adds only one tick; the missed beats are not
        // made up.
        world.Host.FrameSeconds = 1.2;
        world.Host.Step();
        Assert.Equal(4, listener.Ticks);
    }

    [Fact]
    public void A_time_trigger_fires_only_after_its_time_and_a_skip_past_it_uses_it_up()
    {
        var holder = new SceneObject("Music");
        var player = holder.AddComponent<FakeMusicPlayer>();
        holder.AddComponent<MusicController>().musicPlayer = player;
        var fired = new SceneObject("Fired").AddComponent<CountingTrigger>();
        var atTen = Trigger(10f, fired);
        var atTwenty = Trigger(20f, fired);

        // The comparison is strict: at exactly 10 seconds nothing fires, at 10.01 it does.
        player.time = 10f;
        world.Host.Step();
        Assert.Equal(0, fired.Fired);
        player.time = 10.01f;
        world.Host.Step();
        Assert.Equal(1, fired.Fired);

        // Skipping to 25 marks the trigger at 20 as used without firing it, so the count stays at
        // 1 when the music reaches 30.
        atTwenty.SkipAll(25f);
        player.time = 30f;
        world.Host.Step(3);
        Assert.Equal(1, fired.Fired);
        Assert.True(atTen.isTriggered && atTwenty.isTriggered);
    }

    [Fact]
    public void A_random_pick_larger_than_the_list_fires_each_entry_once_and_shrinks_to_the_list()
    {
        var holder = new SceneObject("Music");
        var player = holder.AddComponent<FakeMusicPlayer>();
        holder.AddComponent<MusicController>().musicPlayer = player;
        var triggers = Enumerable.Range(0, 3).Select(i => new SceneObject("T" + i).AddComponent<CountingTrigger>()).ToArray();
        var timed = new SceneObject("Timed").AddComponent<TimeMusicTrigger>();
        timed.listTrigger = triggers;
        // More than the three entries there are; the pick must neither repeat one nor run past the
        // list, and the field itself is cut to 3.
        timed.numTriggerRandom = 5;

        player.time = 1f;
        world.Host.Step();

        Assert.All(triggers, trigger => Assert.Equal(1, trigger.Fired));
        Assert.Equal(3, timed.numTriggerRandom);
    }

    [Fact]
    public void A_flash_trigger_waits_for_the_flash_light_setting_and_animators_without_the_parameter_are_left_alone()
    {
        var flashing = Animated("flash");
        var other = Animated("pulse");
        var trigger = new SceneObject("Trigger").AddComponent<AnimationTrigger>();
        // The list mixes an animator with the parameter, one without it and a null entry; the last
        // two must not stop the first from being triggered.
        trigger.animators = [flashing, other, null];
        trigger.triggerName = "flash";

        SettingController.isFlashLightEnable = false;
        trigger.Trigger();
        world.Host.Step();
        Assert.Equal("Rest", flashing.GetCurrentStateInfo().Name);

        SettingController.isFlashLightEnable = true;
        trigger.Trigger();
        world.Host.Step();
        Assert.Equal("Flash", flashing.GetCurrentStateInfo().Name);
        Assert.Equal("Rest", other.GetCurrentStateInfo().Name);
        // Setting a parameter that an animator lacks would log a warning, so its absence shows
        // that the other animator was passed over.
        Assert.False(world.Host.Log.Contains(LogLevel.Warning, "does not exist"));
    }

    private TimeMusicTrigger Trigger(float time, DoTrigger target)
    {
        var timed = new SceneObject("Timed " + time).AddComponent<TimeMusicTrigger>();
        timed.timeTrigger = time;
        timed.listTrigger = [target];
        return timed;
    }

    /// <summary>
    /// Builds a controller whose two states and transition are alike for each animator. Only the
    /// parameter name differs, so that name alone decides whether a trigger leads from Rest to
    /// Flash.
    /// </summary>
    private static Animator Animated(string parameter)
    {
        var controller = new AnimatorController(parameter).AddParameter(parameter, AnimatorParameterType.Trigger);
        controller.AddState("Rest", new AnimationClip("rest") { Length = 1, Loop = true });
        controller.AddState("Flash", new AnimationClip("flash") { Length = 1, Loop = true });
        controller.AddTransition(null, "Flash", AnimatorCondition.Trigger(parameter));
        var animator = new SceneObject(parameter).AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Counts calls and ignores the tempo passed in, so a test can compare the number of ticks with
    /// the beats that have gone by.
    /// </summary>
    public sealed class CountingListener : Component, IBpmTickListener
    {
        public int Ticks { get; private set; }

        public void Tick(int bpm) => Ticks++;
    }
}
