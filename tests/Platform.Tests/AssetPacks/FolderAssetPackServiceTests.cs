/*
 * Exercises FolderAssetPackService on the fixture packs: which names it refuses, how a request
 * advances as the host steps, and what a delivered pack lets its caller read.
 */
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Platform.Tests.AssetPacks;

public sealed class FolderAssetPackServiceTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    /// <summary>
    /// With two frames to deliver, the first step reaches 1/2 = 0.5 and the second completes the
    /// request.
    /// </summary>
    private readonly FolderAssetPackService packs = new(Fixture.PathOf("packs"), framesToDeliver: 2);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("../packs")]
    [InlineData("week-far/maps")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("/etc")]
    public void Pack_names_that_are_not_plain_folder_names_are_refused(string name)
    {
        // A refused name is finished with its error at once, before any frame is stepped.
        var request = packs.Retrieve(name);

        Assert.True(request.IsDone);
        Assert.Equal(AssetPackErrorCode.InvalidRequest, request.Error);
        Assert.Null(request.Pack);
    }

    [Fact]
    public void A_pack_is_delivered_over_frames_and_its_files_cannot_be_left()
    {
        var request = packs.Retrieve("week-far");
        Assert.Equal(AssetPackStatus.Pending, request.Status);
        world.Host.Step();
        Assert.Equal((AssetPackStatus.Downloading, 0.5f), (request.Status, request.Progress));
        world.Host.Step();

        Assert.Equal(AssetPackStatus.Completed, request.Status);
        Assert.NotNull(request.Pack!.ReadText("maps/far-song.json"));
        // Two steps up from packs/week-far is the folder that holds packs, outside the pack, so
        // the read gives null.
        Assert.Null(request.Pack.ReadText("../../catalogue.json"));
        request.Pack.Unload();
        Assert.Null(request.Pack.ReadText("maps/far-song.json"));
    }
}
