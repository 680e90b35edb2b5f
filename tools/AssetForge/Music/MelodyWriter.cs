/*
 * Composes the notes that serve as both voice track and chart. For each sung section it draws two
 * rhythms, lays them out in two-bar phrases, and walks a scale degree from note to note, which
 * AddNote turns into time, pitch and lane. The random generators are seeded from the plan and
 * section rather than shared, so a section's tune does not depend on what was written before it.
 */
namespace Quorvane.AssetForge.Music;

/// <summary>
/// Writes the sung line. Each sung section is phrases of two bars: a rhythm, its repeat, a contrast and
/// the rhythm again, ending with a breath so the other side can answer. Strong beats land on chord tones.
/// Both sides share a section's rhythm; each has its own tune, the opponent an octave below the player.
/// </summary>
public sealed class MelodyWriter(SongPlan plan, Timeline timeline)
{
    /// <summary>A sung note at least this long, and six steps or more, is a hold note.</summary>
    public const double HoldSeconds = 0.6;

    /// <summary>A tap note's sound never lasts longer than this.</summary>
    public const double TapSoundSeconds = 0.55;

    private const int PhraseSteps = 32;
    private const double ShortestNote = 0.12;
    private const double BreathBeforeAnswer = 0.65;
    /// <summary>
    /// The tune's range in scale degrees before the player's octave is added; harmony notes may go
    /// two degrees lower.
    /// </summary>
    private const int LowestDegree = -2;
    private const int HighestDegree = 7;

    public IReadOnlyList<SungNote> Write(IReadOnlyList<SectionSpan> sections)
    {
        var notes = new List<SungNote>();
        for (var i = 0; i < sections.Count; i++)
        {
            if (sections[i].Side != Side.Nobody)
                WriteSection(notes, sections[i], i);
        }
        return notes;
    }

    private void WriteSection(List<SungNote> notes, SectionSpan section, int index)
    {
        var stepSeconds = Timeline.StepSeconds(section);
        // Uses the style's step unless that is too short to sing. At 130 BPM a step lasts about
        // 0.115 s, so at least two are needed.
        var minStep = Math.Max(plan.Style.LeadStep, (int)Math.Ceiling(ShortestNote / stepSeconds));
        // Three steps would drift against the four-step beat, so it is widened to a full beat.
        if (minStep == 3)
            minStep = 4;
        var dense = section.Kind == SectionKind.Chorus;
        // The side is left out of this seed, so opponent and player get the same rhythm, while the
        // tune seed below includes it.
        var rhythmRandom = new SeededRandom(plan.Seed * 1_000_003UL + (ulong)section.Kind * 7919UL);
        var main = Rhythm(rhythmRandom, minStep, dense, plan.Style.LeadRest);
        var contrast = Rhythm(rhythmRandom, minStep, dense, plan.Style.LeadRest);
        var tuneRandom = new SeededRandom(plan.Seed * 7_777UL + (ulong)section.Kind * 131UL + (ulong)section.Side * 17UL);
        var phrases = section.Bars / 2;
        var degree = section.Kind == SectionKind.Chorus ? 4 : 2;
        var tag = section.Kind == SectionKind.Bridge && section.Side == Side.Opponent ? plan.GuestTag ?? "" : "";
        // Steps kept free at the section's end, a beat or more. At 120 BPM, 0.65 / 0.125 rounds up
        // to 6, so the last phrase stops at step 26.
        var finalRest = Math.Max(4, (int)Math.Ceiling(BreathBeforeAnswer / stepSeconds));

        for (var phrase = 0; phrase < phrases; phrase++)
        {
            // The contrast needs four phrases, so a four-bar section simply sings the main rhythm
            // twice.
            var rhythm = phrases >= 4 && phrase == 2 ? contrast : main;
            var limit = PhraseSteps - (phrase == phrases - 1 ? finalRest : 2);
            var kept = rhythm.Where(r => r.Step < limit).ToList();
            for (var n = 0; n < kept.Count; n++)
            {
                var (step, length) = kept[n];
                var last = n == kept.Count - 1;
                // The phrase's last note is stretched to eight steps where there is room: with
                // limit 26, a two-step note at step 20 becomes six steps long. Other notes are
                // merely clipped.
                length = last ? Math.Min(limit - step, Math.Max(length, 8)) : Math.Min(length, limit - step);
                var at = phrase * PhraseSteps + step;
                var root = Harmony.ChordRoot(plan.Style, section, at / Timeline.StepsPerBar);
                // The first note of a phrase and any note on a half bar count as strong.
                degree = NextDegree(tuneRandom, degree, root, strong: n == 0 || at % 8 == 0);
                AddNote(notes, section, index, at, length, degree, tag, harmony: false);
                var sound = timeline.Time(section, at + length) - timeline.Time(section, at);
                // Chorus harmony goes on phrase openings and long notes. It sits two degrees
                // below, so its lane is two away and never collides with the tune's; the tune's
                // own degree is not changed.
                if (section.Kind == SectionKind.Chorus && (n == 0 || sound >= HoldSeconds))
                    AddNote(notes, section, index, at, length, degree - 2, tag, harmony: true);
            }
        }
    }

    private void AddNote(List<SungNote> notes, SectionSpan section, int index, int step, int length, int degree, string tag, bool harmony)
    {
        var start = timeline.Time(section, step);
        var gap = timeline.Time(section, step + length) - start;
        // Leaves a gap before the next note: a fifth of the span, at most 0.05 s. A 0.2 s span
        // sounds for 0.16 s, a 1 s span for 0.95 s.
        var sound = Math.Round(gap - Math.Min(0.05, 0.2 * gap), 3);
        var hold = length >= 6 && sound >= HoldSeconds;
        var duration = hold ? sound : Math.Min(sound, TapSoundSeconds);
        var register = section.Side == Side.Player ? 7 : 0;
        // The remainder is negative for degrees below the tonic, so it is shifted into 0 to 3:
        // degree -2 gives lane 2.
        var lane = ((degree % 4) + 4) % 4;
        notes.Add(new SungNote(start, duration, plan.Key.Pitch(degree + register), section.Side, lane, index,
            timeline.BeatOf(section, step), harmony, tag));
    }

    private static int NextDegree(SeededRandom random, int degree, int root, bool strong)
    {
        // Leaps first, then snaps to the bar's chord; the clamp comes last, so the range takes
        // priority.
        if (strong)
            return Math.Clamp(Harmony.NearestChordTone(root, degree + random.Pick(LeapMoves)), LowestDegree, HighestDegree);
        var move = random.Pick(StepMoves);
        var next = degree + move;
        // Turns the move around at the edge of the range: from degree 7, a move of 2 goes to 5.
        if (next < LowestDegree || next > HighestDegree)
            next = degree - move;
        return next;
    }

    /// <summary>
    /// Moves of one degree are listed twice, which makes them twice as likely as each other move.
    /// </summary>
    private static readonly int[] StepMoves = [-2, -1, -1, 1, 1, 2, 0, 3, -3];
    private static readonly int[] LeapMoves = [-2, -1, 0, 1, 2, 3];

    /// <summary>
    /// Fills a phrase with notes and rests in units of minStep, starting on the first unit or the
    /// second and leaving the last one empty. Dense rhythms favour shorter notes. A rest cannot
    /// come before the first note.
    /// </summary>
    private static List<(int Step, int Length)> Rhythm(SeededRandom random, int minStep, bool dense, double rest)
    {
        int[] multiples = dense ? [1, 1, 1, 2, 2, 3] : [1, 1, 2, 2, 3, 4];
        var rhythm = new List<(int, int)>();
        var position = random.Chance(0.5) ? 0 : minStep;
        var end = PhraseSteps - minStep;
        while (position < end)
        {
            if (rhythm.Count > 0 && random.Chance(rest))
            {
                position += minStep;
                continue;
            }
            var length = Math.Min(minStep * random.Pick(multiples), end - position);
            rhythm.Add((position, length));
            position += length;
        }
        return rhythm;
    }
}
