namespace Quorvane.Engine;

/// <summary>The engine log. Writes to the logger of the running engine context.</summary>
public static class Log
{
    private static Logger current = new();

    public static Logger Current
    {
        get => current;
        set => current = value;
    }

    public static void Info(string message) => current.Write(LogLevel.Info, message);

    public static void Warning(string message) => current.Write(LogLevel.Warning, message);

    public static void Error(string message) => current.Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        current.Write(LogLevel.Error, context is null ? exception.ToString() : $"{context}: {exception}");
}
