namespace Quorvane.Engine;

public enum CanvasRenderMode
{
    ScreenSpaceOverlay,
}
