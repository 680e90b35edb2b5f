namespace Quorvane.AssetForge.Music;

/// <summary>A composed song: every event of every part, in seconds, and its total length.</summary>
public sealed record Score(
    SongPlan Plan,
    double Length,
    IReadOnlyList<SectionSpan> Sections,
    IReadOnlyList<DrumHit> Drums,
    IReadOnlyList<PitchedNote> Bass,
    IReadOnlyList<PitchedNote> Chords,
    IReadOnlyList<PitchedNote> Arpeggio,
    IReadOnlyList<SungNote> Lead);
