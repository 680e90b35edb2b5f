/*
 * Chooses a form that fits the plan's target length and places it in time. Plan tries candidate
 * sizes from Build and returns the first that fits, and the other writers then take their bars,
 * tempo, singer and start times from its spans.
 */
namespace Quorvane.AssetForge.Music;

/// <summary>
/// Lays out the form of a song: an intro, rounds of verses and choruses, a bridge, a last chorus pair
/// and an ending. Sung sections alternate between the opponent and the player.
/// </summary>
public static class SectionPlanner
{
    /// <summary>Seconds the last chord rings after the ending's final bar.</summary>
    public const double TailSeconds = 2.5;

    private const double LongestSong = 150;

    public static IReadOnlyList<SectionSpan> Plan(SongPlan plan)
    {
        var limit = Math.Min(plan.TargetSeconds, LongestSong);
        // Long sections are preferred to extra rounds. At 120 BPM with a 120 s target, one round
        // of eight bars needs 126.5 s and three of four bars 142.5 s, so two rounds of four bars
        // win at 110.5 s.
        foreach (var sectionBars in plan.Bpm < 100 ? [4] : new[] { 8, 4 })
        {
            for (var rounds = 3; rounds >= 1; rounds--)
            {
                var sections = Build(plan, rounds, sectionBars);
                if (sections[^1].End + TailSeconds <= limit)
                    return sections;
            }
        }
        // Nothing fitted, so the shortest form is used even though it exceeds the limit.
        return Build(plan, 1, 4);
    }

    private static List<SectionSpan> Build(SongPlan plan, int rounds, int sectionBars)
    {
        var form = new List<SectionKind> { SectionKind.Intro };
        for (var i = 0; i < rounds; i++)
            form.AddRange([SectionKind.Verse, SectionKind.Verse, SectionKind.Chorus, SectionKind.Chorus]);
        form.AddRange([SectionKind.Bridge, SectionKind.Bridge, SectionKind.Chorus, SectionKind.Chorus, SectionKind.Outro]);

        var spans = new List<SectionSpan>();
        var side = plan.PlayerFirst ? Side.Player : Side.Opponent;
        double beat = 0, time = 0;
        var counts = new Dictionary<SectionKind, int>();
        for (var i = 0; i < form.Count; i++)
        {
            var kind = form[i];
            var sung = kind is not (SectionKind.Intro or SectionKind.Outro);
            var bars = kind switch
            {
                SectionKind.Intro => plan.Bpm < 100 ? 2 : 4,
                SectionKind.Outro => 2,
                SectionKind.Bridge => Math.Max(4, sectionBars / 2),
                _ => sectionBars,
            };
            // The last three entries are the closing chorus pair and the outro.
            var bpm = plan.FinalBpm is { } final && i >= form.Count - 3 ? final : plan.Bpm;
            var sectionSide = sung ? side : Side.Nobody;
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
            var name = $"{kind.ToString().ToLowerInvariant()} {counts[kind]}";
            var end = Math.Round(time + bars * 4 * 60.0 / bpm, 3);
            spans.Add(new SectionSpan(name, kind, sectionSide, bars, bpm, beat, time, end));
            // Sides swap after sung sections alone, so each pair gives both singers one section.
            if (sung)
                side = side == Side.Player ? Side.Opponent : Side.Player;
            beat += bars * 4;
            // Starting from the rounded end keeps sections free of gaps and overlaps.
            time = end;
        }
        return spans;
    }
}
