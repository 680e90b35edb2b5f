/*
 * Presses the developer's keys in a running play and compares a piece of game state before and
 * after. Keys pairs each key with a label, Effect turns the label into the state to watch, and
 * Press sends the key for one frame. The same code thus checks both that a key acts in a
 * development build and that it does nothing in another.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>The developer's keys of the play: what each does in a development build, and that none acts in another.</summary>
public class DevelopmentKeysTests
{
    /// <summary>
    /// Each row holds the label for Effect, the key, and a key to hold with it, where None means no
    /// second key. The "same notes" switch needs either Shift.
    /// </summary>
    public static TheoryData<string, KeyCode, KeyCode> Keys => new()
    {
        { "pause", KeyCode.P, KeyCode.None },
        { "swap", KeyCode.S, KeyCode.None },
        { "end", KeyCode.E, KeyCode.None },
        { "same notes", KeyCode.D, KeyCode.LeftShift },
        { "same notes", KeyCode.D, KeyCode.RightShift },
        { "banner", KeyCode.B, KeyCode.None },
        { "song change", KeyCode.N, KeyCode.None },
        { "song change", KeyCode.RightArrow, KeyCode.None },
        { "song change", KeyCode.LeftArrow, KeyCode.None },
        { "song change", KeyCode.R, KeyCode.None },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_development_key_acts_only_in_a_development_build(string effect, KeyCode key, KeyCode held)
    {
        // Each setting gets a fresh world, so a change made in the first round cannot show up in
        // the second.
        foreach (var development in new[] { true, false })
        {
            using var world = new TestWorld().WithStorage().OpenPlay("overclock");
            DevelopmentBuild.IsEnabled = development;
            world.StepUntilPlaying();
            var before = Effect(effect);

            Press(world, key, held);

            // Equals compares the boxed values by content, so the negation is true just when the
            // state changed. That must agree with the build setting.
            Assert.Equal(development, !Equals(before, Effect(effect)));
        }
    }

    [Fact]
    public void A_second_P_resumes_the_play()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        DevelopmentBuild.IsEnabled = true;
        world.StepUntilPlaying();

        Press(world, KeyCode.P, KeyCode.None);
        Assert.Equal(GameState.PAUSE, world.Game.gameState);
        Press(world, KeyCode.P, KeyCode.None);
        Assert.Equal(GameState.PLAYING, world.Game.gameState);
    }

    [Fact]
    public void A_plain_D_stays_a_lane_press_in_a_development_build()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        DevelopmentBuild.IsEnabled = true;
        world.StepUntilPlaying();
        var same = world.Game.opNoteSameWithPlayer;

        // Lane 0's key is sent without Shift, so it must be recorded as a lane press and leave the
        // note switch as it was.
        Press(world, LaneKeys.Keys[0], KeyCode.None);

        Assert.Equal(same, world.Game.opNoteSameWithPlayer);
        Assert.Contains(0, world.Game.resultRecord.PressedLanes);
    }

    /// <summary>
    /// "pause" and "end" both read gameState, since either key moves it away from PLAYING. A song
    /// change is watched through the state together with whether a scene load is pending. An
    /// unknown label throws, so a mistyped row fails.
    /// </summary>
    private static object Effect(string effect) => effect switch
    {
        "pause" => GameController.THIS!.gameState,
        "swap" => LevelController.ins!.isSwapCharacter,
        "end" => GameController.THIS!.gameState,
        "same notes" => GameController.THIS!.opNoteSameWithPlayer,
        "banner" => AdsManager.ins.IsBannerShown,
        "song change" => (GameController.THIS!.gameState, GameController.THIS.pendingSceneLoad is null),
        _ => throw new ArgumentOutOfRangeException(nameof(effect)),
    };

    /// <summary>
    /// The held key goes down first, so both are down in the frame that reads them. The step after
    /// the release lets the game see the key up, and a second call then counts as a new press.
    /// </summary>
    private static void Press(TestWorld world, KeyCode key, KeyCode held)
    {
        if (held != KeyCode.None)
            world.Host.KeyDown(held);
        world.Host.KeyDown(key);
        world.Host.Step();
        world.Host.KeyUp(key);
        if (held != KeyCode.None)
            world.Host.KeyUp(held);
        world.Host.Step();
    }
}
