/*
 * Parses a font file straight from its bytes. The constructor reads the table directory and a few
 * header values once; everything else is looked up on demand. For each character, Layout asks
 * GlyphIndex for a glyph number, has AppendGlyph decode its outline at the pen position and moves
 * the pen by Advance. AppendGlyph finds the bytes through GlyphRange, unpacks the points with
 * ReadCoordinates and passes each contour to AppendContour. The caller's array is kept, not
 * copied, so it must stay unchanged while the font is in use.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Quorvane.AssetForge.Images;

/// <summary>Reads glyph outlines of a TrueType font (simple glyphs, format-4 character map) as paths.</summary>
public sealed class TrueTypeFont
{
    private readonly byte[] _data;
    private readonly Dictionary<string, int> _tables = [];
    private readonly int _unitsPerEm;
    private readonly bool _longLoca;
    /// <summary>
    /// Number of full advance records in "hmtx"; later glyphs reuse the last one.
    /// </summary>
    private readonly int _horizontalMetrics;

    public TrueTypeFont(byte[] data)
    {
        _data = data;
        var count = U16(4);
        for (var i = 0; i < count; i++)
        {
            // The directory starts at byte 12 with 16 bytes per table: the tag comes first and the
            // table's offset from the start of the file at byte 8.
            var record = 12 + i * 16;
            _tables[System.Text.Encoding.ASCII.GetString(data, record, 4)] = (int)U32(record + 8);
        }
        _unitsPerEm = U16(Table("head") + 18);
        _longLoca = U16(Table("head") + 50) == 1;
        _horizontalMetrics = U16(Table("hhea") + 34);
    }

    /// <summary>
    /// The outline of a line of text at a pixel size, with its baseline at y = 0 and x starting at 0, and its
    /// advance width in pixels. Font y runs upwards; the path's y runs downwards like the canvas.
    /// </summary>
    public (VectorPath Path, float Width) Layout(string text, float pixelSize, float tracking = 0f)
    {
        // Converts font units to pixels: at 1000 units per em and 32 pixels, an advance of 500
        // moves the pen by 16.
        var scale = pixelSize / _unitsPerEm;
        var path = new VectorPath();
        var pen = 0f;
        foreach (var ch in text)
        {
            var glyph = GlyphIndex(ch);
            AppendGlyph(path, glyph, pen, scale);
            pen += Advance(glyph) * scale + tracking;
        }
        return (path, pen - tracking);
    }

    private void AppendGlyph(VectorPath path, int glyph, float originX, float scale)
    {
        var (start, end) = GlyphRange(glyph);
        // A glyph without an outline, such as a space, has an empty range; Layout still adds its
        // advance.
        if (end <= start) return;
        var contourCount = (short)U16(start);
        if (contourCount < 0) throw new NotSupportedException($"Glyph {glyph} is a composite glyph, which this reader does not draw.");
        var endPoints = new int[contourCount];
        for (var i = 0; i < contourCount; i++) endPoints[i] = U16(start + 10 + i * 2);
        // End points are inclusive point indices, so the last one plus one is the number of
        // points.
        var pointCount = contourCount == 0 ? 0 : endPoints[^1] + 1;
        var offset = start + 10 + contourCount * 2;
        // Steps over the hinting instructions, whose byte length is stored in front of them.
        offset += 2 + U16(offset);
        var flags = new byte[pointCount];
        for (var i = 0; i < pointCount;)
        {
            var flag = _data[offset++];
            flags[i++] = flag;
            if ((flag & 8) == 0) continue;
            // With the repeat bit set, the next byte counts extra copies: a count of 3 fills four
            // flags in all.
            for (int repeat = _data[offset++]; repeat > 0; repeat--) flags[i++] = flag;
        }
        // All x values are stored before the y values, so these two calls must keep their order;
        // the shared offset carries on from one to the other.
        var xs = ReadCoordinates(flags, ref offset, shortBit: 2, sameBit: 16);
        var ys = ReadCoordinates(flags, ref offset, shortBit: 4, sameBit: 32);
        var first = 0;
        foreach (var last in endPoints)
        {
            var points = new List<(Vector2 P, bool OnCurve)>();
            for (var i = first; i <= last; i++)
            {
                points.Add((new Vector2(originX + xs[i] * scale, -ys[i] * scale), (flags[i] & 1) != 0));
            }
            AppendContour(path, points);
            first = last + 1;
        }
    }

    /// <summary>
    /// Coordinates are stored as steps from the previous point. A short step is one byte whose sign
    /// comes from sameBit: 20 means +20 when set, -20 when not. Otherwise sameBit means no change
    /// and no bytes read, and without it a signed 16-bit step follows.
    /// </summary>
    private int[] ReadCoordinates(byte[] flags, ref int offset, byte shortBit, byte sameBit)
    {
        var values = new int[flags.Length];
        var value = 0;
        for (var i = 0; i < flags.Length; i++)
        {
            var flag = flags[i];
            if ((flag & shortBit) != 0)
            {
                var delta = _data[offset++];
                value += (flag & sameBit) != 0 ? delta : -delta;
            }
            else if ((flag & sameBit) == 0)
            {
                value += (short)U16(offset);
                offset += 2;
            }
            values[i] = value;
        }
        return values;
    }

    /// <summary>Turns quadratic outline points, with implied on-curve midpoints, into a contour.</summary>
    private static void AppendContour(VectorPath path, List<(Vector2 P, bool OnCurve)> points)
    {
        if (points.Count < 2) return;
        var startIndex = points.FindIndex(p => p.OnCurve);
        Vector2 start;
        if (startIndex < 0)
        {
            start = (points[0].P + points[1].P) / 2;
            startIndex = 0;
        }
        else
        {
            start = points[startIndex].P;
        }
        path.MoveTo(start);
        // Holds an off-curve point until the next point shows where its curve ends.
        Vector2? control = null;
        for (var k = 1; k <= points.Count; k++)
        {
            var (p, onCurve) = points[(startIndex + k) % points.Count];
            var target = k == points.Count ? start : p;
            if (onCurve || k == points.Count)
            {
                if (control is { } c) path.QuadTo(c, target);
                else path.LineTo(target);
                control = null;
            }
            else if (control is { } c)
            {
                // Two off-curve points in a row imply an on-curve point half-way: (0, 10) and (10,
                // 10) meet at (5, 10).
                var middle = (c + p) / 2;
                path.QuadTo(c, middle);
                control = p;
            }
            else
            {
                control = p;
            }
        }
    }

    /// <summary>
    /// Uses the first format-4 subtable. Its segments are sorted by end code, so the first one
    /// ending at or after the character decides; if that one starts later, the character is
    /// unmapped and gets glyph 0.
    /// </summary>
    private int GlyphIndex(char ch)
    {
        var cmap = Table("cmap");
        var subtables = U16(cmap + 2);
        for (var i = 0; i < subtables; i++)
        {
            var record = cmap + 4 + i * 8;
            var sub = cmap + (int)U32(record + 4);
            if (U16(sub) != 4) continue;
            var segments = U16(sub + 6) / 2;
            var ends = sub + 14;
            // The extra 2 skips a padding word between the end and start codes.
            var starts = ends + segments * 2 + 2;
            var deltas = starts + segments * 2;
            var rangeOffsets = deltas + segments * 2;
            for (var s = 0; s < segments; s++)
            {
                if (ch > U16(ends + s * 2)) continue;
                var first = U16(starts + s * 2);
                if (ch < first) return 0;
                var delta = (short)U16(deltas + s * 2);
                var rangeOffset = U16(rangeOffsets + s * 2);
                // The sum wraps at 16 bits: character 65 with delta -29 gives glyph 36.
                if (rangeOffset == 0) return (ch + delta) & 0xFFFF;
                // The range offset counts bytes from its own position in the table, so the address
                // starts there; each character past the segment's first adds two bytes.
                var glyph = U16(rangeOffsets + s * 2 + rangeOffset + (ch - first) * 2);
                return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
            }
        }
        return 0;
    }

    private int Advance(int glyph)
    {
        // Each record is 4 bytes with the advance first. Glyphs beyond the last record share its
        // advance, as in fixed-width fonts.
        var index = Math.Min(glyph, _horizontalMetrics - 1);
        return U16(Table("hmtx") + index * 4);
    }

    /// <summary>
    /// A glyph ends where the next one starts. The short form stores offsets halved, so an entry of
    /// 150 means byte 300 of "glyf".
    /// </summary>
    private (int Start, int End) GlyphRange(int glyph)
    {
        var loca = Table("loca");
        var glyf = Table("glyf");
        return _longLoca
            ? (glyf + (int)U32(loca + glyph * 4), glyf + (int)U32(loca + glyph * 4 + 4))
            : (glyf + U16(loca + glyph * 2) * 2, glyf + U16(loca + glyph * 2 + 2) * 2);
    }

    /// <summary>
    /// A missing "head" or "hhea" table fails in the constructor, the others only once text is laid
    /// out.
    /// </summary>
    private int Table(string tag) =>
        _tables.TryGetValue(tag, out var offset) ? offset : throw new InvalidDataException($"The font has no '{tag}' table.");

    /// <summary>
    /// Font numbers are big-endian. The value comes back unsigned, so callers cast to short where a
    /// field is signed.
    /// </summary>
    private int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(offset));

    private uint U32(int offset) => BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(offset));
}
