namespace Quorvane.AssetForge.Achievements;

/// <summary>Writes the challenge road map and the achievement collection.</summary>
public static class AchievementContent
{
    public static void Write(string assetsDir)
    {
        ContentJson.Write(Path.Combine(assetsDir, ChallengeRoadMapData.File), ChallengeRoadMapData.Build());
        ContentJson.Write(Path.Combine(assetsDir, AchievementData.File), AchievementData.Build());
    }
}
