/*
 * Requests week packs from a FolderAssetPackService that reads the fixture folder and takes four
 * frames to deliver. The constructor installs that service before it fetches the
 * AssetDeliveryDownload instance. Request starts a download whose callbacks raise successes or
 * failures, and the tests step the host until isDone before they look at the maps.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Catalogue;

public sealed class AssetDeliveryDownloadTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    private readonly FolderAssetPackService packs = new(Fixture.PathOf("packs"), framesToDeliver: 4);
    private readonly AssetDeliveryDownload download;
    private int successes;
    private int failures;

    public AssetDeliveryDownloadTests()
    {
        AssetPackServices.Current = packs;
        download = AssetDeliveryDownload.Instance!;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The percentage is cut off, not rounded: 0.999 gives 99, so of these values only a full 1
    /// reads 100.
    /// </summary>
    [Theory]
    [InlineData(0f, "Downloading data...0%")]
    [InlineData(0.1234f, "Downloading data...12%")]
    [InlineData(0.999f, "Downloading data...99%")]
    [InlineData(1f, "Downloading data...100%")]
    public void The_status_line_shows_the_truncated_percentage(float progress, string text) =>
        Assert.Equal(text, AssetDeliveryDownload.StatusText(progress));

    [Fact]
    public void A_delivered_pack_answers_map_lookups_and_reports_its_progress_on_the_way()
    {
        Request("week-far");
        // The status text changes while the pack arrives, so it is collected at every step.
        // Halfway through the four frames it reads 50%.
        var lines = new HashSet<string>();
        Assert.True(world.Host.StepUntil(() =>
        {
            lines.Add(download.statusText);
            return download.isDone;
        }, 20));

        Assert.Equal(1, successes);
        Assert.Contains("Downloading data...50%", lines);
        Assert.Equal("week-far", download.weekId);
        Assert.True(download.HasLoadedMap());
        Assert.Equal(40, download.LoadMap("far-song")!.GetComponent<Quorvane.Play.MapObject>()!.mapData.maxHealth);
        Assert.Null(download.LoadMap("not-there"));
        Assert.True(world.Host.Log.Contains(LogLevel.Info, "All asset packs loaded"));
    }

    [Fact]
    public void A_missing_pack_fails_with_its_error_and_leaves_no_map()
    {
        Request("week-nowhere");
        world.Host.StepUntil(() => download.isDone, 20);

        Assert.Equal((0, 1), (successes, failures));
        Assert.False(download.HasLoadedMap());
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "Couldn't load pack week-nowhere : PackUnavailable"));
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void On_mobile_data_the_player_is_asked_once_and_a_refusal_ends_the_request(bool answer, int succeeded, int failed)
    {
        packs.WaitForWifi = true;
        packs.MobileDataAnswer = answer;

        Request("week-far");
        Assert.True(world.Host.StepUntil(() => download.isDone, 30));
        // The extra steps give a second question or a late callback the chance to appear before
        // the counts are checked.
        world.Host.Step(5);

        Assert.Equal((succeeded, failed), (successes, failures));
        Assert.Equal(1, packs.ConfirmationsShown);
        Assert.Equal(answer, download.HasLoadedMap());
    }

    [Fact]
    public void A_new_request_drops_the_previous_pack_and_the_maps_loaded_from_it()
    {
        Request("week-far");
        world.Host.StepUntil(() => download.isDone, 20);
        var map = download.LoadMap("far-song")!;

        Request("week-nowhere");
        // One step is enough: the old pack and its map go when the new request begins, not when it
        // ends.
        world.Host.Step();

        Assert.False(map.IsAlive);
        Assert.False(download.HasLoadedMap());
        Assert.Equal("", download.weekId);
    }

    /// <summary>
    /// The song is marked as not in the build, so it needs a pack. Its id stays the same for every
    /// request, and only the week decides which pack is fetched.
    /// </summary>
    private void Request(string weekId) =>
        download.LoadPack(new Song { id = "far-song", weekId = weekId, isIncludeInBuild = false }, () => successes++, () => failures++);
}
