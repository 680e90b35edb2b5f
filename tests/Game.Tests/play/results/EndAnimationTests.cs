/*
 * Checks the wait between the end or loss of a song and the result or replay offer that follows.
 * Tests open a real play scene, step it until the song plays, add hidden animations to the map's
 * end or lose list, then end the song and step the host to just before and just after the expected
 * moment. The list starts one second after the song ends and its animations run one after another.
 * Every test owns its world and disposes it on leaving.
 */
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>The map's end and lose animations: how long each is waited for, and what a skip passes over.</summary>
public class EndAnimationTests
{
    [Fact]
    public void A_map_without_end_animations_shows_the_result_in_the_frame_the_song_ends()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();

        // No frame is stepped after this call, so the result must be shown before EndSong returns.
        world.Game.EndSong();

        Assert.NotNull(TestWorld.Shown<KovoGameResult>());
    }

    /// <summary>A state at speed 0 or below would never end its wait; it is passed over with a warning.</summary>
    [Theory]
    [InlineData(1f, 2.0, false)]
    [InlineData(2f, 1.0, false)]
    [InlineData(0f, 0.0, true)]
    [InlineData(-1f, 0.0, true)]
    public void The_end_animations_are_waited_for_by_clip_length_over_state_speed_and_a_still_state_not_at_all(
        float speed, double seconds, bool warned)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var animation = Animation("Curtain", speed, canIgnore: true);
        world.Game.mapData!.listEndAnimation.Add(animation);

        world.Game.EndSong();
        // The list begins after a second with the stage centred.
        world.Host.StepSeconds(1.0 + seconds - 0.05);
        // This is 0.05 s before the end and the next check 0.05 s after it. At speed 2 the 2 s
        // clip takes 1 s, so the checks fall at 1.95 and 2.05 s.
        Assert.Null(TestWorld.Shown<KovoGameResult>());
        world.Host.StepSeconds(0.1);

        Assert.NotNull(TestWorld.Shown<KovoGameResult>());
        Assert.False(animation.ActiveSelf);
        // The warning has to name the animation's object, so a map's maker can find the still
        // state.
        Assert.Equal(warned, world.Host.Log.Contains(LogLevel.Warning, "Curtain"));
    }

    [Fact]
    public void A_skip_passes_over_what_may_be_skipped_and_still_plays_the_next_animation_that_must_be_seen()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var skippable = Animation("Bow", 1f, canIgnore: true);
        var required = Animation("Story", 1f, canIgnore: false);
        world.Game.mapData!.listEndAnimation.AddRange(new[] { skippable, required });
        world.Game.EndSong();
        // One second of lead and half a second of the first 2 s clip.
        world.Host.StepSeconds(1.5);
        Assert.True(skippable.ActiveSelf);

        world.Game.SkipAnimation();
        // The skip takes effect on the next frame, which hides the first animation and shows the
        // second.
        world.Host.Step();

        Assert.False(skippable.ActiveSelf);
        Assert.True(required.ActiveSelf);
        // The required clip lasts 2 s from the skip, so it is still running after 1.9 s and over
        // after another 0.2 s.
        world.Host.StepSeconds(1.9);
        Assert.Null(TestWorld.Shown<KovoGameResult>());
        world.Host.StepSeconds(0.2);
        Assert.False(required.ActiveSelf);
        Assert.NotNull(TestWorld.Shown<KovoGameResult>());
    }

    [Fact]
    public void A_skip_with_no_list_playing_does_nothing()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();

        world.Game.SkipAnimation();
        world.Host.Step();

        // The song must still be running: a skip outside an animation list may not end it.
        Assert.True(world.Game.isPlaying);
    }

    [Fact]
    public void A_lost_song_plays_its_lose_animations_before_the_offer()
    {
        using var world = new TestWorld().WithStorage().OpenPlay(TestWorld.LostSong, listIndex: 1);
        world.StepUntilPlaying();
        var fall = Animation("Fall", 1f, canIgnore: true);
        world.Game.mapData!.listLoseAnimation.Add(fall);

        // The song is left to run until it is lost, for 5400 steps at most, and the assert fails
        // if that never happens.
        Assert.True(world.Host.StepUntil(() => world.Game.gameState == GameState.GAME_OVER, 60 * 90));
        world.Host.StepSeconds(1.5);
        Assert.True(fall.ActiveSelf);
        Assert.Null(TestWorld.Shown<ReplayGame>());
        // This makes 3.1 s since the loss, just past one second of lead and the 2 s clip.
        world.Host.StepSeconds(1.6);

        Assert.False(fall.ActiveSelf);
        Assert.NotNull(TestWorld.Shown<ReplayGame>());
    }

    /// <summary>The song with an intro also flashes its lights at its end and flickers them when lost.</summary>
    [Theory]
    [InlineData("end", "outro-lights")]
    [InlineData("lose", "lose-lights")]
    public void A_content_map_plays_its_closing_animation_before_the_result_or_the_offer(string ending, string layer)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("permafrost", listIndex: 1);
        world.StepUntilPlaying();
        var list = ending == "end" ? world.Game.mapData!.listEndAnimation : world.Game.mapData!.listLoseAnimation;
        // The map brings one animation in each list, so nothing is added here.
        var animation = Assert.Single(list);
        Assert.Equal(layer, animation.Name);

        if (ending == "end")
            world.Game.EndSong();
        else
            world.Game.PreGameOver();
        // PreGameOver brings on the loss without playing the song to its end. The animation must
        // be on at 1.2 s and finished by 2.2 s, for both endings.
        world.Host.StepSeconds(1.2);
        Assert.True(animation.ActiveSelf);
        Assert.Null(TestWorld.Shown<KovoGameResult>());
        Assert.Null(TestWorld.Shown<ReplayGame>());
        world.Host.StepSeconds(1.0);

        Assert.False(animation.ActiveSelf);
        Assert.True(ending == "end" ? TestWorld.Shown<KovoGameResult>() is not null : TestWorld.Shown<ReplayGame>() is not null);
    }

    /// <summary>A video runs for its length; a web video that does not load is hidden and passed over.</summary>
    [Theory]
    [InlineData("video", 1.5)]
    [InlineData("web video", 1.5)]
    [InlineData("web video that fails", 0.0)]
    public void A_video_end_animation_plays_for_its_length_and_one_that_fails_is_passed_over(string kind, double seconds)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        // Only this case gets a working service; the failing case has the same components but no
        // video that loads.
        if (kind == "web video")
            WebVideoServices.Current = new ReadyWebVideoService(1.5);
        world.StepUntilPlaying();
        var clip = new SceneObject("Clip");
        clip.AddComponent<VideoPlayer>().Length = 1.5;
        if (kind != "video")
        {
            clip.AddComponent<WebVideoPlayer>().Address = "https://video.example/watch?v=ending";
            clip.AddComponent<YoutubeVideoPlayer>();
        }
        // The clip starts hidden, so finding it active later shows that the list turned it on.
        clip.SetActive(false);
        world.Game.mapData!.listEndAnimation.Add(clip);

        world.Game.EndSong();
        world.Host.StepSeconds(1.0 + seconds - 0.1);
        // A clip that runs is still on at 2.4 s and gone at 2.6 s. The failing one is already
        // hidden at 0.9 s, and the result is there by 1.1 s.
        Assert.Equal(seconds > 0, clip.ActiveSelf);
        Assert.Null(TestWorld.Shown<KovoGameResult>());
        world.Host.StepSeconds(0.2);

        Assert.False(clip.ActiveSelf);
        Assert.NotNull(TestWorld.Shown<KovoGameResult>());
        // The game must not hold on to the clip's player once the list is over.
        Assert.Null(world.Game.videoPlayer);
    }

    /// <summary>A hidden map animation whose first clip lasts 2 s, played at the state's speed.</summary>
    private static SceneObject Animation(string name, float speed, bool canIgnore)
    {
        var animation = new SceneObject(name);
        var controller = new AnimatorController(name);
        // The wait is this length divided by the speed: 2 s at speed 1, 1 s at speed 2.
        controller.AddState("play", new AnimationClip("play") { Length = 2f }, speed);
        animation.AddComponent<Animator>().Controller = controller;
        animation.AddComponent<InGameAnimationControl>().canIgnore = canIgnore;
        // Hidden last, once its components are in place, as the list is what shows it.
        animation.SetActive(false);
        return animation;
    }
}
