/*
 * Paints one square icon through PictureFile, which hands Draw a painter on a fresh canvas. The
 * coordinates are absolute pixels for a 128-pixel square, so changing InterfaceForge.IconSize
 * would not scale the drawing.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images.Interface;

/// <summary>Writes "achievements/unlock_mode_icon": an open padlock on a gold medal, the icon of the mode-unlock achievements.</summary>
public static class AchievementIconForge
{
    public static void Run(string assetsDir)
    {
        var folder = Path.Combine(assetsDir, "achievements");
        Directory.CreateDirectory(folder);
        PictureFile.Save(folder, "unlock_mode_icon", InterfaceForge.IconSize, InterfaceForge.IconSize, Draw);
    }

    private static void Draw(Painter p)
    {
        var gold = Rgba.Hex("#ffc145");
        p.Part(Shapes.Circle(new Vector2(64f, 64f), 58f), gold);
        p.Fill(Shapes.Circle(new Vector2(64f, 64f), 46f), gold.Darker(0.2f));
        // The shackle goes down before the body, whose top edge at y = 56 hides the bar's lower
        // end.
        p.Part(Shapes.Capsule(new Vector2(46f, 30f), new Vector2(46f, 58f), 8f), Rgba.Hex("#e8e4f4"));
        p.Part(Shapes.RoundRect(34f, 56f, 60f, 42f, 10f), Rgba.Hex("#3ddc97"));
        p.Fill(Shapes.Circle(new Vector2(64f, 74f), 6f).Append(Shapes.RoundRect(61f, 76f, 6f, 14f, 2f)), Painter.Ink);
    }
}
