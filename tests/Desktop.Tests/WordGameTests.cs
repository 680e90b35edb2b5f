namespace Quorvane.Desktop.Tests;

/// <summary>The word puzzle a stage animation starts, on screen in a real window: its covered slots and its letter buttons.</summary>
[Collection(GameWindows.Name)]
public sealed class WordGameTests(WordGameRun run) : IClassFixture<WordGameRun>
{
    [Fact]
    public void The_puzzle_shows_its_covered_slots_above_its_letter_buttons()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(WordGameRun.WordShot);
        Assert.True(picture is not null, $"no {WordGameRun.WordShot}\n{run.Report}");

        // Slots centred 90 reference pixels above the panel's middle (y 1220), buttons 160 below it.
        var covers = picture.ReferenceXsWhere(40, 1070, 1040, 1190, p => Picture.Near(p, (92, 72, 160))).Count;
        var letters = picture.ReferenceXsWhere(40, 1330, 1040, 1430, p => Picture.Near(p, (255, 204, 72))).Count;

        Assert.True(covers >= 3000, $"{covers} slot cover pixels");
        Assert.True(letters >= 3000, $"{letters} letter button pixels");
        Assert.DoesNotContain("Exception", run.Log);
    }
}
