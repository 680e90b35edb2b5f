namespace Quorvane.Desktop.Tests;

/// <summary>The story song's chart events on screen: its first lyric line typed over the stage, and its camera zoomed in on the lanes.</summary>
[Collection(GameWindows.Name)]
public sealed class StoryEventsTests(StoryEventsRun run) : IClassFixture<StoryEventsRun>
{
    /// <summary>The band the lyric line is typed in, below the health bar, in reference pixels.</summary>
    private static readonly int[] LyricBand = [300, 300, 780, 380];

    /// <summary>The fill of the down lane's receptor.</summary>
    private static readonly (byte R, byte G, byte B) DownReceptor = (91, 163, 209);

    [Fact]
    public void The_lyric_event_types_its_line_over_the_stage()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var before = WhitePixels(StoryEventsRun.BeforeShot);
        var during = WhitePixels(StoryEventsRun.LyricShot);

        Assert.True(during >= 300 && during >= 3 * before, $"{during} white pixels in the lyric band with the lyric, {before} before it");
    }

    /// <summary>A zoom of 0.2 about the screen's centre: the receptors, 480 reference pixels below it, come about 100 lower and grow a fifth.</summary>
    [Fact]
    public void The_zoom_event_closes_the_camera_in_on_the_lanes()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var before = DownReceptorRows(StoryEventsRun.BeforeShot);
        var zoomed = DownReceptorRows(StoryEventsRun.ZoomShot);

        Assert.True(before.Count > 0 && zoomed.Count > 0, $"receptor rows: {before.Count} before, {zoomed.Count} zoomed");
        var seen = $"receptor rows {before.Min()}-{before.Max()} before, {zoomed.Min()}-{zoomed.Max()} zoomed";
        Assert.True(zoomed.Max() - before.Max() is >= 60 and <= 160, seen);
        Assert.True((zoomed.Max() - zoomed.Min()) / (before.Max() - before.Min()) is >= 1.1f and <= 1.35f, seen);
    }

    private int WhitePixels(string shot)
    {
        var picture = run.Shot(shot);
        Assert.True(picture is not null, $"no {shot}\n{run.Report}");
        return picture.ReferenceXsWhere(LyricBand[0], LyricBand[1], LyricBand[2], LyricBand[3], pixel => pixel is ( > 230, > 230, > 230)).Count;
    }

    /// <summary>The reference rows, from the receptor row down, holding a stretch of the down receptor's fill in its lane.</summary>
    private List<float> DownReceptorRows(string shot)
    {
        var picture = run.Shot(shot);
        Assert.True(picture is not null, $"no {shot}\n{run.Report}");
        var rows = new List<float>();
        for (var y = 1200f; y < 1800f; y += 2)
        {
            if (picture.ReferenceXsWhere(250, y, 560, y + 2, pixel => Picture.Near(pixel, DownReceptor)).Count >= 20)
                rows.Add(y);
        }
        return rows;
    }
}
