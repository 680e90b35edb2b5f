/*
 * Drives a LaneAnimation by hand in small time steps and reads its offset and lit flag after a
 * press, a hold, or a press during a hold. No scene is needed, because Advance supplies the time.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>The lane light under a tap area: how far it dips, for how long it is lit, and how it comes back.</summary>
public class LaneAnimationTests
{
    private const float Step = 0.01f;

    /// <summary>
    /// At 0.15 s the light is halfway back, at -0.09. An upper lane mirrors the sign. The last
    /// check is at 0.21 s, just past the end, so rounding in the summed steps cannot matter.
    /// </summary>
    [Theory]
    [InlineData(false, 0.05f, -0.09f, true)]
    [InlineData(false, 0.1f, -0.18f, true)]
    [InlineData(false, 0.15f, -0.09f, true)]
    [InlineData(false, 0.21f, 0f, false)]
    [InlineData(true, 0.1f, 0.18f, true)]
    [InlineData(true, 0.21f, 0f, false)]
    public void A_press_dips_the_light_in_a_tenth_of_a_second_and_brings_it_back_in_another(bool upper, float seconds,
        float offset, bool lit)
    {
        var animation = new LaneAnimation(upper);

        animation.PlayOnce();
        Advance(animation, seconds);

        Assert.Equal(offset, animation.Offset, 3);
        Assert.Equal(lit, animation.IsLit);
    }

    [Fact]
    public void A_hold_keeps_the_light_lit_and_dipped_until_it_stops_then_it_rises_back()
    {
        var animation = new LaneAnimation(false);

        animation.StartLoop();
        Advance(animation, 2f);
        Assert.Equal(-0.18f, animation.Offset, 3);
        Assert.True(animation.IsLit);

        animation.Stop();
        // The lit flag drops at once, while the offset still needs a tenth of a second to return.
        Assert.False(animation.IsLit);
        Advance(animation, 0.05f);
        Assert.Equal(-0.09f, animation.Offset, 3);
        Advance(animation, 0.06f);
        Assert.Equal(0f, animation.Offset, 3);
    }

    [Fact]
    public void A_press_on_a_held_lane_ends_the_hold_and_dips_from_where_the_light_stands()
    {
        var animation = new LaneAnimation(false);
        animation.StartLoop();
        Advance(animation, 0.05f);

        // The press starts from -0.09 and still takes a full tenth to reach -0.18.
        animation.PlayOnce();
        Advance(animation, 0.1f);
        Assert.Equal(-0.18f, animation.Offset, 3);
        Advance(animation, 0.11f);

        Assert.Equal(0f, animation.Offset, 3);
        Assert.False(animation.IsLit);
    }

    private static void Advance(LaneAnimation animation, float seconds)
    {
        // Taking half a step off the limit keeps float drift from adding a step: 0.05 s gives
        // five.
        for (var t = 0f; t < seconds - Step / 2; t += Step)
            animation.Advance(Step);
    }
}
