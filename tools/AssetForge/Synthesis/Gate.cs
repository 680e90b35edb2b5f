namespace Quorvane.AssetForge.Synthesis;

/// <summary>Linear attack and release inside a note's span: zero before its first and after its last sample.</summary>
public static class Gate
{
    public static double Level(int index, int count, int attack, int release)
    {
        attack = Math.Min(attack, count / 2);
        release = Math.Min(release, count - attack);
        if (index < attack)
            return (index + 1.0) / (attack + 1);
        var remaining = count - 1 - index;
        if (remaining < release)
            return remaining / (double)release;
        return 1;
    }
}
