using System.Text.RegularExpressions;

namespace Quorvane.Server.Http;

/// <summary>Application identifiers as the game sends them: dotted names such as "com.example.game.Android".</summary>
public static partial class PackageId
{
    public const int MaxLength = 128;

    public static bool IsValid(string? text) => text is { Length: > 0 and <= MaxLength } && Pattern().IsMatch(text);

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_-]*(\.[A-Za-z0-9_-]+)*$")]
    private static partial Regex Pattern();
}
