namespace Quorvane.Core;

/// <summary>Lists of ids kept as one text joined by ",", with no blanks and no escaping.</summary>
public static class IdList
{
    /// <summary>Splits at every ","; the empty text is the empty list, and empty items between commas remain.</summary>
    public static string[] Split(string text) => text == "" ? [] : text.Split(',');

    public static string Join(IEnumerable<string> ids) => string.Join(",", ids);
}
