/*
 * Converts edge insets into the size and anchored position a RectTransform stores. OffsetMin and
 * OffsetMax derive the corners from those two values and the pivot, and the private setters invert
 * that calculation so that the opposite corner stays where it is.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Sets one inset, size or position component of a layout rectangle and keeps the others.</summary>
public static class RectInsetUtils
{
    public static void SetLeft(RectTransform rect, float value) => SetOffsetMin(rect, new Vector2(value, OffsetMin(rect).Y));

    /// <summary>
    /// Right and top insets count inwards, so the sign flips: an inset of 20 puts the corner at -20
    /// from its anchor.
    /// </summary>
    public static void SetRight(RectTransform rect, float value) => SetOffsetMax(rect, new Vector2(-value, OffsetMax(rect).Y));

    public static void SetTop(RectTransform rect, float value) => SetOffsetMax(rect, new Vector2(OffsetMax(rect).X, -value));

    public static void SetBottom(RectTransform rect, float value) => SetOffsetMin(rect, new Vector2(OffsetMin(rect).X, value));

    public static void SetWidth(RectTransform rect, float value) => rect.SizeDelta = rect.SizeDelta with { X = value };

    public static void SetHeight(RectTransform rect, float value) => rect.SizeDelta = rect.SizeDelta with { Y = value };

    /// <summary>
    /// Also resets Z to 0, whatever it was.
    /// </summary>
    public static void SetPosX(RectTransform rect, float value) => rect.LocalPosition = rect.LocalPosition with { X = value, Z = 0 };

    public static void SetPosY(RectTransform rect, float value) => rect.LocalPosition = rect.LocalPosition with { Y = value, Z = 0 };

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public static Vector2 OffsetMin(RectTransform rect) => rect.AnchoredPosition - rect.SizeDelta * rect.Pivot;

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public static Vector2 OffsetMax(RectTransform rect) => rect.AnchoredPosition + rect.SizeDelta * (Vector2.One - rect.Pivot);

    private static void SetOffsetMin(RectTransform rect, Vector2 value)
    {
        // With width 100, pivot 0.5 and position 0, the left offset is -50. Setting it to 10 gives
        // a change of 60, width 40 and position 30, so the right offset stays at 50.
        var change = value - OffsetMin(rect);
        rect.SizeDelta -= change;
        rect.AnchoredPosition += change * (Vector2.One - rect.Pivot);
    }

    private static void SetOffsetMax(RectTransform rect, Vector2 value)
    {
        // Growing by the change moves the lower-left corner by -change * Pivot, which the position
        // shift cancels.
        var change = value - OffsetMax(rect);
        rect.SizeDelta += change;
        rect.AnchoredPosition += change * rect.Pivot;
    }
}
