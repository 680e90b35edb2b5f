namespace Quorvane.Engine;

/// <summary>
/// Raises <see cref="WebRequestOperation.Completed"/> on the frame loop's thread: the loop calls
/// <see cref="Update"/> once a frame, and each tracked operation is dropped once it has been reported.
/// </summary>
public sealed class WebRequestPoller
{
    private readonly List<WebRequestOperation> pending = new();

    public int PendingCount => pending.Count;

    public WebRequestOperation Track(WebRequestOperation operation)
    {
        pending.Add(operation);
        return operation;
    }

    public void Update()
    {
        // Handlers may track new requests; those wait for the next frame.
        var count = pending.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var operation = pending[i];
            if (!operation.Poll())
                pending[kept++] = operation;
        }
        pending.RemoveRange(kept, count - kept);
    }
}
