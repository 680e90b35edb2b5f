namespace Quorvane.AssetForge.Images;

/// <summary>A texture's size and where each of its frames lies in it, in the order the frames were given.</summary>
public sealed record SheetLayout(int Width, int Height, IReadOnlyList<PixelRect> Frames);
