/*
 * Runs the showcase host once from the constructor, in a temporary folder, and leaves the exit
 * code and output in a field for the test to judge. The script file drives the run, and the test
 * then reads back the two screenshots it expects in that folder. Pixel checks go through Near, and
 * Report is attached to the failure messages that need the whole run's output.
 */
namespace Quorvane.Desktop.Tests;

/// <summary>The advert pieces in a real window: the app-open advert panel, then a house banner and the rate prompt.</summary>
[Collection(GameWindows.Name)]
public sealed class AdsShowcaseTests : IDisposable
{
    private static readonly (byte R, byte G, byte B) Backdrop = (10, 90, 90);
    private static readonly (byte R, byte G, byte B) AdvertPanel = (42, 20, 74);
    private readonly TempFolder folder = new();
    private readonly GameProcess.Outcome outcome;

    public AdsShowcaseTests()
    {
        // The scene is chosen by an environment variable set for the host, while the folder passed
        // last is where the screenshots are later looked up.
        outcome = GameProcess.Run(GameProcess.ShowcaseHostPath, ["--script", Fixture.PathOf("window/ads-showcase.txt")], folder.Path,
            environment => environment["QUORVANE_SHOWCASE_SCENE"] = "AdsShowcase");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_app_open_advert_covers_the_window_then_a_house_banner_and_the_rate_prompt_show_over_the_screen()
    {
        Assert.True(outcome.ExitCode == 0, Report);
        var advert = new Picture(folder.File("app-open.png"));
        var banners = new Picture(folder.File("banners.png"));

        Assert.True(Near(advert.At(100, 1300), AdvertPanel), $"the advert panel is {advert.At(100, 1300)}\n{Report}");
        Assert.True(Near(banners.At(100, 1300), Backdrop), $"the backdrop is {banners.At(100, 1300)}\n{Report}");
        Assert.False(Near(banners.At(540, 1620), Backdrop), "no house banner strip near the bottom");
        Assert.False(Near(banners.At(540, 800), Backdrop), "no rate prompt in the middle");
        Assert.Contains("SHOW Banner: ", outcome.Stdout);
        Assert.Contains("Rate prompt shown: Bạn yêu quí có thích trò chơi này hay cần thêm bài hát không?", outcome.Stdout);
    }

    private string Report => $"exit code {outcome.ExitCode}\n{outcome.Stdout}\n{outcome.Stderr}";

    /// <summary>
    /// The limit of 12 is inclusive and holds for each channel alone: a red of 54 still matches the
    /// panel's 42, a red of 55 does not.
    /// </summary>
    private static bool Near((byte R, byte G, byte B) pixel, (byte R, byte G, byte B) expected) =>
        Math.Abs(pixel.R - expected.R) <= 12 && Math.Abs(pixel.G - expected.G) <= 12 && Math.Abs(pixel.B - expected.B) <= 12;
}
