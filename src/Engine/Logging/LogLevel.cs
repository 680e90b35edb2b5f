namespace Quorvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
