/*
 * Runs the image and sound generators into a temporary folder and compares the result with the
 * committed assets. The comparison goes folder by folder over AssetFiles.GeneratedFolders, first
 * by file names and then by bytes. Differences are gathered before the one assertion, so a failure
 * names every differing file at once.
 */
using Quorvane.AssetForge.Images;
using Quorvane.AssetForge.Sounds;

namespace Quorvane.Game.Tests.Assets;

/// <summary>Running the image and sound generators again gives the committed files, byte for byte.</summary>
public sealed class RegenerationTests : IDisposable
{
    private readonly string _target = Path.Combine(Path.GetTempPath(), "quorvane-regen-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void GeneratorsReproduceTheCommittedFiles()
    {
        // Fonts are copied, not made: seed them so the run does not depend on the machine's fonts.
        var fonts = Path.Combine(_target, "fonts");
        // This also creates the target folder itself, before the generators run.
        Directory.CreateDirectory(fonts);
        foreach (var font in Directory.GetFiles(AssetFiles.PathOf("fonts"))) File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)));

        ImageForge.Run(_target);
        SoundForge.Run(_target);

        var differences = new List<string>();
        foreach (var folder in AssetFiles.GeneratedFolders)
        {
            var committed = Listing(AssetFiles.PathOf(folder));
            var made = Listing(Path.Combine(_target, folder));
            differences.AddRange(committed.Except(made).Select(f => $"{folder}/{f} is committed but no longer made"));
            differences.AddRange(made.Except(committed).Select(f => $"{folder}/{f} is made but not committed"));
            // Only names present on both sides are read, since the others are already reported
            // above.
            differences.AddRange(committed.Intersect(made)
                .Where(f => !File.ReadAllBytes(Path.Combine(AssetFiles.PathOf(folder), f)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(_target, folder, f))))
                .Select(f => $"{folder}/{f} differs"));
        }
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    public void Dispose()
    {
        // The folder may be missing when the test failed before creating it, and deleting a
        // missing folder would throw.
        if (Directory.Exists(_target)) Directory.Delete(_target, recursive: true);
    }

    /// <summary>
    /// Lists bare names without going into subfolders. A missing folder counts as empty, so the
    /// other side's files are reported instead of an exception ending the test.
    /// </summary>
    private static string[] Listing(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToArray() : [];
}
