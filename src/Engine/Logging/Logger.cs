/*
 * Turns messages at or above a minimum level into entries and hands them to the registered sinks
 * in the order they were added.
 */
namespace Quorvane.Engine;

public sealed class Logger
{
    private readonly List<ILogSink> sinks = new();

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    /// <summary>
    /// Takes out one registration only, so a sink added twice still gets entries.
    /// </summary>
    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    /// <summary>Lines below this level are dropped before any sink sees them.</summary>
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel)
            return;
        var entry = new LogEntry(level, message);
        foreach (var sink in sinks)
            sink.Write(entry);
    }
}
