namespace Quorvane.AssetForge.Music;

/// <summary>Xorshift64* generator: the same seed gives the same sequence on every machine and runtime.</summary>
public sealed class SeededRandom
{
    private ulong _state;

    public SeededRandom(ulong seed)
    {
        _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;
    }

    public ulong NextBits()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextBits() >> 11) * (1.0 / 9007199254740992.0);

    /// <summary>Uniform integer in [0, count).</summary>
    public int Next(int count) => (int)(NextBits() % (ulong)count);

    public bool Chance(double probability) => NextDouble() < probability;

    /// <summary>Uniform in [-1, 1), for noise.</summary>
    public float NextNoise() => (float)(NextDouble() * 2.0 - 1.0);

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];
}
