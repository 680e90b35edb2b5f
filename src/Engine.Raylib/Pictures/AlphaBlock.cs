using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The alpha half of a DXT5 block: two 8-bit end points and a 3-bit level per pixel. With the first end point above
/// the second there are 8 levels between them; otherwise 6, plus exact 0 and 255. The mode that fits the 16 pixels
/// best is chosen, so a block of fully transparent, fully opaque and edge pixels keeps 0 and 255 exact.
/// </summary>
internal static class AlphaBlock
{
    /// <summary>Writes 8 bytes for 16 RGBA pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Encode(ReadOnlySpan<byte> pixels, Span<byte> target)
    {
        byte min = 255, max = 0, innerMin = 255, innerMax = 0;
        for (var i = 3; i < 64; i += 4)
        {
            var a = pixels[i];
            min = Math.Min(min, a);
            max = Math.Max(max, a);
            if (a is not (0 or 255))
            {
                innerMin = Math.Min(innerMin, a);
                innerMax = Math.Max(innerMax, a);
            }
        }

        if (min == max)
        {
            // Equal end points: every pixel takes the first.
            target.Clear();
            target[0] = target[1] = max;
            return;
        }

        Span<byte> levels = stackalloc byte[8];
        Span<byte> codes = stackalloc byte[16];
        Span<byte> bestCodes = stackalloc byte[16];

        Levels(max, min, levels);
        var best = Codes(pixels, levels, bestCodes);
        byte first = max, second = min;

        if (innerMin > innerMax)
            innerMin = innerMax = 0;
        Levels(innerMin, innerMax, levels);
        if (Codes(pixels, levels, codes) < best)
        {
            codes.CopyTo(bestCodes);
            (first, second) = (innerMin, innerMax);
        }

        target[0] = first;
        target[1] = second;
        ulong bits = 0;
        for (var i = 0; i < 16; i++)
            bits |= (ulong)bestCodes[i] << (3 * i);
        for (var i = 0; i < 6; i++)
            target[2 + i] = (byte)(bits >> (8 * i));
    }

    /// <summary>The level each of the 8 codes stands for, as a decoder reads the two end points.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Levels(byte first, byte second, Span<byte> levels)
    {
        levels[0] = first;
        levels[1] = second;
        if (first > second)
        {
            for (var i = 1; i < 7; i++)
                levels[i + 1] = (byte)(((7 - i) * first + i * second) / 7);
            return;
        }
        for (var i = 1; i < 5; i++)
            levels[i + 1] = (byte)(((5 - i) * first + i * second) / 5);
        levels[6] = 0;
        levels[7] = 255;
    }

    /// <summary>The nearest level for each pixel; returns the summed squared error.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Codes(ReadOnlySpan<byte> pixels, ReadOnlySpan<byte> levels, Span<byte> codes)
    {
        var error = 0;
        for (var i = 0; i < 16; i++)
        {
            var a = pixels[i * 4 + 3];
            var bestCode = 0;
            var bestError = int.MaxValue;
            for (var code = 0; code < 8; code++)
            {
                var d = a - levels[code];
                if (d * d < bestError)
                {
                    bestError = d * d;
                    bestCode = code;
                }
            }
            codes[i] = (byte)bestCode;
            error += bestError;
        }
        return error;
    }
}
