using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The web-video service the game uses in the running world; the desktop build has none that plays.</summary>
public static class WebVideoServices
{
    public static IWebVideoService Current
    {
        get => Services.GetOrAdd<IWebVideoService>(static () => new UnavailableWebVideoService());
        set => Services.Set(value);
    }

    private static HostServices Services => EngineContext.Current.Services;
}
