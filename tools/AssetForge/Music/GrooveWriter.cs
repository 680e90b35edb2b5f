/*
 * Walks the sections bar by bar and turns the style's sixteen-step patterns into timed drum hits
 * and notes. Harmony gives each bar's chord root, the four part writers read it or the patterns,
 * and Timeline converts steps to seconds. The results gather in four lists that the public
 * properties expose, so Write must run before they are read. Intro, bridge and fill bars depart
 * from the patterns, and the outro's last bar is replaced by one ringing chord.
 */
namespace Quorvane.AssetForge.Music;

/// <summary>Writes the drums, bass, chords and arpeggio of a song from its style and form.</summary>
public sealed class GrooveWriter(SongPlan plan, Timeline timeline)
{
    /// <summary>
    /// A step is 15 / BPM seconds, so tempos above about 166 BPM count as fast: at 170 a step lasts
    /// 0.088 s.
    /// </summary>
    private const double FastStepSeconds = 0.09;

    private readonly Style _style = plan.Style;
    private readonly List<DrumHit> _drums = [];
    private readonly List<PitchedNote> _bass = [];
    private readonly List<PitchedNote> _chords = [];
    private readonly List<PitchedNote> _arpeggio = [];

    public IReadOnlyList<DrumHit> Drums => _drums;
    public IReadOnlyList<PitchedNote> Bass => _bass;
    public IReadOnlyList<PitchedNote> Chords => _chords;
    public IReadOnlyList<PitchedNote> Arpeggio => _arpeggio;

    /// <summary>
    /// Appends to the lists without clearing them, so one instance serves one song and one call.
    /// </summary>
    public void Write(IReadOnlyList<SectionSpan> sections)
    {
        for (var i = 0; i < sections.Count; i++)
        {
            var section = sections[i];
            for (var bar = 0; bar < section.Bars; bar++)
            {
                var root = Harmony.ChordRoot(_style, section, bar);
                // The outro's second progression entry is degree 0, so this bar closes on the
                // tonic.
                var finalBar = section.Kind == SectionKind.Outro && bar == section.Bars - 1;
                if (finalBar)
                {
                    WriteFinalBar(section, bar, root);
                    continue;
                }
                // The last bar before another section gets a drum fill that leads into it.
                var fill = bar == section.Bars - 1 && i + 1 < sections.Count;
                WriteDrums(section, bar, fill);
                WriteBass(section, bar, root);
                WriteChords(section, bar, root);
                WriteArpeggio(section, bar, root);
            }
        }
    }

    /// <summary>
    /// Plays the style's drum patterns for one bar, thinned in the intro and bridge, with the
    /// second half given over to a fill when asked.
    /// </summary>
    private void WriteDrums(SectionSpan section, int bar, bool fill)
    {
        var first = bar * Timeline.StepsPerBar;
        var fast = Timeline.StepSeconds(section) < FastStepSeconds;
        // The first half of the intro holds the snare and clap back: bars 0 and 1 of a four-bar
        // intro, bar 0 of a two-bar one.
        var introBuild = section.Kind == SectionKind.Intro && bar < section.Bars / 2;
        var breakdown = section.Kind == SectionKind.Bridge;
        if (bar == 0 && section.Kind != SectionKind.Intro)
            Hit(Drum.Crash, section, first, 0.7f);
        for (var step = 0; step < Timeline.StepsPerBar; step++)
        {
            var at = first + step;
            if (fill && step >= 8)
            {
                // At fast tempos the fill drops its odd steps and keeps 8, 10, 12 and 14, so the
                // strokes are eighths instead of a blur of sixteenths.
                if (fast && step % 2 == 1)
                    continue;
                // The snare swells over steps 8 to 11 with velocities 0.35, 0.43, 0.51 and 0.59,
                // then two high and two low tom steps finish the bar.
                if (step < 12)
                    Hit(Drum.Snare, section, at, 0.35f + 0.08f * (step - 8));
                else
                    Hit(step < 14 ? Drum.TomHigh : Drum.TomLow, section, at, 0.8f);
                if (step == 8)
                    Hit(Drum.Kick, section, at, 1f);
                // Skips the style's own patterns, so kick, snare and hat do not sound on top of
                // the fill.
                continue;
            }
            // The bridge keeps a kick on the bar's first step alone, and just where the pattern
            // has one there.
            if (_style.Kick[step] == 'x' && (!breakdown || step == 0))
                Hit(Drum.Kick, section, at, 1f);
            if (!introBuild)
            {
                switch (_style.Snare[step])
                {
                    case 'x': Hit(Drum.Snare, section, at, breakdown ? 0.6f : 0.9f); break;
                    case 'c': Hit(Drum.Clap, section, at, 0.9f); break;
                    case 'g' when !breakdown: Hit(Drum.Snare, section, at, 0.22f); break;
                }
            }
            switch (_style.Hat[step])
            {
                case 'x': Hit(Drum.Hat, section, at, (step % 4 == 0 ? 0.8f : 0.55f) * (breakdown ? 0.6f : 1f)); break;
                case 'o': Hit(Drum.OpenHat, section, at, 0.55f); break;
            }
        }
    }

    /// <summary>
    /// Writes one bar of bass: silent in the intro's first bar, a single held root in the bridge,
    /// otherwise the style's pattern.
    /// </summary>
    private void WriteBass(SectionSpan section, int bar, int root)
    {
        var first = bar * Timeline.StepsPerBar;
        if (section.Kind == SectionKind.Intro && bar == 0)
            return;
        if (section.Kind == SectionKind.Bridge)
        {
            AddNote(_bass, section, first, first + Timeline.StepsPerBar, BassPitch(root), 0.9f, 0.95);
            return;
        }
        var pattern = _style.Bass;
        for (var step = 0; step < Timeline.StepsPerBar; step++)
        {
            // Rests and holds both give -1, which no real note can equal because bass pitches
            // start at 33; holds are consumed by the note before them.
            var pitch = pattern[step] switch
            {
                'r' => BassPitch(root),
                'o' => BassPitch(root) + 12,
                'f' => FifthAbove(root),
                _ => -1,
            };
            if (pitch < 0)
                continue;
            // Each following '-' lengthens the note by a step, up to the bar line. In "r---f---"
            // the root spans steps 0 to 4 and the fifth steps 4 to 8.
            var end = step + 1;
            while (end < Timeline.StepsPerBar && pattern[end] == '-')
                end++;
            AddNote(_bass, section, first + step, first + end, pitch, step % 4 == 0 ? 1f : 0.8f, 0.9);
        }
    }

    private void WriteChords(SectionSpan section, int bar, int root)
    {
        var first = bar * Timeline.StepsPerBar;
        var voicing = Voicing(root);
        // The bridge strikes its chord once and holds it for the whole bar, whatever the style's
        // pattern.
        var pattern = section.Kind == SectionKind.Bridge ? "x---------------" : _style.Chords;
        for (var step = 0; step < Timeline.StepsPerBar; step++)
        {
            if (pattern[step] != 'x')
                continue;
            var end = step + 1;
            while (end < Timeline.StepsPerBar && pattern[end] == '-')
                end++;
            foreach (var pitch in voicing)
                AddNote(_chords, section, first + step, first + end, pitch, 0.8f, 0.95);
        }
    }

    /// <summary>
    /// Writes eight two-step notes per bar when the style asks for them, leaving the intro's first
    /// bar empty as the bass does.
    /// </summary>
    private void WriteArpeggio(SectionSpan section, int bar, int root)
    {
        if (!_style.Arpeggio || section.Kind == SectionKind.Intro && bar == 0)
            return;
        var first = bar * Timeline.StepsPerBar;
        var degrees = Key.ChordDegrees(root, false);
        // Rises through the triad to the octave and falls back: for root 0 the degrees are 0, 2,
        // 4, 7, 4, 2, 7, 4. The seventh is left out even in styles whose chords have one.
        int[] order = [degrees[0], degrees[1], degrees[2], degrees[0] + 7, degrees[2], degrees[1], degrees[0] + 7, degrees[2]];
        var velocity = section.Kind == SectionKind.Chorus ? 0.9f : 0.6f;
        for (var step = 0; step < Timeline.StepsPerBar; step += 2)
        {
            var pitch = plan.Key.Pitch(order[step / 2]) + 12;
            AddNote(_arpeggio, section, first + step, first + step + 2, pitch, velocity, 0.8);
        }
    }

    /// <summary>
    /// Ends the song with one kick, one crash and a held bass note and chord in place of the
    /// patterns.
    /// </summary>
    private void WriteFinalBar(SectionSpan section, int bar, int root)
    {
        var first = bar * Timeline.StepsPerBar;
        Hit(Drum.Kick, section, first, 1f);
        Hit(Drum.Crash, section, first, 0.9f);
        var start = timeline.Time(section, first);
        // Lasts through the bar and most of the tail, ending 0.3 s before the score does. At 120
        // BPM that is 2 + 2.5 - 0.3 = 4.2 s.
        var ring = section.End - start + SectionPlanner.TailSeconds - 0.3;
        _bass.Add(new PitchedNote(start, ring, BassPitch(root), 1f));
        foreach (var pitch in Voicing(root))
            _chords.Add(new PitchedNote(start, ring, pitch, 0.9f));
    }

    private void Hit(Drum drum, SectionSpan section, int step, float velocity) =>
        _drums.Add(new DrumHit(drum, timeline.Time(section, step), velocity));

    /// <summary>
    /// Sounds the note for the gate's share of its span from one step to the other; a gate below 1
    /// leaves a small gap before the next note. Both ends go through the timeline, so swing changes
    /// the length too.
    /// </summary>
    private void AddNote(List<PitchedNote> part, SectionSpan section, int from, int to, int pitch, float velocity, double gate)
    {
        var start = timeline.Time(section, from);
        var length = (timeline.Time(section, to) - start) * gate;
        part.Add(new PitchedNote(start, length, pitch, velocity));
    }

    /// <summary>
    /// Folds the degree into the octave from 33 to 44, so the bass stays low in any key: pitch 60
    /// becomes 36.
    /// </summary>
    private int BassPitch(int degree) => IntoRange(plan.Key.Pitch(degree), 33, 44);

    private int FifthAbove(int degree)
    {
        var root = BassPitch(degree);
        // Folding into the octave that starts at the root keeps the fifth above it. With root 36,
        // pitch 67 drops to 43.
        var fifth = IntoRange(plan.Key.Pitch(degree + 4), root, root + 11);
        return fifth;
    }

    /// <summary>
    /// Folds each chord tone separately into 53 to 64, so chords come out as close inversions and
    /// neighbouring chords move little. Pitches 60, 64, 67 become 60, 64, 55.
    /// </summary>
    private int[] Voicing(int root) =>
        Key.ChordDegrees(root, _style.SeventhChords).Select(d => IntoRange(plan.Key.Pitch(d), 53, 64)).ToArray();

    /// <summary>
    /// Shifts by octaves, which keeps the note's name. The range must span at least twelve
    /// semitones, or a pitch could step over it and end up outside.
    /// </summary>
    private static int IntoRange(int pitch, int low, int high)
    {
        while (pitch < low)
            pitch += 12;
        while (pitch > high)
            pitch -= 12;
        return pitch;
    }
}
