namespace Quorvane.Engine;

/// <summary>Resumes after every LateUpdate of the frame, before deferred destroys.</summary>
public sealed class WaitForEndOfFrame
{
}
