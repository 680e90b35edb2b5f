using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Makes its canvas match the screen's width, or its height on a screen wider than 9:16, so nothing of the interface is cut off.</summary>
public class CanvasScaleMatchModifier : Component
{
    /// <summary>The rounding of the reference height is not taken for a wider screen.</summary>
    private const double Tolerance = 1e-6;

    public Vector2 referenceSize = new(640f, 640f * 16f / 9f);
    public float lastWidth;
    public Canvas? scaler;

    public static Vector2 GetScreenSize() => new(Screen.Width, Screen.Height);

    public void Check()
    {
        var screen = GetScreenSize();
        if (screen.X == lastWidth || scaler is null || screen.X <= 0)
            return;
        lastWidth = screen.X;
        var wider = (double)referenceSize.Y * screen.X > (double)screen.Y * referenceSize.X * (1 + Tolerance);
        scaler.MatchWidthOrHeight = wider ? 1f : 0f;
        Canvas.ForceUpdateCanvases();
    }

    protected override void Awake()
    {
        scaler = GetComponent<Canvas>();
        Check();
    }
}
