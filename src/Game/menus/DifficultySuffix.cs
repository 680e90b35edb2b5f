namespace Quorvane.Menus;

/// <summary>How a difficulty marks the names of its charts and maps.</summary>
public static class DifficultySuffix
{
    /// <summary>The empty text for <see cref="Difficulty.normal"/>, else "-" and the difficulty's name.</summary>
    public static string Of(Difficulty difficulty) => difficulty == Difficulty.normal ? "" : "-" + difficulty;
}
