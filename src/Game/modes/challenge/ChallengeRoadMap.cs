using System.Text.Json;
using Quorvane.Achievements;
using Quorvane.Engine;

namespace Quorvane.Modes.Challenge;

/// <summary>The road map of challenge nodes, from its start node.</summary>
public class ChallengeRoadMap
{
    public const string AssetPath = "data/ChallengeRoadMap";

    public BaseChallenge? start;

    public BaseChallenge? StartChallenge => start;

    /// <summary>The package's road map, read once per world; an unreadable one logs an error and has no nodes.</summary>
    public static ChallengeRoadMap Package =>
        EngineContext.Current.Services.GetOrAdd(static () => FromJson(Resources.LoadText(AssetPath) ?? ""));

    public static ChallengeRoadMap FromJson(string json)
    {
        try
        {
            var file = JsonSerializer.Deserialize<ChallengeRoadMapFile>(json, AchievementJson.Options);
            return file?.Build() ?? new ChallengeRoadMap();
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException)
        {
            Log.Error("Challenge road map does not read: " + exception.Message);
            return new ChallengeRoadMap();
        }
    }
}
