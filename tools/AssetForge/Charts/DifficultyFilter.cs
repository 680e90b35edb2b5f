using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Charts;

/// <summary>
/// Chooses the sung notes a chart asks for. Hard takes every note, harmonies included; normal and easy
/// take the tune only, keeping a note when it opens a section or comes far enough after the last note
/// kept: a beat and a half for easy, three quarters of a beat for normal and for the holds of easy.
/// </summary>
public static class DifficultyFilter
{
    private const double NormalGap = 0.75;
    private const double EasyGap = 1.5;

    public static IReadOnlyList<SungNote> Select(IReadOnlyList<SungNote> lead, ChartDifficulty difficulty)
    {
        if (difficulty == ChartDifficulty.Hard)
            return lead;
        var gap = difficulty == ChartDifficulty.Easy ? EasyGap : NormalGap;
        var kept = new List<SungNote>();
        SungNote? last = null;
        foreach (var note in lead)
        {
            if (note.Harmony)
                continue;
            var opens = last is null || last.Section != note.Section;
            var since = opens ? double.MaxValue : note.Beat - last!.Beat;
            if (since >= gap || IsHold(note) && since >= NormalGap)
            {
                kept.Add(note);
                last = note;
            }
        }
        return kept;
    }

    public static bool IsHold(SungNote note) => note.Duration >= MelodyWriter.HoldSeconds;
}
