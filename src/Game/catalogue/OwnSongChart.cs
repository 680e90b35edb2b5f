using Quorvane.Platform;

namespace Quorvane.Catalogue;

/// <summary>
/// Makes the notes of a player's own song from its rhythm analysis: the onsets that stand out, those at least
/// half as strong as the strongest tenth of them, so the sung or played notes stay and the smaller attacks and
/// ripples between them go; the beats stay as they are.
/// </summary>
public static class OwnSongChart
{
    private const float StrengthRatio = 0.5f;
    private const double ReferenceQuantile = 0.9;

    public static RhythmData Make(RhythmData analysis)
    {
        if (analysis.OnsetCount == 0)
            return analysis;
        var strengths = analysis.Onsets.Select(onset => onset.Strength).Order().ToList();
        var floor = StrengthRatio * strengths[(int)(ReferenceQuantile * (strengths.Count - 1))];
        return RhythmData.Of(analysis.Onsets.Where(onset => onset.Strength >= floor), analysis.Beats);
    }
}
