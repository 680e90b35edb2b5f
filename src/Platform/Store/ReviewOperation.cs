using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>A review step in flight: done on the frame after it was asked, with its code and, for a request, the info.</summary>
public sealed class ReviewOperation(ReviewErrorCode error, ReviewInfo? info) : AsyncOperation
{
    private readonly int askedFrame = Time.FrameCount;

    public override bool IsDone => Time.FrameCount > askedFrame;

    public ReviewErrorCode Error => error;

    public ReviewInfo? Info => error == ReviewErrorCode.NoError ? info : null;
}
