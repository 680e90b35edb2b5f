namespace Quorvane.Engine.Tests.Files;

/// <summary>Starts a fresh engine context for one test and captures what its log receives.</summary>
public sealed class CapturedLog : IDisposable
{
    private readonly Logger logger = new EngineContext().Logger;

    public CapturedLog() => logger.AddSink(Capture);

    public LogCapture Capture { get; } = new();

    public void Dispose() => logger.RemoveSink(Capture);
}
