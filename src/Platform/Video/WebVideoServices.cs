namespace Quorvane.Platform;

/// <summary>The web-video service the game uses; the desktop build has none that plays.</summary>
public static class WebVideoServices
{
    public static IWebVideoService Current { get; set; } = new UnavailableWebVideoService();
}
