namespace Quorvane.Engine.Tests.Files;

/// <summary>Routes the engine log to a capture for one test and puts the previous logger back on dispose.</summary>
public sealed class CapturedLog : IDisposable
{
    private readonly Logger previous = Log.Current;

    public CapturedLog()
    {
        var logger = new Logger();
        logger.AddSink(Capture);
        Log.Current = logger;
    }

    public LogCapture Capture { get; } = new();

    public void Dispose() => Log.Current = previous;
}
