namespace Quorvane.Engine;

/// <summary>The engine log. Writes to the logger of the running engine context (to a logger of its own before there is one).</summary>
public static class Log
{
    private static readonly Logger BeforeAnyContext = new();

    public static Logger Current => EngineContext.CurrentOrNone?.Logger ?? BeforeAnyContext;

    public static void Debug(string message) => Current.Write(LogLevel.Debug, message);

    /// <summary>Whether debug lines are kept, so a caller builds one only when it is.</summary>
    public static bool IsDebugOn => Current.MinimumLevel <= LogLevel.Debug;

    public static void Info(string message) => Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => Current.Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        Current.Write(LogLevel.Error, context is null ? exception.ToString() : $"{context}: {exception}");
}
