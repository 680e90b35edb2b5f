using Quorvane.AssetForge.Images.Characters;

namespace Quorvane.AssetForge.Images.Notes;

/// <summary>
/// "notes/&lt;id&gt;": the sheet beside it and, per lane (left, down, up, right), the frames of the note box
/// (head, long-note body and end cap, for the player's and the opponent's side), the receptor, its press
/// frames and the splash frames, with the lanes' splash colours.
/// </summary>
public sealed record NoteSkinData(
    string Id,
    string Texture,
    string FrameList,
    float PixelsPerUnit,
    float FrameRate,
    IReadOnlyList<string> IconSpriteList,
    IReadOnlyList<string> IconSpriteListOpponent,
    IReadOnlyList<string> LineSpriteList,
    IReadOnlyList<string> LineSpriteListOpponent,
    IReadOnlyList<string> LineEndSpriteList,
    IReadOnlyList<string> LineEndSpriteListOpponent,
    IReadOnlyList<string> ReceptorSprites,
    IReadOnlyList<IReadOnlyList<string>> PressFrames,
    IReadOnlyList<IReadOnlyList<string>> SplashFrames,
    IReadOnlyList<ColorData> ColorLane);
