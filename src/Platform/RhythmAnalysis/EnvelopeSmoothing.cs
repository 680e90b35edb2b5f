namespace Quorvane.Platform;

/// <summary>A short low-pass over envelope frames, widening sharp peaks so that fractional periods still line up.</summary>
internal static class EnvelopeSmoothing
{
    public static float[] Smooth(float[] x)
    {
        float[] kernel = [0.06f, 0.24f, 0.4f, 0.24f, 0.06f];
        var smooth = new float[x.Length];
        for (var t = 0; t < x.Length; t++)
        {
            var sum = 0f;
            for (var j = 0; j < kernel.Length; j++)
            {
                var i = t + j - kernel.Length / 2;
                if (i >= 0 && i < x.Length)
                    sum += kernel[j] * x[i];
            }
            smooth[t] = sum;
        }
        return smooth;
    }
}
