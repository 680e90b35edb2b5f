namespace Quorvane.Engine;

/// <summary>The drawing area of the running context in logical pixels.</summary>
public static class Screen
{
    public static int Width => EngineContext.Current.Screen.Width;

    public static int Height => EngineContext.Current.Screen.Height;
}
