/*
 * Pins the limits of the touch geometry in BoxHitTest with plain numbers, mostly on both sides of
 * an edge. The box is anchored at the origin for the strict and loose tests, and the offsets give
 * the touch point. Rows for falling boxes are run again with the vertical offset negated and
 * rising set, so both directions must stay mirror images.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

public class BoxHitTestTests : FreshWorld
{
    /// <summary>
    /// For a size of 1.6 the reach is 0.8 each way, but the edges differ: 0.8 sideways is already
    /// outside, while 0.8 up or down still counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0.79f, 0f, true)]
    [InlineData(0.8f, 0f, false)]
    [InlineData(0f, -0.8f, true)]
    [InlineData(0f, -0.81f, false)]
    [InlineData(0f, 0.8f, true)]
    [InlineData(0f, 0.81f, false)]
    [InlineData(0f, 2.5f, false)]
    public void Strict_test_of_a_short_box_falling_and_rising_alike(float dx, float dy, bool expected)
    {
        Assert.Equal(expected, BoxHitTest.IsInside(dx, dy, 0f, 0f, 1.6f));
        Assert.Equal(expected, BoxHitTest.IsInside(dx, -dy, 0f, 0f, 1.6f, rising: true));
    }

    /// <summary>A long box covers the line along its body: above its anchor when it falls, below it when it rises.</summary>
    [Theory]
    [InlineData(0f, 4.2f, true)]
    [InlineData(0f, 4.21f, false)]
    [InlineData(0f, -0.8f, true)]
    [InlineData(0f, -0.81f, false)]
    public void Strict_test_of_a_long_box_falling_and_rising_alike(float dx, float dy, bool expected)
    {
        // The anchor sits 0.8 from the near end, so a size of 5 reaches 5 - 0.8 = 4.2 along the
        // body and 0.8 the other way.
        Assert.Equal(expected, BoxHitTest.IsInside(dx, dy, 0f, 0f, 5f));
        Assert.Equal(expected, BoxHitTest.IsInside(dx, -dy, 0f, 0f, 5f, rising: true));
    }

    /// <summary>
    /// Compared with the strict test, the reach behind the anchor grows from 0.8 to 1.5 and the top
    /// of a short box from 0.8 to 2.3. The far end of a long box stays at 4.2.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0f, 1.6f, true)]
    [InlineData(1.1f, 0f, 1.6f, false)]
    [InlineData(0f, -1.5f, 1.6f, true)]
    [InlineData(0f, 2.3f, 1.6f, true)]
    [InlineData(0f, 2.31f, 1.6f, false)]
    [InlineData(0f, 4.2f, 5f, true)]
    [InlineData(0f, 2.5f, 5f, true)]
    [InlineData(0f, 4.21f, 5f, false)]
    [InlineData(0f, -1.5f, 5f, true)]
    [InlineData(0f, -1.51f, 5f, false)]
    public void Loose_test_reaches_further_except_past_a_long_box_falling_and_rising_alike(float dx, float dy, float sizeY,
        bool expected)
    {
        Assert.Equal(expected, BoxHitTest.IsNear(dx, dy, 0f, 0f, sizeY, 1f));
        Assert.Equal(expected, BoxHitTest.IsNear(dx, -dy, 0f, 0f, sizeY, 1f, rising: true));
    }

    /// <summary>
    /// The limit is the far end plus 1.5: 0.8 + 1.5 = 2.3 for a size of 1.6, and 4.2 + 1.5 = 5.7
    /// for a size of 5. A box exactly at the limit is not past yet.
    /// </summary>
    [Theory]
    [InlineData(-2.3f, 1.6f, false)]
    [InlineData(-2.31f, 1.6f, true)]
    [InlineData(-5.7f, 5f, false)]
    [InlineData(-5.71f, 5f, true)]
    public void A_box_is_past_the_touch_area_once_its_far_end_and_tolerance_are_past_the_line(float boxYFromTap, float sizeY,
        bool expected)
    {
        Assert.Equal(expected, BoxHitTest.IsPastTouchArea(boxYFromTap, sizeY, 1f, 0f));
        Assert.Equal(expected, BoxHitTest.IsPastTouchArea(-boxYFromTap, sizeY, 1f, 0f, rising: true));
    }

    /// <summary>
    /// A press at 0 is 0.5 from both middle lanes and goes to index 1, the lower one. A press at
    /// 2.5 lies beyond the last lane and still gets index 3.
    /// </summary>
    [Theory]
    [InlineData(-2.0f, 0)]
    [InlineData(-0.5f, 1)]
    [InlineData(0f, 1)]
    [InlineData(2.5f, 3)]
    public void Press_goes_to_the_nearest_lane_lowest_on_ties(float x, int expected) =>
        Assert.Equal(expected, BoxHitTest.NearestLane(x, new[] { -1.5f, -0.5f, 0.5f, 1.5f }));

    /// <summary>
    /// The result -1 is not a valid index, so callers must check for it before using the lane.
    /// </summary>
    [Fact]
    public void No_lanes_give_no_lane() => Assert.Equal(-1, BoxHitTest.NearestLane(0f, ReadOnlySpan<float>.Empty));
}
