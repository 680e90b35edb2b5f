namespace Quorvane.Platform;

/// <summary>How bad an error event is.</summary>
public enum ErrorSeverity
{
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}
