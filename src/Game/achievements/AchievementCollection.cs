/*
 * Puts five built-in achievements ahead of those read from a JSON asset, and finds which
 * uncollected ones an activity completes. Package loads the asset through FromJson and keeps the
 * result in the current world's services.
 */
using System.Text.Json;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>Every achievement: the five built-in mode unlocks, then the authored ones.</summary>
public class AchievementCollection
{
    public const string AssetPath = "data/AchievementCollection";

    public BaseAchievement[] allAchievements = Array.Empty<BaseAchievement>();

    /// <summary>
    /// Each read builds a new list, so changing the returned list leaves the collection alone. With
    /// three authored entries it holds eight, the authored ones from index 5.
    /// </summary>
    public List<BaseAchievement> AllAchievements =>
    [
        GeneralAchievement.TwoJammerModeAchievement,
        GeneralAchievement.ShottingModeAchievement,
        GeneralAchievement.ZibbetModeAchievement,
        GeneralAchievement.ChallengeAchievement,
        GeneralAchievement.NodeUpModeAchievement,
        .. allAchievements,
    ];

    public List<BaseAchievement> UncollectedAchievements => AllAchievements.Where(achievement => !achievement.Collected).ToList();

    public List<BaseAchievement> GetCompletedAchievements(Core.IGameActivity? activity)
    {
        // This list is complete before the first check runs, so a check that alters Collected
        // cannot disturb the loop.
        var uncollected = UncollectedAchievements;
        var completed = new List<BaseAchievement>();
        foreach (var achievement in uncollected)
        {
            if (achievement.Check(activity))
                completed.Add(achievement);
        }
        return completed;
    }

    /// <summary>The package's collection, read once per world; an unreadable one logs an error and is empty.</summary>
    public static AchievementCollection Package =>
        EngineContext.Current.Services.GetOrAdd(static () => FromJson(Resources.LoadText(AssetPath) ?? ""));

    public static AchievementCollection FromJson(string json)
    {
        try
        {
            // The JSON literal null deserializes to null without throwing, so it yields an empty
            // collection with no error logged.
            return JsonSerializer.Deserialize<AchievementCollection>(json, AchievementJson.Options) ?? new AchievementCollection();
        }
        catch (JsonException exception)
        {
            Log.Error("Achievement collection does not read: " + exception.Message);
            return new AchievementCollection();
        }
    }
}
