/*
 * Exercises the banner cache store on the preferences of a test world: what Load gives for
 * nothing, a saved collection or broken text, and how click marks persist. xUnit creates the class
 * anew for each case, and the fields initialise in order, so the world exists before the store.
 * Restarting the world between write and read shows that the data outlives a run.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class AdsBannerCacheStoreTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly AdsBannerCacheStore store = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Nothing_cached_gives_an_empty_collection_dated_now()
    {
        using var culture = new CultureScope("");
        // Taken before and again after loading, since the minute may change in between; either
        // text is accepted.
        var before = UiFormatUtils.FormatDateTime(DateTime.Now);

        var loaded = store.Load();

        Assert.IsType<EmptyCloudAdsBannerCollection>(loaded);
        Assert.Empty(loaded.banners);
        Assert.Empty(loaded.bannerOrders);
        Assert.Contains(loaded.savedDate, new[] { before, UiFormatUtils.FormatDateTime(DateTime.Now) });
    }

    [Fact]
    public void A_saved_collection_reads_back_after_a_restart_dated_when_it_was_saved()
    {
        // The clock differs from the savedDate given below, so the later check shows that Save
        // stamps its own time over the caller's.
        world.WithClock(new DateTimeOffset(2026, 3, 8, 10, 30, 0, TimeSpan.Zero));
        var collection = new CloudAdsBannerCollection
        {
            banners = new[]
            {
                new RawCloudAdsBanner { id = "b1", adsId = "home-banner", text = "Play now", url = "https://example.org/g", imageUrl = "https://example.org/i.png", gamePackageIds = new[] { "org.example.game" } },
            },
            bannerOrders = new[] { "b1" },
            savedDate = "03/07/2026 21:05",
        };

        store.Save(collection);
        world.Restart();
        var loaded = store.Load();

        var banner = Assert.Single(loaded.banners);
        // bgUrl was never set, and comes back as an empty string, not null.
        Assert.Equal(("b1", "home-banner", "Play now", "", "org.example.game"), (banner.id, banner.adsId, banner.text, banner.bgUrl, Assert.Single(banner.gamePackageIds)));
        Assert.Equal(new[] { "b1" }, loaded.bannerOrders);
        Assert.Equal("03/08/2026 10:30", loaded.savedDate);
        // Pins the stored text: a renamed key or field would still pass the round trip but lose
        // caches already stored.
        Assert.StartsWith("{\"banners\":[{\"id\":\"b1\",\"adsId\":\"home-banner\"", world.Prefs.GetString("AdsBannersCacheKey"));
    }

    /// <summary>
    /// Covers JSON cut short, text that is not JSON, and valid JSON with the wrong type in a field.
    /// </summary>
    [Theory]
    [InlineData("{\"banners\":[{\"id\":")]
    [InlineData("not json at all")]
    [InlineData("{\"banners\":\"should be an array\"}")]
    public void An_unreadable_cache_is_logged_dropped_and_reads_as_empty(string cached)
    {
        world.Prefs.SetString("AdsBannersCacheKey", cached);

        var loaded = store.Load();

        Assert.IsType<EmptyCloudAdsBannerCollection>(loaded);
        Assert.False(world.Prefs.HasKey("AdsBannersCacheKey"));
        Assert.Contains(world.Log.Messages(LogLevel.Error), message => message.StartsWith("Cached ads banners are unreadable and dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void Click_marks_are_kept_per_exact_id()
    {
        Assert.False(store.IsClicked("a"));

        store.MarkClicked("a");
        world.Restart();

        Assert.True(store.IsClicked("a"));
        // Ids differ by case, so a click on "a" does not mark "A".
        Assert.False(store.IsClicked("A"));
        Assert.Equal(1, world.Prefs.GetInt(AdsBannerCacheStore.ClickedKey("a")));
    }
}
