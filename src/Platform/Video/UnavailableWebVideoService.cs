namespace Quorvane.Platform;

/// <summary>The desktop's web-video service: it cannot reach the service, so every preload reports a load error.</summary>
public sealed class UnavailableWebVideoService : IWebVideoService
{
    public const string LoadErrorText = "Web video is not available on this platform";

    public void Preload(string address, VideoPlayer? player, Action ready, Action<string> failed) => failed(LoadErrorText);
}
