namespace Quorvane.AssetForge.Music;

/// <summary>The chord of each bar: the section's progression, and a V–I cadence for the ending.</summary>
public static class Harmony
{
    private static readonly int[] Cadence = [4, 0];

    public static int ChordRoot(Style style, SectionSpan section, int bar)
    {
        var progression = section.Kind switch
        {
            SectionKind.Chorus => style.ChorusProgression,
            SectionKind.Bridge => style.BridgeProgression,
            SectionKind.Outro => Cadence,
            _ => style.VerseProgression,
        };
        return progression[bar % progression.Length];
    }

    /// <summary>The chord tone of <paramref name="root"/> nearest to <paramref name="degree"/>.</summary>
    public static int NearestChordTone(int root, int degree)
    {
        var best = degree;
        var bestDistance = int.MaxValue;
        foreach (var tone in Key.ChordDegrees(root, false))
        {
            for (var octave = -2; octave <= 2; octave++)
            {
                var candidate = tone + 7 * octave;
                var distance = Math.Abs(candidate - degree);
                if (distance < bestDistance)
                {
                    best = candidate;
                    bestDistance = distance;
                }
            }
        }
        return best;
    }
}
