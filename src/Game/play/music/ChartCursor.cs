namespace Quorvane.Play;

/// <summary>A reading position in a chart: the segment and the next group in it.</summary>
internal record struct ChartCursor(int Segment, int Group);
