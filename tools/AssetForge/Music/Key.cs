namespace Quorvane.AssetForge.Music;

/// <summary>A tonic (MIDI note number) and a mode; turns scale degrees into pitches.</summary>
public sealed record Key(int Tonic, ScaleMode Mode)
{
    private static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] MinorSteps = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>Pitch of a scale degree counted from the tonic (0 = tonic, 7 = octave, negatives go down).</summary>
    public int Pitch(int degree)
    {
        var steps = Mode == ScaleMode.Major ? MajorSteps : MinorSteps;
        var octave = (int)Math.Floor(degree / 7.0);
        return Tonic + 12 * octave + steps[degree - 7 * octave];
    }

    /// <summary>Degrees of the triad (or seventh chord) built on a degree.</summary>
    public static int[] ChordDegrees(int root, bool seventh) =>
        seventh ? [root, root + 2, root + 4, root + 6] : [root, root + 2, root + 4];
}
