/*
 * Tests small helpers for durations, thousands, text search and animator parameters. The clock and
 * word formats are checked around 60, 3600 and 86400 seconds, where a new unit begins.
 */
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public class AnimatorUtilTests
{
    /// <summary>
    /// The leading unit is padded below an hour, as in 01:05, but not from an hour up, as in
    /// 1:00:05. 90061 is one day, one hour, one minute and one second, hence 1:01:01:01. A negative
    /// duration shows as 00.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(5, "05")]
    [InlineData(59, "59")]
    [InlineData(60, "01:00")]
    [InlineData(65, "01:05")]
    [InlineData(600, "10:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(3605, "1:00:05")]
    [InlineData(3660, "1:01:00")]
    [InlineData(3725, "1:02:05")]
    [InlineData(36000, "10:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1:00:00:00")]
    [InlineData(90061, "1:01:01:01")]
    [InlineData(-5, "00")]
    public void Format_duration_clock_gives_every_unit_after_the_first_two_digits(int seconds, string expected)
    {
        Assert.Equal(expected, AnimatorUtil.FormatDurationClock(seconds));
    }

    /// <summary>
    /// Larger units that are zero are left out, so 3605 gives \"1h 5sec\" without minutes, but the
    /// seconds stay even at 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0sec")]
    [InlineData(59, "59sec")]
    [InlineData(61, "1m 1sec")]
    [InlineData(3600, "1h 0sec")]
    [InlineData(3605, "1h 5sec")]
    [InlineData(86400, "1d 0sec")]
    [InlineData(90061, "1d 1h 1m 1sec")]
    public void Format_duration_words_names_only_the_units_that_count(int seconds, string expected)
    {
        Assert.Equal(expected, AnimatorUtil.FormatDurationWords(seconds));
    }

    /// <summary>
    /// Halves round away from zero: 2.5 gives 3 and -2.5 gives -3, where .NET's default Math.Round
    /// would give 2 and -2.
    /// </summary>
    [Theory]
    [InlineData("", 2.5, "3")]
    [InlineData("", -2.5, "-3")]
    [InlineData("", -1234.4, "-1,234")]
    [InlineData("de-DE", 1234567.0, "1.234.567")]
    public void Format_thousands_rounds_and_groups_in_the_device_culture(string culture, double number, string expected)
    {
        using var scope = new CultureScope(culture);

        Assert.Equal(expected, AnimatorUtil.FormatThousands(number));
    }

    /// <summary>
    /// Empty text is found only if the array holds an empty entry; an empty array contains nothing,
    /// not even that.
    /// </summary>
    [Theory]
    [InlineData(new[] { "x", "aBC" }, "Abc", true)]
    [InlineData(new[] { "x", "y" }, "Abc", false)]
    [InlineData(new string[0], "", false)]
    [InlineData(new[] { "" }, "", true)]
    public void Contains_ignores_case(string[] array, string text, bool expected)
    {
        Assert.Equal(expected, AnimatorUtil.Contains(array, text));
    }

    [Fact]
    public void Has_parameter_matches_the_exact_name_and_is_false_without_an_animator()
    {
        // The host comes before the scene object and animator, which are engine objects and need a
        // running engine context.
        var host = new Quorvane.Engine.HeadlessHost();
        var animator = new Quorvane.Engine.SceneObject("a").AddComponent<Quorvane.Engine.Animator>();
        animator.Controller = new Quorvane.Engine.AnimatorController("c").AddParameter("Sing0", Quorvane.Engine.AnimatorParameterType.Trigger);

        Assert.True(AnimatorUtil.HasParameter("Sing0", animator));
        Assert.False(AnimatorUtil.HasParameter("sing0", animator));
        Assert.False(AnimatorUtil.HasParameter("Sing0", null));
        // The host is not used after its creation, so without this call the garbage collector
        // could treat it as unreachable while the checks still run.
        GC.KeepAlive(host);
    }
}
