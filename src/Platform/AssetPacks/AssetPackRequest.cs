using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// A pack being delivered: its progress grows over the frames after the request until it is done, with the
/// pack or with an error. A request that needs Wi-Fi waits in <see cref="AssetPackStatus.WaitingForWifi"/>
/// until the player allows mobile data.
/// </summary>
public sealed class AssetPackRequest
{
    private readonly AssetPack? pack;
    private readonly int framesToDeliver;
    private int startFrame;
    private bool waitingForWifi;

    internal AssetPackRequest(string name, AssetPack? pack, AssetPackErrorCode failure, int framesToDeliver, bool waitForWifi)
    {
        Name = name;
        this.pack = pack;
        Failure = failure;
        this.framesToDeliver = Math.Max(1, framesToDeliver);
        waitingForWifi = waitForWifi && failure == AssetPackErrorCode.NoError;
        startFrame = Time.FrameCount;
    }

    public string Name { get; }

    private AssetPackErrorCode Failure { get; }

    public bool IsDone => Failure != AssetPackErrorCode.NoError || (!waitingForWifi && ElapsedFrames >= framesToDeliver);

    public AssetPackErrorCode Error => IsDone ? Failure : AssetPackErrorCode.NoError;

    /// <summary>Downloaded share, 0 to 1.</summary>
    public float Progress => waitingForWifi ? 0f : Math.Min(1f, (float)ElapsedFrames / framesToDeliver);

    public AssetPackStatus Status =>
        Failure != AssetPackErrorCode.NoError ? AssetPackStatus.Failed
        : waitingForWifi ? AssetPackStatus.WaitingForWifi
        : IsDone ? AssetPackStatus.Completed
        : ElapsedFrames == 0 ? AssetPackStatus.Pending
        : AssetPackStatus.Downloading;

    /// <summary>The pack once delivered without error; null before that.</summary>
    public AssetPack? Pack => IsDone && Failure == AssetPackErrorCode.NoError ? pack : null;

    private int ElapsedFrames => Time.FrameCount - startFrame;

    internal void AllowMobileData()
    {
        if (!waitingForWifi)
            return;
        waitingForWifi = false;
        startFrame = Time.FrameCount;
    }
}
