namespace Quorvane.Engine;

/// <summary>Levels in rising order; <see cref="Debug"/> lines are dropped unless the logger asks for them.</summary>
public enum LogLevel
{
    /// <summary>Per-event detail (each judged note): kept out of play unless a host turns it on.</summary>
    Debug = -1,
    Info,
    Warning,
    Error,
}
