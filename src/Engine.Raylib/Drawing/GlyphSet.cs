namespace Quorvane.Engine.Raylib;

/// <summary>The characters the game's texts use (composed forms), baked into every font it loads.</summary>
internal static class GlyphSet
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x00FF), // Latin-1 letters, signs and punctuation
        (0x0100, 0x017F), // Latin Extended-A (Đ đ, Ĩ ĩ, Ũ ũ among them)
        (0x01A0, 0x01A1), // Ơ ơ
        (0x01AF, 0x01B0), // Ư ư
        (0x1EA0, 0x1EF9), // Vietnamese letters with tone marks
        (0x2013, 0x2014), // dashes
        (0x2018, 0x201E), // curly quotes
        (0x2022, 0x2022), // bullet
        (0x2026, 0x2026), // ellipsis
        (0x20AB, 0x20AC), // dong and euro signs
    ];

    public static int[] LatinAndVietnamese { get; } = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        foreach (var (first, last) in Ranges)
            for (var codepoint = first; codepoint <= last; codepoint++)
                codepoints.Add(codepoint);
        return codepoints.ToArray();
    }
}
