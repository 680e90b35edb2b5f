namespace Quorvane.AssetForge.Images;

/// <summary>The DejaVu Sans fonts (Latin and Vietnamese glyphs) copied into the package with their licence.</summary>
public static class FontAssets
{
    private const string SystemFolder = "/usr/share/fonts/truetype/dejavu";
    private const string LicenceFile = "/usr/share/doc/fonts-dejavu-core/copyright";
    public const string Regular = "DejaVuSans.ttf";
    public const string Bold = "DejaVuSans-Bold.ttf";

    /// <summary>Copies the fonts into "fonts/" unless they are there already, and returns the bold face.</summary>
    public static TrueTypeFont Install(string assetsDir)
    {
        var folder = Path.Combine(assetsDir, "fonts");
        Directory.CreateDirectory(folder);
        CopyOnce(Path.Combine(SystemFolder, Regular), Path.Combine(folder, Regular));
        CopyOnce(Path.Combine(SystemFolder, Bold), Path.Combine(folder, Bold));
        CopyOnce(LicenceFile, Path.Combine(folder, "LICENSE-DejaVu.txt"));
        return new TrueTypeFont(File.ReadAllBytes(Path.Combine(folder, Bold)));
    }

    /// <summary>The committed copy is the source when the system package is absent.</summary>
    private static void CopyOnce(string source, string target)
    {
        if (File.Exists(target)) return;
        if (!File.Exists(source)) throw new FileNotFoundException($"Install fonts-dejavu-core to provide {source}.", source);
        File.Copy(source, target);
    }
}
