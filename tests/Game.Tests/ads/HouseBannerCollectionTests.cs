/*
 * Tests the collection of house banners without any server: choosing a banner by kind, turning raw
 * records into typed banners, judging the age of a saved collection and writing it to storage.
 * GetBanner combines the records, the order and the clicks held in the banner store, and answers
 * with an EmptyBanner when nothing is left. Age is judged against the world's clock, which is
 * fixed at noon so that the date cases can be worked out by hand.
 */
using Quorvane.Ads;
using Quorvane.Core;

namespace Quorvane.Game.Tests.Ads;

/// <summary>Which house banner a collection offers for each kind, when a saved one has expired, and how it is written.</summary>
public sealed class HouseBannerCollectionTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2026, 3, 6, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets its own storage and clock, and
    /// clicks marked in one cannot leak into another. Dispose ends the world after each case.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage().WithClock(Now);

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_order_ranks_the_available_banners_and_a_clicked_one_is_not_offered_again()
    {
        // The order is the reverse of the records, so getting "b" first shows that the order
        // decides and not the position in the list.
        var collection = Collection(["b", "a"], Record("a", "home-banner"), Record("b", "home-banner"));

        Assert.Equal("b", collection.GetBanner<HomeAdsBanner>().Id);
        StorageServices.Instance.GetAdsBannerStore().MarkClicked("b");
        Assert.Equal("a", collection.GetBanner<HomeAdsBanner>().Id);
        StorageServices.Instance.GetAdsBannerStore().MarkClicked("a");
        Assert.IsType<EmptyBanner>(collection.GetBanner<HomeAdsBanner>());
    }

    [Fact]
    public void Without_an_order_the_first_banner_of_the_kind_is_offered_and_an_id_of_another_kind_is_passed_over()
    {
        var unordered = Collection([], Record("s", "support"), Record("h1", "home-banner"), Record("h2", "home-banner"));
        // The order starts with "s", a support banner, which cannot serve a request for a home
        // banner. The search goes on to "h2", which beats "h1" although "h1" comes first among the
        // records.
        var otherKindFirst = Collection(["s", "h2"], Record("s", "support"), Record("h1", "home-banner"), Record("h2", "home-banner"));

        Assert.Equal("h1", unordered.GetBanner<HomeAdsBanner>().Id);
        Assert.Equal("h2", otherKindFirst.GetBanner<HomeAdsBanner>().Id);
        Assert.IsType<EmptyBanner>(unordered.GetBanner<HomeFullScreenAdsBanner>());
    }

    [Theory]
    [InlineData("Home-Banner")]
    [InlineData("")]
    public void A_record_of_an_unknown_kind_is_skipped_with_its_message_and_the_others_are_still_offered(string adsId)
    {
        var collection = Collection([], Record("x", adsId), Record("h", "home-banner"), Record("f", "home-fullscreen"));

        Assert.Equal("h", collection.GetBanner<HomeAdsBanner>().Id);
        Assert.Equal("f", collection.GetBanner<HomeFullScreenAdsBanner>().Id);
        Assert.Contains("Banner x has incorrect ads id: " + adsId, world.Log.All());
    }

    [Fact]
    public void A_typed_banner_takes_every_field_and_expands_the_escapes_of_its_text()
    {
        var record = new RawCloudAdsBanner { id = "f", adsId = "home-fullscreen", text = @"Line one\nLine two\t\u0041", url = "https://play.google.com/x", bgUrl = "bg", imageUrl = "icon" };

        var banner = Assert.IsType<HomeFullScreenAdsBanner>(record.ToBanner());

        Assert.Equal(("f", "home-fullscreen", "Line one\nLine two\tA", "https://play.google.com/x", "bg", "icon"),
            (banner.Id, banner.AdsId, banner.Content, banner.GameUrl, banner.BackgroundUrl, banner.IconUrl));
        Assert.True(banner.HasBackground);
    }

    [Theory]
    [InlineData("03/05/2026 12:01", false)]
    [InlineData("03/06/2026 11:59", false)]
    [InlineData("03/05/2026 12:00", true)]
    [InlineData("03/01/2026 08:00", true)]
    [InlineData("2026-03-06", true)]
    [InlineData("", true)]
    [InlineData("03/06/2026 12:30", true)]
    public void A_saved_collection_lasts_less_than_a_day_and_one_without_a_readable_past_date_has_expired(string savedDate, bool expired)
    {
        Assert.Equal(expired, new CloudAdsBannerCollection { savedDate = savedDate }.Expired);
    }

    [Fact]
    public void An_empty_store_gives_a_collection_that_has_always_expired()
    {
        var loaded = StorageServices.Instance.GetAdsBannerStore().Load();

        Assert.IsType<EmptyCloudAdsBannerCollection>(loaded);
        Assert.True(loaded.Expired);
    }

    [Fact]
    public void A_saved_collection_is_written_in_its_key_order_stamped_with_the_local_time_of_the_save()
    {
        // German dates use dots, so the slashes in the expected text show that the date is written
        // the same way under any culture.
        using var culture = new CultureScope("de-DE");
        // 21:05 in UTC is 23:05 in a zone two hours ahead, and the stamp must show the local time.
        world.WithClock(new DateTimeOffset(2026, 3, 6, 21, 5, 0, TimeSpan.Zero), TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2"));
        var collection = Collection(["h"], new RawCloudAdsBanner { id = "h", adsId = "home-banner" });
        // Cleared so that the stamp in the result can only come from Save.
        collection.savedDate = "";

        StorageServices.Instance.GetAdsBannerStore().Save(collection);

        // Fields that were not set are written as empty texts or an empty list and are not left
        // out.
        Assert.Equal("""{"banners":[{"id":"h","adsId":"home-banner","text":"","url":"","bgUrl":"","imageUrl":"","gamePackageIds":[]}],"bannerOrders":["h"],"savedDate":"03/06/2026 23:05"}""",
            world.Prefs.GetString("AdsBannersCacheKey"));
        // Reading back must use the same local time as writing; taken as UTC, 23:05 would lie two
        // hours ahead and count as expired.
        Assert.False(StorageServices.Instance.GetAdsBannerStore().Load().Expired);
    }

    private static RawCloudAdsBanner Record(string id, string adsId) => new() { id = id, adsId = adsId, url = "https://play.google.com/store/apps/details?id=" + id };

    private static CloudAdsBannerCollection Collection(string[] order, params RawCloudAdsBanner[] records) => new() { banners = records, bannerOrders = order };
}
