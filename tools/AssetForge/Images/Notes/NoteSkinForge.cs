/*
 * Builds each note skin as a sprite sheet plus a JSON resource that refers to the sheet's frames
 * by name. Run handles the skins in parallel, and Write gives each its own SpriteSheet, so they
 * share no sheet while painting. Within Write, NotePainter paints a frame, the sheet takes it, and
 * the name that Add returns goes into NoteSkinData. Only when all frames are added are the sheet
 * and the resource written.
 */
using System.Globalization;
using Quorvane.AssetForge.Images.Characters;

namespace Quorvane.AssetForge.Images.Notes;

/// <summary>Writes "notes/": each skin's sheet, frame list and resource.</summary>
public static class NoteSkinForge
{
    public const int LaneCount = 4;
    private const float FrameRate = 24f;

    /// <summary>
    /// Colours stand in lane order, and each skin needs LaneCount of them. The id names the skin's
    /// output files, so it must be unique: two skins with one id would write to the same files at
    /// the same time.
    /// </summary>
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
        var sheet = new SpriteSheet();
        var lanes = Enumerable.Range(0, LaneCount).ToArray();
        // Long-note bodies (stretched to the note's length) and end caps stand on their lower edge; the rest on their centre.
        string[] Names(string prefix, Func<int, Canvas> draw, FramePivot pivot = FramePivot.Centre) =>
            lanes.Select(lane => sheet.Add(prefix + lane.ToString(CultureInfo.InvariantCulture), draw(lane), pivot)).ToArray();
        // The outer array is indexed by lane and the inner by frame, with names such as
        // "press2-0001". ToArray forces the painting to happen here; a lazy sequence would add its
        // frames only when something read it, possibly after the sheet was written.
        string[][] Animations(string prefix, int count, Func<int, int, Canvas> draw) => lanes.Select(lane => Enumerable.Range(0, count)
            .Select(frame => sheet.Add(string.Create(CultureInfo.InvariantCulture, $"{prefix}{lane}-{frame:0000}"), draw(lane, frame), FramePivot.Centre))
            .ToArray()).ToArray();

        // Arguments are evaluated in the order written, so this list also fixes the order in which
        // frames enter the sheet.
        var data = new NoteSkinData(
            Id: style.Id,
            Texture: style.Id + ".png",
            FrameList: style.Id + ".xml",
            PixelsPerUnit: NotePainter.BoxSize,
            FrameRate: FrameRate,
            // The player's tap boxes are also the note themes' icons in the interface, shown at their box's size.
            IconSpriteList: Names("tap", lane => NotePainter.Tap(style, lane, opponent: false), FramePivot.Box),
            IconSpriteListOpponent: Names("tap-op", lane => NotePainter.Tap(style, lane, opponent: true)),
            LineSpriteList: Names("hold", lane => NotePainter.Body(style, lane, opponent: false), FramePivot.Strip),
            LineSpriteListOpponent: Names("hold-op", lane => NotePainter.Body(style, lane, opponent: true), FramePivot.Strip),
            LineEndSpriteList: Names("hold-end", lane => NotePainter.End(style, lane, opponent: false), FramePivot.BottomCentre),
            LineEndSpriteListOpponent: Names("hold-end-op", lane => NotePainter.End(style, lane, opponent: true), FramePivot.BottomCentre),
            ReceptorSprites: Names("receptor", lane => NotePainter.Receptor(style, lane)),
            PressFrames: Animations("press", NotePainter.PressFrameCount, (lane, frame) => NotePainter.Press(style, lane, frame)),
            SplashFrames: Animations("splash", NotePainter.SplashFrameCount, (lane, frame) => NotePainter.Splash(style, lane, frame)),
            ColorLane: style.LaneColors.Select(ColorData.From).ToArray());
        sheet.Write(folder, style.Id);
        AssetJson.Write(Path.Combine(folder, style.Id + ".json"), data);
    }
}
