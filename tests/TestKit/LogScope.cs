/*
 * Collects the current logger's entries from construction until disposal, through a sink that the
 * message queries read.
 */
using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>Captures what the engine log receives during one test.</summary>
public sealed class LogScope : IDisposable
{
    /// <summary>
    /// Held so that Dispose removes the sink from the logger it was added to, even if Log.Current
    /// has changed since.
    /// </summary>
    private readonly Logger logger = Log.Current;

    public LogScope()
    {
        logger.AddSink(Capture);
    }

    public LogCapture Capture { get; } = new();

    public IReadOnlyList<string> Messages(LogLevel level) =>
        Capture.Entries.Where(entry => entry.Level == level).Select(entry => entry.Message).ToList();

    public IReadOnlyList<string> All() => Capture.Entries.Select(entry => entry.Message).ToList();

    public void Dispose() => logger.RemoveSink(Capture);
}
