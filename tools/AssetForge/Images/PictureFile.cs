/*
 * Turns a canvas, or a drawing step run on a fresh one, into a PNG file through PngWriter,
 * replacing any existing file.
 */
namespace Quorvane.AssetForge.Images;

/// <summary>Saves single pictures as "&lt;name&gt;.png" in a folder.</summary>
public static class PictureFile
{
    public static void Save(string folder, string name, Canvas picture) => PngWriter.Write(Path.Combine(folder, name + ".png"), picture);

    public static void Save(string folder, string name, int width, int height, Action<Painter> draw) =>
        Save(folder, name, Painter.Render(width, height, draw));
}
