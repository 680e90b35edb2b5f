using System.Text.Json.Nodes;

namespace Quorvane.Play;

/// <summary>One timed segment of a chart: its entries, group by group.</summary>
public class ChartSegment
{
    public int start_time;
    public int end_time;
    public float speed;
    public int offset_time;

    /// <summary>Kept as written in the chart.</summary>
    public JsonNode? segment_name;
    public List<List<ChartEntry>> notes = new();
}
