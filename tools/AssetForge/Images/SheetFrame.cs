namespace Quorvane.AssetForge.Images;

/// <summary>One named frame of a sprite sheet and where it was placed in the texture.</summary>
public sealed record SheetFrame(string Name, int X, int Y, int Width, int Height);
