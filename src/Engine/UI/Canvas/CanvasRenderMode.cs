namespace Quorvane.Engine;

public enum CanvasRenderMode
{
    /// <summary>Laid over the whole screen, in units scaled from the reference resolution.</summary>
    ScreenSpaceOverlay,

    /// <summary>
    /// A rectangle of its own size placed in the world by its transform and seen through the main camera: one canvas
    /// unit is one world unit times the transform's world scale. Drawn over the world, with the other canvases.
    /// </summary>
    WorldSpace,
}
