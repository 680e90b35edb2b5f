namespace Quorvane.Play;

/// <summary>
/// The two-character member names a chart may use in place of its long ones. Only member names are read this
/// way; values are never touched, and an object that names one member in both forms is malformed.
/// </summary>
public static class ChartShortKeys
{
    public static readonly IReadOnlyDictionary<string, string> LongNames = new Dictionary<string, string>
    {
        ["a1"] = "singer",
        ["b1"] = "start_time",
        ["c1"] = "min_length",
        ["d1"] = "max_length",
        ["e1"] = "num_note",
        ["f1"] = "mustHitSection",
        ["g1"] = "track_1",
        ["h1"] = "note_id",
        ["i1"] = "sub_size_y",
        ["k1"] = "size_y",
        ["l1"] = "extra_notes",
        ["n1"] = "length",
        ["o1"] = "notes",
        ["p1"] = "num",
        ["q1"] = "note_tag",
    };
}
