namespace Quorvane.AssetForge.Music;

/// <summary>Turns sixteenth-note steps inside a section into seconds, with the style's swing, in whole milliseconds.</summary>
public sealed class Timeline(Style style)
{
    public const int StepsPerBar = 16;

    public double Time(SectionSpan section, int step)
    {
        var beat = step / 4 + (step % 4) / 4.0 + SwingOffset(step % 4);
        return Math.Round(section.Start + beat * 60.0 / section.Bpm, 3);
    }

    public double BeatOf(SectionSpan section, int step) => section.StartBeat + step / 4.0;

    public static double StepSeconds(SectionSpan section) => 15.0 / section.Bpm;

    private double SwingOffset(int stepInBeat) => stepInBeat switch
    {
        2 => 0.5 * style.Swing,
        1 or 3 => 0.25 * style.Swing,
        _ => 0,
    };
}
