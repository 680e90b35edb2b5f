namespace Quorvane.AssetForge.Music;

/// <summary>
/// The groove of a song. Patterns are one bar of sixteenth steps.
/// Kick: 'x'. Snare: 'x' snare, 'c' clap, 'g' ghost note. Hat: 'x' closed, 'o' open.
/// Bass: 'r' root, 'o' octave, 'f' fifth, '-' holds the previous note, '.' rest.
/// Chords: 'x' strikes the bar's chord, '-' holds it, '.' rest.
/// Progressions are chord roots as scale degrees, one per bar, repeated through a section.
/// </summary>
public sealed record Style(
    string Kick,
    string Snare,
    string Hat,
    string Bass,
    string Chords,
    ChordVoice ChordVoice,
    bool SeventhChords,
    bool Arpeggio,
    double Swing,
    int LeadStep,
    double LeadRest,
    int[] VerseProgression,
    int[] ChorusProgression,
    int[] BridgeProgression);
