/*
 * Turns each log call into one string and passes it to the capture it was created by, so loggers
 * of different categories share one text.
 */
using Microsoft.Extensions.Logging;

namespace Quorvane.Server.Tests;

/// <summary>One category's logger of a <see cref="LogCapture"/>.</summary>
internal sealed class LogCaptureWriter(LogCapture capture, string category) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// No level is filtered out here.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        capture.Add($"{category} {formatter(state, exception)} {exception}");
}
