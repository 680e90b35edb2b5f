using System.Text.RegularExpressions;

namespace Quorvane.Server.Http;

/// <summary>Ids the server accepts: letters, digits, '_' and '-', nothing that could climb out of a path or a query.</summary>
public static partial class PlainName
{
    public const int MaxLength = 64;

    public static bool IsValid(string? text, int maxLength = MaxLength) =>
        text is { Length: > 0 } && text.Length <= maxLength && Pattern().IsMatch(text);

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex Pattern();
}
