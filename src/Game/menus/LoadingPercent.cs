using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// A loading overlay's simulated percent: it climbs towards 99 by random steps each frame and is shown in the
/// loading text unless a custom text replaces it.
/// </summary>
public abstract class LoadingPercent : Component
{
    private static readonly string[] PercentTexts = MakePercentTexts();

    public Text? loadingText;
    public int progress;
    public string progressSuffix = "%";
    public int[] progressSteps = { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 5 };
    public bool isCustomText;

    public void ShowCustomLoadingText(string text)
    {
        isCustomText = true;
        WriteText(text);
    }

    /// <summary>One frame's climb, then the percent shown unless a custom text replaces it.</summary>
    protected void ClimbProgress()
    {
        if (progress <= 98)
            progress = Math.Min(99, progress + progressSteps[Random.Shared.Next(progressSteps.Length)]);
        if (!isCustomText)
            WriteText(ProgressText());
    }

    protected string ProgressText() =>
        progressSuffix == "%" && progress is >= 0 and <= 100 ? PercentTexts[progress] : progress + progressSuffix;

    protected void WriteText(string text)
    {
        if (loadingText is not null && loadingText.Value != text)
            loadingText.Value = text;
    }

    private static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (var i = 0; i <= 100; i++)
            texts[i] = i + "%";
        return texts;
    }
}
