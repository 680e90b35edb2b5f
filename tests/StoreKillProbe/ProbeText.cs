namespace Quorvane.StoreKillProbe;

/// <summary>The long text saved next to counter n, large enough that each save takes a while to write.</summary>
public static class ProbeText
{
    public static string For(int n) => string.Join(' ', Enumerable.Repeat($"line {n}", 4000));
}
