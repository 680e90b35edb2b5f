namespace Quorvane.Desktop.Tests;

/// <summary>The tutorial in a real window: a wrong tap brings its dialogue box up over the top of the stage.</summary>
[Collection(GameWindows.Name)]
public sealed class TutorialWindowTests(TutorialRun run) : IClassFixture<TutorialRun>
{
    [Fact]
    public void A_wrong_tap_in_the_tutorial_shows_the_dialogue_box_over_the_stage()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        Assert.DoesNotContain("Exception", run.Log);
        var before = run.Shot(TutorialRun.BeforeShot);
        var after = run.Shot(TutorialRun.DialogueShot);
        Assert.True(before is not null && after is not null, run.Report);

        var area = after.ReferenceXsWhere(60, 160, 1020, 500, _ => true).Count;
        var panelBefore = PanelPixels(before);
        var panelAfter = PanelPixels(after);
        var letters = after.ReferenceXsWhere(310, 180, 770, 480, p => p.R > 200 && p.G > 200 && p.B > 200).Count;

        Assert.True(panelAfter > area / 2 && panelAfter > 4 * panelBefore, $"{panelBefore} panel pixels before, {panelAfter} with the box, of {area}");
        Assert.True(letters >= 300, $"{letters} letter pixels in the box");
    }

    /// <summary>The box's dark violet inside its panel's rectangle.</summary>
    private static int PanelPixels(Picture picture) =>
        picture.ReferenceXsWhere(60, 160, 1020, 500, p => p.R < 70 && p.G < 60 && p.B < 110 && p.B > p.G + 10).Count;
}
