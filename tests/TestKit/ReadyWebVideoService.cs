using Quorvane.Platform;

namespace Quorvane.TestKit;

/// <summary>A web-video service whose videos are always ready: it hands the player a clip of the given length.</summary>
public sealed class ReadyWebVideoService(double videoSeconds) : IWebVideoService
{
    public void Preload(string address, VideoPlayer? player, Action ready, Action<string> failed)
    {
        if (player is not null)
        {
            player.Url = address;
            player.Length = videoSeconds;
        }
        ready();
    }
}
