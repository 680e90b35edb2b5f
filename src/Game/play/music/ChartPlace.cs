namespace Quorvane.Play;

/// <summary>Where in a chart the reader is, for the message of a malformed chart; its text is made only then.</summary>
internal readonly record struct ChartPlace(int Segment = -1, int Group = -1, int Entry = -1, string? List = null, int Item = -1)
{
    public static readonly ChartPlace Root = new();

    public override string ToString()
    {
        if (Segment < 0)
            return "chart";
        var text = $"track_1[{Segment}]";
        if (Group >= 0)
            text += $".notes[{Group}]";
        if (Entry >= 0)
            text += $"[{Entry}]";
        if (List is not null)
            text += $".{List}[{Item}]";
        return text;
    }
}
