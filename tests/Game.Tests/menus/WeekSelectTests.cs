/*
 * Builds a WeekSelect panel by hand, with a title and a banner, over four songs spread across
 * weeks 0, 1 and 3. Switching the panel on makes it show the current week, and NextWeek and
 * PrevWeek then move world.Selection.currentWeek, which the tests read together with the title.
 * The holder stays inactive until a test switches it on, so the songs, the fields and any
 * preference are in place first.
 */
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>The week panel on its own, over a list whose week 2 has no songs and one week banner after the last week.</summary>
public sealed class WeekSelectTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithCanvas().WithSelection("a", "b", "c", "d");
    private readonly WeekSelect panel;
    private readonly Text title;

    public WeekSelectTests()
    {
        // Songs a to d get these weeks in turn: a is in 0, b and c in 1, d in 3, and none in 2.
        var weeks = new[] { 0, 1, 1, 3 };
        for (var i = 0; i < weeks.Length; i++)
        {
            world.Selection.listSong[i].week = weeks[i];
            world.Selection.listSong[i].singer = "singer " + world.Selection.listSong[i].id;
        }
        // One banner adds one week after the last one with songs, so the highest week is 3 + 1 =
        // 4.
        BannerAds.listWeekBanner.Add(new BannerData { week = "promo" });
        var holder = world.Make("WeekPanel", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(100, 100));
        holder.SetActive(false);
        panel = holder.AddComponent<WeekSelect>();
        title = world.Make("Title", System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, holder.Transform).AddComponent<Text>();
        panel.currentWeek = title;
        panel.bannerAds = world.Make("Banner", System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, holder.Transform).AddComponent<BannerAds>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Next_and_previous_skip_a_week_without_songs_and_wrap_round_through_the_banner_week()
    {
        panel.SceneObject.SetActive(true);
        var weeks = new List<int> { world.Selection.currentWeek };
        for (var step = 0; step < 4; step++)
        {
            panel.NextWeek();
            weeks.Add(world.Selection.currentWeek);
        }
        for (var step = 0; step < 4; step++)
        {
            panel.PrevWeek();
            weeks.Add(world.Selection.currentWeek);
        }

        // Forward from 0 the panel goes to 1, passes over 2 to 3, reaches the banner week 4 and
        // wraps to 0; back again it takes the same weeks in reverse.
        Assert.Equal([0, 1, 3, 4, 0, 4, 3, 1, 0], weeks);
        Assert.Equal("SINGER A", title.Value);
    }

    [Fact]
    public void Opening_on_a_week_that_cannot_be_shown_keeps_what_the_panel_showed()
    {
        // Week 2 has no songs. The selection still takes the number, but the title is left alone
        // until NextWeek moves on to 3, the week of song d.
        world.Prefs.SetInt("current-week-unlock", 2);
        title.Value = "before";

        panel.SceneObject.SetActive(true);

        Assert.Equal(2, world.Selection.currentWeek);
        Assert.Equal("before", title.Value);
        panel.NextWeek();
        Assert.Equal("SINGER D", title.Value);
    }
}
