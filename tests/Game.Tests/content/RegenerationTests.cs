/*
 * Repeats the generation of data and samples and compares it with what is committed. The
 * RenderedSongs fixture composes and synthesises once for the whole class, and the tests only read
 * from it. One test compares written files, one compares a description of the samples with the
 * stored manifest, and one checks the voice samples against the hard chart.
 */
using Quorvane.AssetForge;
using Quorvane.AssetForge.Charts;
using Quorvane.AssetForge.Music;
using Quorvane.AssetForge.Synthesis;

namespace Quorvane.Game.Tests.Content;

public class RegenerationTests(RenderedSongs rendered) : IClassFixture<RenderedSongs>
{
    /// <summary>
    /// In these folders each committed file must also be generated. Elsewhere, committed files that
    /// WriteData does not produce are accepted.
    /// </summary>
    private static readonly string[] GeneratedOnlyFolders = [SongFiles.ChartFolder, SongFiles.MapFolder];

    [Fact]
    public void Generating_the_data_again_reproduces_the_committed_files()
    {
        using var folder = new TempFolder();
        ContentForge.WriteData(folder.Path, rendered.Scores);
        var generated = RelativeFiles(folder.Path).ToList();
        // A generated file with no committed counterpart fails too, since reading it throws.
        Assert.All(generated, file => Assert.True(
            File.ReadAllBytes(Path.Combine(folder.Path, file)).AsSpan()
                .SequenceEqual(File.ReadAllBytes(Path.Combine(ContentFiles.Assets, file))),
            file + " differs from the committed file"));
        // The check above only starts from generated files. This one also finds committed files
        // that are no longer generated.
        foreach (var owned in GeneratedOnlyFolders)
        {
            var committed = RelativeFiles(ContentFiles.Assets).Where(f => f.StartsWith(owned + "/", StringComparison.Ordinal));
            Assert.Equal(committed.Order(), generated.Where(f => f.StartsWith(owned + "/", StringComparison.Ordinal)).Order());
        }
    }

    [Fact]
    public void Synthesis_gives_the_samples_the_committed_tracks_were_encoded_from()
    {
        var committed = PcmManifest.Read(Repository.Path("tools", "AssetForge", PcmManifest.FileName));
        Assert.Equal(committed, PcmManifest.Describe(rendered.Songs));
    }

    [Fact]
    public void Voice_is_silent_wherever_the_hard_chart_has_no_note()
    {
        Assert.All(rendered.Songs, song =>
        {
            // Chart times are read as 32-bit floats: a note may start a sample earlier than its float says.
            var sung = new bool[song.Voice.Length];
            foreach (var entry in ContentFiles.Entries(ContentFiles.ReadChart(song.FileId, ChartDifficulty.Hard)))
            {
                var from = Math.Max(0, DspMath.SampleAt(entry.start_time) - 1);
                // A tap has length 0 but still sounds, so at least TapSoundSeconds is allowed; a
                // longer hold uses its own length. The end is exclusive and capped at the track's
                // length.
                var to = Math.Min(sung.Length, DspMath.SampleAt(entry.start_time + Math.Max(entry.length, MelodyWriter.TapSoundSeconds)) + 1);
                Array.Fill(sung, true, from, to - from);
            }
            // The default of -1 tells "none found" apart from a stray sample at index 0.
            var stray = Enumerable.Range(0, sung.Length).FirstOrDefault(i => !sung[i] && song.Voice[i] != 0, -1);
            Assert.True(stray < 0, $"{song.FileId}: voice sounds at {stray / (double)DspMath.SampleRate:F3} s with no note");
            Assert.Equal(song.Instrumental.Length, song.Voice.Length);
        });
    }

    /// <summary>
    /// Separators become forward slashes, so the folder prefix tests above also work on Windows.
    /// </summary>
    private static IEnumerable<string> RelativeFiles(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'));
}
