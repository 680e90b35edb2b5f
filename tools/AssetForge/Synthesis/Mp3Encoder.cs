/*
 * Writes the samples to a temporary WAV beside the target, runs lame on it and deletes the WAV
 * whether or not the encoding succeeds. A lame that can't start or that exits with a non-zero code
 * ends in an exception.
 */
using System.Diagnostics;

namespace Quorvane.AssetForge.Synthesis;

/// <summary>Encodes a track to constant-bit-rate mono mp3 with the external `lame` encoder.</summary>
public static class Mp3Encoder
{
    public static void Encode(short[] samples, string mp3Path, int kilobitsPerSecond)
    {
        var wavPath = mp3Path + ".wav";
        WavWriter.Write(wavPath, samples, DspMath.SampleRate);
        try
        {
            var start = new ProcessStartInfo("lame")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // Each argument is passed on its own, so paths with spaces need no quoting.
            foreach (var argument in new[] { "--quiet", "--noreplaygain", "-m", "m", "--cbr", "-b", kilobitsPerSecond.ToString(), "-q", "2", "--resample", "44.1", wavPath, mp3Path })
                start.ArgumentList.Add(argument);
            using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start lame");
            // Redirected output has to be read before the wait, since lame would stall on a full
            // pipe and not exit.
            var errors = process.StandardError.ReadToEnd();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"lame failed on {mp3Path}: {errors}");
        }
        finally
        {
            File.Delete(wavPath);
        }
    }
}
