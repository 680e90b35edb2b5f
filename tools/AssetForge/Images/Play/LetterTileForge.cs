using System.Numerics;

namespace Quorvane.AssetForge.Images.Play;

/// <summary>
/// Writes "sprites/letters/": one tile a letter for the word puzzle's answer slots, named by the letter and its
/// frame ("A0000"); the question mark's tile is "1QUESTION0000".
/// </summary>
public static class LetterTileForge
{
    private const int Width = 100;
    private const int Height = 130;
    private static readonly Rgba Tile = Rgba.Hex("#faf6ec");
    private static readonly Rgba Letter = Rgba.Hex("#5c48a0");

    public static void Run(string assetsDir, Lettering lettering)
    {
        var folder = Path.Combine(assetsDir, "sprites", "letters");
        Directory.CreateDirectory(folder);
        for (var c = 'A'; c <= 'Z'; c++)
            Save(folder, c.ToString() + "0000", c.ToString(), lettering);
        Save(folder, "1QUESTION0000", "?", lettering);
    }

    private static void Save(string folder, string name, string text, Lettering lettering) =>
        PictureFile.Save(folder, name, Width, Height, p =>
        {
            p.Part(Shapes.RoundRect(4, 4, Width - 8, Height - 8, 14), Tile);
            lettering.Draw(p, text, 78f, new Vector2(Width / 2f, Height / 2f), Letter, 4f);
        });
}
