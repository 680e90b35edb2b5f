using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Scenes;

/// <summary>The developer console word that drops a lucky star into the running play.</summary>
public static class LuckyConsoleCommands
{
    public static void Register() =>
        DeveloperConsole.RegisterCommand("luckystar", "Drop a lucky star into the play", nameof(DropStar), typeof(LuckyConsoleCommands));

    private static void DropStar() => LuckyItemManager.ins?.GetListLuckyItemsByType(LuckyItemType.LuckyStar)?.GenerateItem();
}
