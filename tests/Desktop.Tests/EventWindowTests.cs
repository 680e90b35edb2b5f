/*
 * Reads the screenshots of one scripted run, shared by both tests as the class fixture, and counts
 * pixels of a given colour in fixed areas. Shot refuses to go on unless the game exited with code
 * 0.
 */
namespace Quorvane.Desktop.Tests;

/// <summary>The event screen with a reward to take, and a lucky star falling in the play, in a real window.</summary>
[Collection(GameWindows.Name)]
public sealed class EventWindowTests(EventRun run) : IClassFixture<EventRun>
{
    [Fact]
    public void The_event_screen_shows_the_cleared_week_s_reward_glowing()
    {
        var screen = Shot(EventRun.EventShot);
        // The area reaches 14 beyond the row above and below, from 490 to 748, to take in the glow
        // around it.
        var glow = screen.ReferenceXsWhere(40, EventRun.RewardRowTop - 14, 1040, EventRun.RewardRowBottom + 14, IsGlow);
        Assert.True(glow.Count > 200, $"{glow.Count} glowing pixels round the reward row");
        Assert.True(screen.ReferenceXsWhere(140, 10, 940, 130, IsLight).Count > 50, "no event title");
    }

    [Fact]
    public void A_lucky_star_falls_in_the_play()
    {
        // The star moves between the shots and may be out of view in some, so the best of the four
        // decides.
        var gold = Enumerable.Range(0, EventRun.StarShotCount)
            .Select(shot => Shot(EventRun.StarShots + shot + ".png").ReferenceXsWhere(0, 300, 1080, 1700, IsStarGold).Count)
            .ToList();
        Assert.True(gold.Max() > 300, "star pixels per shot: " + string.Join(", ", gold));
    }

    private Picture Shot(string file)
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        return run.Shot(file) ?? throw new Xunit.Sdk.XunitException("no screenshot " + file + "\n" + run.Report);
    }

    private static bool IsLight((byte R, byte G, byte B) pixel) => pixel is (> 200, > 200, > 200);

    /// <summary>
    /// High red, fairly high green and low blue make a warm yellow; the blue limit keeps white text
    /// out.
    /// </summary>
    private static bool IsGlow((byte R, byte G, byte B) pixel) => pixel is (> 200, > 140, < 110);

    /// <summary>The star's gold, #ffc145.</summary>
    private static bool IsStarGold((byte R, byte G, byte B) pixel) => Picture.Near(pixel, (255, 193, 69));
}
