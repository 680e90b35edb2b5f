/*
 * Runs the shooting mode on real songs in a test world, from opening the scene to leaving it. Two
 * tests play with and without a finger on the sight and compare hits with misses. The others check
 * which gun is used and when it appears, that firing without a gun does no harm, and that going
 * home returns to the shooting song list.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Shooting;
using Quorvane.Play;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes.Shooting;

public class ShootingPlayTests
{
    private const string Song = "tutorial";

    [Fact]
    public void A_sight_dragged_onto_each_box_shoots_every_box_of_the_song_and_misses_none()
    {
        using var world = new TestWorld().WithStorage().OpenShooting(Song);
        world.StepUntilPlaying();
        // Handed to the aiming helper every frame and counted at the end: its size must equal the
        // sum of the four hit grades, so a box hit twice or not at all breaks the equality.
        var seen = new HashSet<(float, int)>();
        // The frame limit ends the loop if the song never finishes; the state assertion after it
        // then fails instead of the test hanging.
        for (var frame = 0; frame < 20000 && world.Shooting.gameState == GameState.PLAYING; frame++)
        {
            world.AimSightAtNextBox(seen);
            world.Host.Step();
        }

        var play = world.Shooting;
        Assert.Equal(GameState.PRE_GAME_OVER, play.gameState);
        Assert.Equal(0, play.missCount);
        Assert.Equal(seen.Count, play.perfectCount + play.goodCount + play.coolCount + play.badCount);
        Assert.True(play.score > 0);
        Assert.Equal(GamePlayRecord.ModeKind.FreePlayShottingGame, play.GetResultData().Mode);
    }

    [Fact]
    public void With_the_finger_never_down_every_box_is_missed()
    {
        using var world = new TestWorld().WithStorage().OpenShooting(Song);
        world.StepUntilPlaying();
        // No touch is sent in these thirty seconds, so whatever passes the line can only be
        // missed.
        world.Host.StepSeconds(30);

        Assert.True(world.Shooting.missCount > 0);
        Assert.Equal(0, world.Shooting.perfectCount + world.Shooting.goodCount + world.Shooting.coolCount + world.Shooting.badCount);
    }

    [Theory]
    [InlineData("gun-2", "gun-2")]
    [InlineData("gun-3", "gun-3")]
    [InlineData("no-such-gun", "gun-1")]
    public void The_play_uses_the_chosen_gun_and_the_first_gun_for_an_unknown_id(string chosen, string used)
    {
        using var world = new TestWorld().WithStorage();
        // Set before the scene opens, because the play picks its gun while loading.
        PlayStatsPrefs.currentGunId = chosen;
        world.OpenShooting(Song);
        world.StepUntilPlaying();

        var gun = world.Shooting.gun;
        Assert.NotNull(gun);
        Assert.Equal(used, gun.gunID);
        Assert.True(gun.SceneObject.ActiveInHierarchy);
        Assert.Same(gun, GunController.ins);
        Assert.Equal(GameConstants.SHOOTING_LINE_POSITION_Y, gun.gunSightTrans!.Position.Y, 3);
    }

    [Fact]
    public void On_a_map_with_start_animations_the_gun_shows_once_they_have_ended()
    {
        using var world = new TestWorld().WithStorage().OpenShooting("permafrost", listIndex: 3);
        // Waits for the gun to exist, not for play to begin: it is made while still hidden, and
        // that interval is what the next assertions look at.
        Assert.True(world.Host.StepUntil(() => world.Shooting.gun is not null, 600), "no gun was made");
        Assert.NotEmpty(world.Shooting.mapData!.listStartAnimation);
        Assert.False(world.Shooting.gun!.SceneObject.ActiveSelf);

        world.StepUntilPlaying();

        Assert.True(world.Shooting.gun.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Firing_before_the_gun_is_loaded_touches_nothing()
    {
        using var world = new TestWorld().WithStorage().OpenShooting(Song);

        // The world is opened but not stepped to playing, so gun is still null when both calls are
        // made.
        world.Shooting.FireAtBoxes();
        world.Shooting.ReleaseLongBoxes();

        Assert.Null(world.Shooting.gun);
        // Catches an exception that was written to the log instead of reaching the test.
        Assert.DoesNotContain(world.Log.Messages(LogLevel.Error), m => m.Contains("Exception"));
    }

    [Fact]
    public void Leaving_the_play_goes_back_to_the_shooting_song_list_and_clears_the_key_prefix()
    {
        // Sets a non-empty prefix, so that the empty eventId at the end can only come from leaving
        // the play.
        using var world = new TestWorld().WithStorage().OpenShooting(Song, select: selection => selection.eventId = "shotting-");
        world.StepUntilPlaying();

        world.Shooting.GoToHome();

        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == Quorvane.Menus.SceneController.SCENE_LEVEL_SELECT_SHOTTING_GAME, 300));
        Assert.Equal("", LevelController.ins!.eventId);
    }
}
