using System.Numerics;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Fits the reference resolution into a window of any size, keeping its aspect: the game draws in
/// reference pixels, scaled by <see cref="Scale"/> and centred with bars on the two spare sides.
/// </summary>
internal readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 ReferenceSize)
{
    public static Letterbox Fit(Vector2 windowSize, Vector2 referenceSize)
    {
        var scale = MathF.Min(windowSize.X / referenceSize.X, windowSize.Y / referenceSize.Y);
        var offset = (windowSize - referenceSize * scale) / 2f;
        return new Letterbox(scale, offset, referenceSize);
    }

    /// <summary>The window pixels the game's picture covers.</summary>
    public Vector2 ContentSize => ReferenceSize * Scale;

    public Vector2 WindowToReference(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public Vector2 ReferenceToWindow(Vector2 referencePoint) => referencePoint * Scale + Offset;
}
