namespace Quorvane.Play;

/// <summary>A chart whose JSON is well formed but not shaped like a chart. Stays inside the reader.</summary>
internal sealed class ChartFormatException(string message) : Exception(message);
