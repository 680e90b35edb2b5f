/*
 * Checks the arithmetic behind the result figures directly, without a world or a play, including
 * what each formula gives when nothing was judged or passed.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

public class PlayAccuracyTests
{
    /// <summary>
    /// Two perfect and one cool give (100 + 100 + 50) / 3 = 83.333, cut to 83.33. No judgements at
    /// all count as 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 100f)]
    [InlineData(1, 0, 0, 0, 1, 50f)]
    [InlineData(0, 3, 0, 0, 0, 75f)]
    [InlineData(2, 0, 1, 0, 0, 83.33f)]
    [InlineData(0, 0, 0, 1, 0, 25f)]
    public void Accuracy_is_truncated_to_two_decimals(int perfect, int good, int cool, int bad, int miss, float expected) =>
        Assert.Equal(expected, PlayAccuracy.GetAccuracy(perfect, good, cool, bad, miss), 4);

    [Theory]
    [InlineData(0, 0, 100f, 1)]
    [InlineData(1, 2, 50f, 75)]
    [InlineData(10, 10, 100f, 1)]
    [InlineData(0, 10, 0f, 99)]
    public void Top_percent_from_accuracy_and_perfect_share(int perfect, int passed, float accuracy, int expected) =>
        Assert.Equal(expected, PlayAccuracy.GetTopPercent(accuracy, perfect, passed));

    /// <summary>
    /// With no boxes passed the result is 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(1, 2, 50f)]
    [InlineData(1, 3, 33.33f)]
    public void Perfect_percent_of_passed_player_boxes(int perfect, int passed, float expected) =>
        Assert.Equal(expected, PlayAccuracy.GetPerfectPercent(perfect, passed), 4);
}
