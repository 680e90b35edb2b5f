namespace Quorvane.AssetForge.Stages;

/// <summary>
/// A map animation: a picture hidden until the play runs it, shown frame by frame at the frame rate, then hidden
/// again. Its centre is in world units.
/// </summary>
public sealed record AnimationLayerRecord(
    string name,
    IReadOnlyList<string> frames,
    float frameRate,
    float x,
    float y,
    float scale,
    int sortingOrder);
