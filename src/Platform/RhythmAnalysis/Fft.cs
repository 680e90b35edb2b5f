/*
 * Computes the unscaled forward transform of a signal held as two arrays, real and imaginary
 * parts, overwriting both. Values are first swapped into bit-reversed order, then neighbouring
 * blocks are merged into blocks of 2, 4 and so on up to the full length.
 */
namespace Quorvane.Platform;

/// <summary>An in-place radix-2 fast Fourier transform of a power-of-two length.</summary>
internal static class Fft
{
    public static void Transform(float[] real, float[] imaginary)
    {
        var n = real.Length;
        // j is i with its bits reversed, stepped by a carry running down from the top bit; for n =
        // 8 it goes 4, 2, 6, 1, 5, 3, 7.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            // Each pair is swapped once; a second swap would undo it.
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (var size = 2; size <= n; size <<= 1)
        {
            var angle = -2 * Math.PI / size;
            var stepReal = (float)Math.Cos(angle);
            var stepImaginary = (float)Math.Sin(angle);
            for (var start = 0; start < n; start += size)
            {
                float wReal = 1, wImaginary = 0;
                for (var k = 0; k < size / 2; k++)
                {
                    var even = start + k;
                    var odd = even + size / 2;
                    var oddReal = real[odd] * wReal - imaginary[odd] * wImaginary;
                    var oddImaginary = real[odd] * wImaginary + imaginary[odd] * wReal;
                    // The odd half is written first because both results need the old even value.
                    real[odd] = real[even] - oddReal;
                    imaginary[odd] = imaginary[even] - oddImaginary;
                    real[even] += oddReal;
                    imaginary[even] += oddImaginary;
                    (wReal, wImaginary) = (wReal * stepReal - wImaginary * stepImaginary, wReal * stepImaginary + wImaginary * stepReal);
                }
            }
        }
    }
}
