/*
 * Registers two console words whose handlers are given by method name and type, one loading a
 * scene and the other acting on the scene already open.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Scenes;

/// <summary>Developer console words that open the challenge road map and the achievement list from anywhere.</summary>
public static class ModeConsoleCommands
{
    public static void Register()
    {
        DeveloperConsole.RegisterCommand("challenge", "Open the challenge road map", nameof(OpenChallenge), typeof(ModeConsoleCommands));
        DeveloperConsole.RegisterCommand("achievements", "Show the achievement list", nameof(OpenAchievements), typeof(ModeConsoleCommands));
    }

    private static void OpenChallenge() => SceneManager.LoadScene(ChallengeScene.Name);

    /// <summary>
    /// Inactive objects are searched too, so a hidden controller is found; with none present the
    /// word does nothing.
    /// </summary>
    private static void OpenAchievements() =>
        EngineObject.FindObjectOfType<AchievementCenterController>(includeInactive: true)?.ShowAchievementList();
}
