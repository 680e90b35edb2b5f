/*
 * Covers small stage components one at a time, mostly by setting their fields, letting the host
 * run for a known time and reading a transform. Exceptions are the parallax test, which needs a
 * real play for its background, and the map starter, which is judged by the scene it opens.
 * Several tests step the host before acting, so that the component has started from its rest
 * state.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using BallUi = Quorvane.Modes.Zibbet.GameUI;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

/// <summary>The small stage pieces: the beat pulse, the parallax layer, the ball mode's stars and the developer map starter.</summary>
public sealed class StagePiecesTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_beat_pulses_out_to_its_scale_and_back_to_its_rest_scale()
    {
        var pulse = new SceneObject("Lights").AddComponent<ImageScaleTick>();
        pulse.Transform.LocalScale = new Vector3(2, 2, 1);
        (pulse.scale, pulse.time) = (new Vector2(3, 3), 0.25f);
        // This frame passes after the scale is set and before the first beat, so the pulse starts
        // with 2 as its rest scale.
        world.Host.Step();

        pulse.Tick(120);
        // The way out takes the pulse's own time of 0.25 seconds, so this reads the peak of 3.
        // Another 0.3 seconds is enough for the way back.
        world.Host.StepSeconds(0.25);
        Assert.Equal(3f, pulse.Transform.LocalScale.X, 3);
        world.Host.StepSeconds(0.3);

        // X and Y return to rest while Z ends at 0, because the pulse scales in two dimensions.
        Assert.Equal(new Vector3(2, 2, 0), pulse.Transform.LocalScale);
    }

    [Fact]
    public void A_random_shake_waits_swings_and_comes_back_to_rest_between_shakes()
    {
        // Equal minimum and maximum make the random wait exactly 1 second, which lets the test
        // know when the shake of 0.5 seconds falls.
        var shaker = new SceneObject("Sign").AddComponent<ShakeRandom>();
        (shaker.minTime, shaker.maxTime, shaker.timeShake) = (1f, 1f, 0.5f);
        shaker.Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        world.Host.Step();

        // At 0.9 seconds the wait is not over, so the sign must still stand at its tilt of 10
        // degrees.
        world.Host.StepSeconds(0.9);
        Assert.Equal(10f, shaker.Transform.LocalEulerAngles.Z, 2);
        // Angles are gathered frame by frame and compared by their spread, since a single reading
        // could catch the sign passing through rest.
        var swings = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            world.Host.Step();
            swings.Add(shaker.Transform.LocalEulerAngles.Z);
        }

        Assert.True(swings.Max() - swings.Min() > 20, "the shake did not swing");
        world.Host.StepSeconds(0.3);
        Assert.Equal(10f, shaker.Transform.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void A_parallax_layer_follows_the_stage_by_its_share_of_the_movement()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var layer = new SceneObject("Far").AddComponent<ParallaxBackground>();
        layer.parallaxEffectMultiplier = 0.5f;
        world.Host.Step(2);
        var stage = world.Game.background!.Transform;
        // Tweens running on the background would add movement of their own; without them the 2
        // units below are the whole shift, and half of that is 1.
        Tweens.Kill(stage);

        stage.Position += new Vector3(2, 0, 0);
        world.Host.Step(3);

        Assert.Equal(1f, layer.Transform.Position.X, 3);
    }

    /// <summary>
    /// The star reached has index stars minus 1, so -1 in the first row means that none pops. It
    /// starts from scale zero and has grown to full size within 0.35 seconds; the others keep scale
    /// one throughout.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 2)]
    public void The_ball_mode_shows_its_stars_up_to_the_count_and_pops_the_one_reached(int stars, int shown, int popped)
    {
        var ui = new SceneObject("BallUi").AddComponent<BallUi>();
        var all = new[] { new SceneObject("Star1"), new SceneObject("Star2"), new SceneObject("Star3") };
        (ui.star1, ui.star2, ui.star3) = (all[0], all[1], all[2]);

        ui.UpdateStarUI(stars);

        Assert.Equal(shown, all.Count(star => star.ActiveSelf));
        for (var i = 0; i < all.Length; i++)
            Assert.Equal(i == popped ? Vector3.Zero : Vector3.One, all[i].Transform.LocalScale);
        world.Host.StepSeconds(0.35);
        Assert.All(all, star => Assert.Equal(Vector3.One, star.Transform.LocalScale));
    }

    [Fact]
    public void The_ball_mode_s_progress_bar_is_its_share_of_the_full_width()
    {
        var ui = new SceneObject("BallUi").AddComponent<BallUi>();
        ui.progressStar = SceneObject.CreateUI("Progress").RectTransform!;
        ui.progressStar.SizeDelta = new Vector2(10, 40);
        ui.progressWidth = 600;

        ui.UpdateProgressStar(0.25f);

        // A quarter of 600 is 150. The old width of 10 plays no part, and the height of 40 is
        // kept.
        Assert.Equal(new Vector2(150, 40), ui.progressStar.SizeDelta);
    }

    [Fact]
    public void The_developer_map_scene_plays_its_map_in_free_play()
    {
        world.WithContent();
        world.WithSelection("glass-lake", "overclock");
        // Story mode is set first so that the final check proves a switch to free play.
        world.Selection.gameMode = GameMode.StoryMode;
        var opened = "";
        // The song is recorded at the moment the game scene opens, so the selection has to be
        // right by then and not just afterwards.
        SceneManager.Register(SceneController.SCENE_GAME, () => opened = LevelController.ins!.GetCurrentSong()!.id!);

        // The map object carries the name of the song expected to open.
        new SceneObject("TestMap").AddComponent<TestMap>().mapData = new SceneObject("overclock").AddComponent<MapObject>();
        world.Host.Step(2);

        Assert.Equal("overclock", opened);
        Assert.Equal(GameMode.FreePlay, world.Selection.gameMode);
    }
}
