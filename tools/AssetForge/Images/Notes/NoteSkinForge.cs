using System.Globalization;
using Quorvane.AssetForge.Images.Characters;

namespace Quorvane.AssetForge.Images.Notes;

/// <summary>Writes "notes/": each skin's sheet, frame list and resource.</summary>
public static class NoteSkinForge
{
    public const int LaneCount = 4;
    private const float FrameRate = 24f;

    public static IReadOnlyList<NoteSkinStyle> Skins { get; } =
    [
        new("default-note", [Rgba.Hex("#c65cff"), Rgba.Hex("#36c8ff"), Rgba.Hex("#3ddc6a"), Rgba.Hex("#ff5a6e")], Neon: false),
        new("neon-note", [Rgba.Hex("#ff3df2"), Rgba.Hex("#2ef6ff"), Rgba.Hex("#b6ff2e"), Rgba.Hex("#ff9d2e")], Neon: true),
    ];

    public static void Run(string assetsDir)
    {
        var folder = Path.Combine(assetsDir, "notes");
        Directory.CreateDirectory(folder);
        Parallel.ForEach(Skins, style => Write(folder, style));
    }

    private static void Write(string folder, NoteSkinStyle style)
    {
        var sheet = new SpriteSheet(4 * (NotePainter.SplashSize + 2));
        var lanes = Enumerable.Range(0, LaneCount).ToArray();
        string[] Names(string prefix, Func<int, Canvas> draw) => lanes.Select(lane =>
        {
            var name = prefix + lane.ToString(CultureInfo.InvariantCulture);
            sheet.Add(name, draw(lane));
            return name;
        }).ToArray();
        string[][] Animations(string prefix, int count, Func<int, int, Canvas> draw) => lanes.Select(lane => Enumerable.Range(0, count).Select(frame =>
        {
            var name = string.Create(CultureInfo.InvariantCulture, $"{prefix}{lane}-{frame:0000}");
            sheet.Add(name, draw(lane, frame));
            return name;
        }).ToArray()).ToArray();

        var data = new NoteSkinData(
            Id: style.Id,
            Texture: style.Id + ".png",
            FrameList: style.Id + ".xml",
            PixelsPerUnit: NotePainter.BoxSize,
            FrameRate: FrameRate,
            IconSpriteList: Names("tap", lane => NotePainter.Tap(style, lane, opponent: false)),
            IconSpriteListOpponent: Names("tap-op", lane => NotePainter.Tap(style, lane, opponent: true)),
            LineSpriteList: Names("hold", lane => NotePainter.Body(style, lane, opponent: false)),
            LineSpriteListOpponent: Names("hold-op", lane => NotePainter.Body(style, lane, opponent: true)),
            LineEndSpriteList: Names("hold-end", lane => NotePainter.End(style, lane, opponent: false)),
            LineEndSpriteListOpponent: Names("hold-end-op", lane => NotePainter.End(style, lane, opponent: true)),
            ReceptorSprites: Names("receptor", lane => NotePainter.Receptor(style, lane)),
            PressFrames: Animations("press", NotePainter.PressFrameCount, (lane, frame) => NotePainter.Press(style, lane, frame)),
            SplashFrames: Animations("splash", NotePainter.SplashFrameCount, (lane, frame) => NotePainter.Splash(style, lane, frame)),
            ColorLane: style.LaneColors.Select(ColorData.From).ToArray());
        sheet.Write(folder, style.Id);
        AssetJson.Write(Path.Combine(folder, style.Id + ".json"), data);
    }
}
