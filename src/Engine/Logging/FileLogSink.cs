namespace Quorvane.Engine;

/// <summary>Appends every entry to a text file, flushed per line so a crash keeps the tail.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public void Write(LogEntry entry) => writer.WriteLine($"{DateTime.UtcNow:O} [{entry.Level}] {entry.Message}");

    public void Dispose() => writer.Dispose();
}
