namespace Quorvane.Modes.Challenge;

/// <summary>
/// The road map as a file: its goals and nodes by id, each node naming its goals and next nodes, and the start
/// node. One goal may sit on several nodes; a node named twice as next is the same node.
/// </summary>
public sealed class ChallengeRoadMapFile
{
    public string start = string.Empty;
    public List<ChallengeAchievement> goals = new();
    public List<ChallengeNodeFile> nodes = new();

    public ChallengeRoadMap Build()
    {
        var goalsById = goals.ToDictionary(goal => goal.id, StringComparer.Ordinal);
        var built = nodes.ToDictionary(node => node.id, node => node.Make(goalsById), StringComparer.Ordinal);
        foreach (var node in nodes)
            built[node.id].nextChallenges = node.nextChallenges.Select(id => built.GetValueOrDefault(id)).ToArray();
        return new ChallengeRoadMap { start = built.GetValueOrDefault(start) };
    }
}
