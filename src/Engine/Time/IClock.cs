namespace Quorvane.Engine;

/// <summary>A time in seconds that may be running or standing still.</summary>
public interface IClock
{
    double CurrentTime { get; }

    bool IsRunning { get; }
}
