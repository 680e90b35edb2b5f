namespace Quorvane.Play;

/// <summary>Chart names come from catalogue data and name files: only plain file names are accepted.</summary>
internal static class ChartFileName
{
    private static readonly char[] Forbidden = ['/', '\\', ':', '\0'];

    public static bool IsSafe(string chartName) =>
        chartName.Length > 0
        && chartName.IndexOfAny(Forbidden) < 0
        && chartName.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && chartName.Trim('.').Length > 0;
}
