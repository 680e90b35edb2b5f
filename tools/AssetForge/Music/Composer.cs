/*
 * Turns a plan into a finished score: the section layout comes first, then the groove and the sung
 * line are written over the same spans and timeline, so they share one clock.
 */
namespace Quorvane.AssetForge.Music;

/// <summary>Composes a whole song from its plan.</summary>
public static class Composer
{
    public static Score Compose(SongPlan plan)
    {
        var timeline = new Timeline(plan.Style);
        var sections = SectionPlanner.Plan(plan);
        var groove = new GrooveWriter(plan, timeline);
        groove.Write(sections);
        var lead = new MelodyWriter(plan, timeline).Write(sections);
        // The groove lists are filled by the Write call above, so the score must be built after
        // it; the length adds the tail in which the last chord rings.
        var length = Math.Round(sections[^1].End + SectionPlanner.TailSeconds, 3);
        return new Score(plan, length, sections, groove.Drums, groove.Bass, groove.Chords, groove.Arpeggio, lead);
    }
}
