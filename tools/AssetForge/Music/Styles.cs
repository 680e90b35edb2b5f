/*
 * Holds the groove tables that GrooveWriter and MelodyWriter read, one Style per genre.
 * GrooveWriter indexes each pattern at steps 0 to 15, so every pattern string needs sixteen
 * characters. Progressions may have any length above zero, because Harmony wraps the bar number
 * around them.
 */
namespace Quorvane.AssetForge.Music;

/// <summary>The grooves the songs are written in.</summary>
public static class Styles
{
    /// <summary>
    /// LeadStep 4 keeps sung notes on whole beats, where the other styles allow eighths. The bass
    /// holds its root for eight steps, then plays root and fifth for four each.
    /// </summary>
    public static readonly Style GentlePop = new(
        Kick: "x.......x.......",
        Snare: "....x.......x...",
        Hat: "x.x.x.x.x.x.x.x.",
        Bass: "r-------r---f---",
        Chords: "x-------x-------",
        ChordVoice.Piano, SeventhChords: false, Arpeggio: false, Swing: 0, LeadStep: 4, LeadRest: 0.2,
        VerseProgression: [0, 4, 5, 3], ChorusProgression: [3, 4, 0, 5], BridgeProgression: [5, 3, 0, 4]);

    /// <summary>
    /// Swing 0.08 delays the third step of a beat by 0.04 beat and the second and fourth by 0.02,
    /// which is 20 ms and 10 ms at 120 BPM. The ghost notes drop out in the bridge.
    /// </summary>
    public static readonly Style Funk = new(
        Kick: "x..x..x...x..x..",
        Snare: "....x..g.g..x..g",
        Hat: "xxxxxxxxxxxxxxox",
        Bass: "r..o.r..f.r.o..r",
        Chords: "..x...x...x.x...",
        ChordVoice.Stab, SeventhChords: true, Arpeggio: false, Swing: 0.08, LeadStep: 2, LeadRest: 0.25,
        VerseProgression: [0, 0, 3, 4], ChorusProgression: [5, 3, 0, 4], BridgeProgression: [3, 2, 1, 4]);

    /// <summary>
    /// The backbeat is a clap, which keeps its full velocity in the bridge where a snare would
    /// soften. Each chord is held for two steps and then rests for two.
    /// </summary>
    public static readonly Style Disco = new(
        Kick: "x...x...x...x...",
        Snare: "....c.......c...",
        Hat: "..o...o...o...o.",
        Bass: "r.o.r.o.r.o.r.o.",
        Chords: "x-..x-..x-..x-..",
        ChordVoice.Pluck, SeventhChords: true, Arpeggio: false, Swing: 0, LeadStep: 2, LeadRest: 0.2,
        VerseProgression: [0, 5, 3, 4], ChorusProgression: [0, 3, 5, 4], BridgeProgression: [3, 4, 2, 5]);

    /// <summary>
    /// Chords last six, two and eight steps. Degree 6 in the progressions lies ten semitones above
    /// the tonic in a minor key and eleven in a major one.
    /// </summary>
    public static readonly Style Rock = new(
        Kick: "x.....x.x.......",
        Snare: "....x.......x...",
        Hat: "x.x.x.x.x.x.x.x.",
        Bass: "r.r.r.r.r.r.f.o.",
        Chords: "x-----x-x-------",
        ChordVoice.Stab, SeventhChords: false, Arpeggio: false, Swing: 0, LeadStep: 2, LeadRest: 0.2,
        VerseProgression: [0, 5, 2, 6], ChorusProgression: [5, 6, 0, 0], BridgeProgression: [3, 4, 5, 4]);

    /// <summary>
    /// One snare on step 8 gives a half-time feel. The pad chords carry sevenths while the arpeggio
    /// over them plays plain triads.
    /// </summary>
    public static readonly Style Ballad = new(
        Kick: "x.........x.....",
        Snare: "........x.......",
        Hat: "x...x...x...x...",
        Bass: "r-------f-------",
        Chords: "x---------------",
        ChordVoice.Pad, SeventhChords: true, Arpeggio: true, Swing: 0, LeadStep: 2, LeadRest: 0.3,
        VerseProgression: [0, 5, 3, 4], ChorusProgression: [3, 0, 5, 4], BridgeProgression: [5, 2, 3, 4]);

    /// <summary>
    /// The bass has no holds, so each of the sixteen steps is a separate note, jumping between the
    /// root and its octave.
    /// </summary>
    public static readonly Style Synthwave = new(
        Kick: "x.......x.......",
        Snare: "....x.......x...",
        Hat: "x.x.x.x.x.x.x.x.",
        Bass: "rorororororororo",
        Chords: "x---------------",
        ChordVoice.Pad, SeventhChords: false, Arpeggio: true, Swing: 0, LeadStep: 2, LeadRest: 0.25,
        VerseProgression: [0, 5, 2, 6], ChorusProgression: [5, 6, 0, 4], BridgeProgression: [3, 5, 6, 4]);

    /// <summary>
    /// The second kick falls on step 10, off the beat, and the bridge drops it along with the ghost
    /// snares.
    /// </summary>
    public static readonly Style Breakbeat = new(
        Kick: "x.........x.....",
        Snare: "....x..g.g..x..g",
        Hat: "x.xxx.xxx.xxx.xx",
        Bass: "r-----r-.-f---o-",
        Chords: "x-------x-------",
        ChordVoice.Pad, SeventhChords: false, Arpeggio: false, Swing: 0, LeadStep: 2, LeadRest: 0.3,
        VerseProgression: [0, 0, 5, 6], ChorusProgression: [5, 3, 0, 6], BridgeProgression: [3, 3, 4, 4]);

    /// <summary>
    /// The bass rests on the bar's first step and leaves it to the kick. Chords have no holds, so
    /// each is a one-step pluck on steps 0, 3, 6, 10 and 13.
    /// </summary>
    public static readonly Style Electro = new(
        Kick: "x...x...x...x..x",
        Snare: "....c.......c...",
        Hat: "xx.xxx.xxx.xxx.x",
        Bass: ".rr.rr.rr.rr.ro.",
        Chords: "x..x..x...x..x..",
        ChordVoice.Pluck, SeventhChords: false, Arpeggio: true, Swing: 0, LeadStep: 2, LeadRest: 0.2,
        VerseProgression: [0, 6, 5, 6], ChorusProgression: [5, 3, 0, 6], BridgeProgression: [3, 4, 5, 5]);

    /// <summary>
    /// The four-step bass figure restarts on each beat, and the lowest LeadRest here gives the
    /// fewest gaps in the tune.
    /// </summary>
    public static readonly Style Hyper = new(
        Kick: "x...x...x...x...",
        Snare: "....x.......x.x.",
        Hat: "..x...x...x...x.",
        Bass: "rrofrrofrrofrrof",
        Chords: "x---x---x---x---",
        ChordVoice.Stab, SeventhChords: false, Arpeggio: true, Swing: 0, LeadStep: 2, LeadRest: 0.15,
        VerseProgression: [0, 5, 6, 4], ChorusProgression: [5, 6, 0, 0], BridgeProgression: [3, 6, 5, 4]);

    /// <summary>
    /// Swing 0.33 moves the third step of a beat from 0.5 to 0.665, close to two thirds, which
    /// gives the triplet feel. The second and fourth steps move by about 0.08 beat.
    /// </summary>
    public static readonly Style Shuffle = new(
        Kick: "x.......x.x.....",
        Snare: "....x.......x...",
        Hat: "x.xxx.xxx.xxx.xx",
        Bass: "r...f...o...f...",
        Chords: "..x-..x-..x-..x-",
        ChordVoice.Piano, SeventhChords: true, Arpeggio: false, Swing: 0.33, LeadStep: 2, LeadRest: 0.25,
        VerseProgression: [0, 3, 0, 4], ChorusProgression: [3, 3, 0, 5], BridgeProgression: [1, 4, 0, 5]);

    /// <summary>
    /// Kick and snare meet on step 8 with no kick on the first step, so bridge bars have no kick
    /// apart from the one in a fill. Chords strike halfway through each beat.
    /// </summary>
    public static readonly Style Reggae = new(
        Kick: "........x.......",
        Snare: "........x.......",
        Hat: "x.x.x.x.x.x.x.x.",
        Bass: "r--.f-..o--.f.r.",
        Chords: "..x...x...x...x.",
        ChordVoice.Stab, SeventhChords: false, Arpeggio: false, Swing: 0.12, LeadStep: 2, LeadRest: 0.3,
        VerseProgression: [0, 3, 4, 3], ChorusProgression: [0, 4, 5, 3], BridgeProgression: [5, 4, 3, 4]);
}
