using Quorvane.Engine;

namespace Quorvane.AssetForge.Images;

/// <summary>A straight (not premultiplied) colour with channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    /// <summary>An HTML colour text such as "#RRGGBB", read by the engine's parser.</summary>
    public static Rgba Hex(string hex) =>
        HtmlColor.TryParse(hex, out var colour)
            ? new Rgba(colour.R, colour.G, colour.B, colour.A)
            : throw new FormatException($"'{hex}' is not an HTML colour");

    public static readonly Rgba White = new(1f, 1f, 1f);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Mixes towards another colour; t = 0 keeps this one.</summary>
    public Rgba Mix(Rgba other, float t) =>
        new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);

    public Rgba Darker(float amount) => Mix(new Rgba(0.08f, 0.05f, 0.16f, A), amount);

    public Rgba Lighter(float amount) => Mix(new Rgba(1f, 1f, 1f, A), amount);
}
