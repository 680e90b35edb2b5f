/*
 * Carries a colour into the written JSON, with Rgba's channels unscaled.
 */
namespace Quorvane.AssetForge.Images.Characters;

public sealed record ColorData(float R, float G, float B, float A)
{
    public static ColorData From(Rgba color) => new(color.R, color.G, color.B, color.A);
}
