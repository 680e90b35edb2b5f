using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quorvane.Server.Tests;

/// <summary>Keeps every log line the server writes, with its exception, so a test can look for what must not be there.</summary>
public sealed class LogCapture : ILoggerProvider
{
    private readonly ConcurrentQueue<string> lines = new();

    internal void Add(string line) => lines.Enqueue(line);

    public string Text => string.Join("\n", lines);

    public ILogger CreateLogger(string categoryName) => new LogCaptureWriter(this, categoryName);

    public void Dispose()
    {
    }
}
