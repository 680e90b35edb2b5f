/*
 * Runs the image and sound generators into a temporary folder and compares the result with the
 * committed files, folder by folder. Names are compared in both directions first, then the bytes
 * of files present on both sides. Differences are gathered in one list and asserted at the end, so
 * a single failure reports them all.
 */
using Quorvane.AssetForge.Images;
using Quorvane.AssetForge.Sounds;

namespace Quorvane.Game.Tests.Content;

/// <summary>Running the image and sound generators again gives the committed files, byte for byte.</summary>
public sealed class ImageAndSoundRegenerationTests : IDisposable
{
    private readonly TempFolder target = new();

    [Fact]
    public void Generators_reproduce_the_committed_files()
    {
        // Fonts are copied, not made: seed them so the run does not depend on the machine's fonts.
        var fonts = Path.Combine(target.Path, "fonts");
        Directory.CreateDirectory(fonts);
        foreach (var font in Directory.GetFiles(ContentFiles.PathOf("fonts"))) File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)));

        // Both generators write under the same root, whose subfolders then line up with the
        // committed ones. They must finish before the folders are listed below.
        ImageForge.Run(target.Path);
        SoundForge.Run(target.Path);

        var differences = new List<string>();
        foreach (var folder in ContentFiles.GeneratedFolders)
        {
            var committed = TempFolder.FileNamesIn(ContentFiles.PathOf(folder));
            var made = TempFolder.FileNamesIn(Path.Combine(target.Path, folder));
            differences.AddRange(committed.Except(made).Select(f => $"{folder}/{f} is committed but no longer made"));
            differences.AddRange(made.Except(committed).Select(f => $"{folder}/{f} is made but not committed"));
            // Only names found on both sides are opened, because reading a missing file would
            // throw and hide the collected differences.
            differences.AddRange(committed.Intersect(made)
                .Where(f => !File.ReadAllBytes(Path.Combine(ContentFiles.PathOf(folder), f)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(target.Path, folder, f))))
                .Select(f => $"{folder}/{f} differs"));
        }
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    public void Dispose() => target.Dispose();
}
