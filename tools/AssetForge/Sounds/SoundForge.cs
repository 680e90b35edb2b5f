using Quorvane.AssetForge.Synthesis;

namespace Quorvane.AssetForge.Sounds;

/// <summary>Makes the package's sound effects and menu music as WAV files under "Audio/".</summary>
public static class SoundForge
{
    public static void Run(string assetsDir)
    {
        var folder = Path.Combine(assetsDir, "Audio");
        Directory.CreateDirectory(folder);
        var clips = SoundEffects.All.Append((MenuMusic.Name, MenuMusic.Make)).ToArray();
        Parallel.ForEach(clips, clip => WavWriter.Write(Path.Combine(folder, clip.Item1 + ".wav"), clip.Item2().Samples, DspMath.SampleRate));
        Tutorial.DialogueForge.WriteVoices(assetsDir);
    }
}
