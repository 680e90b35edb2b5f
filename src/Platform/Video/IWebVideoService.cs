namespace Quorvane.Platform;

/// <summary>Resolves the address of a video of the web-video service into a clip a <see cref="VideoPlayer"/> can play.</summary>
public interface IWebVideoService
{
    /// <summary>Prepares the video of the address for the player: <paramref name="ready"/> once it can start, <paramref name="failed"/> with the reason otherwise.</summary>
    void Preload(string address, VideoPlayer? player, Action ready, Action<string> failed);
}
