using System.Runtime.CompilerServices;
using System.Buffers.Binary;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The colour half of a DXT5 block: two RGB565 end points and, per pixel, one of four colours (the end points and
/// the two thirds between them). The end points lie along the principal axis of the block's colours weighted by
/// their alpha, so transparent pixels pull nothing; a least-squares pass then moves them to fit the chosen colours.
/// </summary>
internal static class ColorBlock
{
    private const int Refinements = 2;
    private const int AxisIterations = 8;

    /// <summary>Writes 8 bytes for 16 RGBA pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Encode(ReadOnlySpan<byte> pixels, Span<byte> target)
    {
        float weights = 0, meanR = 0, meanG = 0, meanB = 0;
        for (var i = 0; i < 64; i += 4)
        {
            float w = pixels[i + 3];
            weights += w;
            meanR += w * pixels[i];
            meanG += w * pixels[i + 1];
            meanB += w * pixels[i + 2];
        }
        if (weights == 0)
        {
            target.Clear();
            return;
        }
        meanR /= weights;
        meanG /= weights;
        meanB /= weights;

        var (axisR, axisG, axisB) = PrincipalAxis(pixels, meanR, meanG, meanB);
        float low = 0, high = 0;
        for (var i = 0; i < 64; i += 4)
        {
            if (pixels[i + 3] == 0)
                continue;
            var t = (pixels[i] - meanR) * axisR + (pixels[i + 1] - meanG) * axisG + (pixels[i + 2] - meanB) * axisB;
            low = Math.Min(low, t);
            high = Math.Max(high, t);
        }

        Span<byte> codes = stackalloc byte[16];
        Span<byte> bestCodes = stackalloc byte[16];
        var best = Fit(pixels,
            Rgb565(meanR + high * axisR, meanG + high * axisG, meanB + high * axisB),
            Rgb565(meanR + low * axisR, meanG + low * axisG, meanB + low * axisB), bestCodes, out var bestFirst, out var bestSecond);

        for (var pass = 0; pass < Refinements && best > 0; pass++)
        {
            if (!LeastSquares(pixels, bestCodes, out var first, out var second))
                break;
            var error = Fit(pixels, first, second, codes, out var fitFirst, out var fitSecond);
            if (error >= best)
                break;
            best = error;
            codes.CopyTo(bestCodes);
            (bestFirst, bestSecond) = (fitFirst, fitSecond);
        }

        BinaryPrimitives.WriteUInt16LittleEndian(target, bestFirst);
        BinaryPrimitives.WriteUInt16LittleEndian(target[2..], bestSecond);
        uint bits = 0;
        for (var i = 0; i < 16; i++)
            bits |= (uint)bestCodes[i] << (2 * i);
        BinaryPrimitives.WriteUInt32LittleEndian(target[4..], bits);
    }

    /// <summary>The four colours the codes stand for, as a decoder reads the two end points (RGB, 8 bits each).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Palette(ushort first, ushort second, Span<int> palette)
    {
        Expand(first, palette);
        Expand(second, palette[3..]);
        for (var c = 0; c < 3; c++)
        {
            palette[6 + c] = (2 * palette[c] + palette[3 + c]) / 3;
            palette[9 + c] = (palette[c] + 2 * palette[3 + c]) / 3;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Expand(ushort rgb565, Span<int> rgb)
    {
        var r = rgb565 >> 11;
        var g = (rgb565 >> 5) & 63;
        var b = rgb565 & 31;
        rgb[0] = (r << 3) | (r >> 2);
        rgb[1] = (g << 2) | (g >> 4);
        rgb[2] = (b << 3) | (b >> 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float R, float G, float B) PrincipalAxis(ReadOnlySpan<byte> pixels, float meanR, float meanG, float meanB)
    {
        float rr = 0, rg = 0, rb = 0, gg = 0, gb = 0, bb = 0;
        for (var i = 0; i < 64; i += 4)
        {
            float w = pixels[i + 3];
            float r = pixels[i] - meanR, g = pixels[i + 1] - meanG, b = pixels[i + 2] - meanB;
            rr += w * r * r;
            rg += w * r * g;
            rb += w * r * b;
            gg += w * g * g;
            gb += w * g * b;
            bb += w * b * b;
        }

        // Power iteration from the covariance's column of largest variance.
        var (x, y, z) = rr >= gg && rr >= bb ? (rr, rg, rb) : gg >= bb ? (rg, gg, gb) : (rb, gb, bb);
        for (var i = 0; i < AxisIterations; i++)
        {
            var scale = Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z)));
            if (scale == 0)
                return (0, 0, 0);
            (x, y, z) = (x / scale, y / scale, z / scale);
            (x, y, z) = (rr * x + rg * y + rb * z, rg * x + gg * y + gb * z, rb * x + gb * y + bb * z);
        }
        var length = MathF.Sqrt(x * x + y * y + z * z);
        return length == 0 ? (0, 0, 0) : (x / length, y / length, z / length);
    }

    /// <summary>
    /// The nearest of the four colours for each pixel, with the end points ordered so that a decoder reads four
    /// colours; returns the squared error weighted by alpha.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Fit(ReadOnlySpan<byte> pixels, ushort first, ushort second, Span<byte> codes, out ushort outFirst, out ushort outSecond)
    {
        if (first < second)
            (first, second) = (second, first);
        (outFirst, outSecond) = (first, second);
        Span<int> palette = stackalloc int[12];
        Palette(first, second, palette);
        var choices = first == second ? 1 : 4;

        float error = 0;
        for (var i = 0; i < 16; i++)
        {
            int r = pixels[i * 4], g = pixels[i * 4 + 1], b = pixels[i * 4 + 2];
            var bestCode = 0;
            var bestDistance = int.MaxValue;
            for (var code = 0; code < choices; code++)
            {
                int dr = r - palette[code * 3], dg = g - palette[code * 3 + 1], db = b - palette[code * 3 + 2];
                var distance = dr * dr + dg * dg + db * db;
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    bestCode = code;
                }
            }
            codes[i] = (byte)bestCode;
            error += (float)pixels[i * 4 + 3] * bestDistance;
        }
        return error;
    }

    /// <summary>The end points that best fit the pixels' colours for the codes chosen, weighted by alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool LeastSquares(ReadOnlySpan<byte> pixels, ReadOnlySpan<byte> codes, out ushort first, out ushort second)
    {
        float aa = 0, ab = 0, bb = 0, ar = 0, ag = 0, ablue = 0, br = 0, bg = 0, bblue = 0;
        for (var i = 0; i < 16; i++)
        {
            float w = pixels[i * 4 + 3];
            if (w == 0)
                continue;
            // The share of the first end point in the colour each code stands for.
            var share = codes[i] switch { 0 => 1f, 1 => 0f, 2 => 2f / 3f, _ => 1f / 3f };
            var rest = 1f - share;
            aa += w * share * share;
            ab += w * share * rest;
            bb += w * rest * rest;
            ar += w * share * pixels[i * 4];
            ag += w * share * pixels[i * 4 + 1];
            ablue += w * share * pixels[i * 4 + 2];
            br += w * rest * pixels[i * 4];
            bg += w * rest * pixels[i * 4 + 1];
            bblue += w * rest * pixels[i * 4 + 2];
        }
        var determinant = aa * bb - ab * ab;
        if (Math.Abs(determinant) < 1e-3f * Math.Max(aa * bb, 1e-6f))
        {
            first = second = 0;
            return false;
        }
        first = Rgb565((ar * bb - br * ab) / determinant, (ag * bb - bg * ab) / determinant, (ablue * bb - bblue * ab) / determinant);
        second = Rgb565((br * aa - ar * ab) / determinant, (bg * aa - ag * ab) / determinant, (bblue * aa - ablue * ab) / determinant);
        return true;
    }

    private static ushort Rgb565(float r, float g, float b) =>
        (ushort)((Quantize(r, 31) << 11) | (Quantize(g, 63) << 5) | Quantize(b, 31));

    private static int Quantize(float value, int levels) => (int)(Math.Clamp(value, 0f, 255f) * levels / 255f + 0.5f);
}
