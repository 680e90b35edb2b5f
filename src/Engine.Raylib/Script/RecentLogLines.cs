namespace Quorvane.Engine.Raylib;

/// <summary>The log lines written since the last <see cref="Clear"/>.</summary>
internal sealed class RecentLogLines : ILogSink
{
    private readonly List<string> lines = [];

    public void Write(LogEntry entry) => lines.Add(entry.Message);

    public bool Contains(string text) => lines.Exists(line => line.Contains(text, StringComparison.Ordinal));

    public void Clear() => lines.Clear();
}
