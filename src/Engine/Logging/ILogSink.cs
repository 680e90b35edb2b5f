/*
 * Lets a logger pass entries to interchangeable targets, such as a file or memory.
 */
namespace Quorvane.Engine;

public interface ILogSink
{
    void Write(LogEntry entry);
}
