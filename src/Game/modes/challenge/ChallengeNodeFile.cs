namespace Quorvane.Modes.Challenge;

/// <summary>One node of the road-map file; an unknown next id is an empty entry.</summary>
public sealed class ChallengeNodeFile
{
    public string id = string.Empty;

    /// <summary>"general", or "empty" for a node no play gets over.</summary>
    public string kind = "general";

    public List<string> challengeAchievements = new();
    public List<string> nextChallenges = new();

    public BaseChallenge Make(IReadOnlyDictionary<string, ChallengeAchievement> goals)
    {
        BaseChallenge node = kind == "empty" ? new EmptyChallenge() : new GeneralChallenge();
        node.id = id;
        node.challengeAchievements = challengeAchievements.Select(goalId => goals[goalId]).ToArray();
        return node;
    }
}
