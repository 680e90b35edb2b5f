using Quorvane.Achievements;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Challenge;

/// <summary>
/// A node of the road map: a few goals, and the nodes that open once any of its goals is got over. The node and
/// goal being played are held for the whole run in <see cref="PlayingChallenge"/> and <see cref="PlayingChallengeAchievement"/>.
/// </summary>
public abstract class BaseChallenge : IChallenge
{
    private static readonly ContextValue<(BaseChallenge? Node, ChallengeAchievement? Goal)> playing = new(static () => (null, null));

    public string id = string.Empty;
    public ChallengeAchievement[] challengeAchievements = Array.Empty<ChallengeAchievement>();
    public BaseChallenge?[] nextChallenges = Array.Empty<BaseChallenge?>();

    public static BaseChallenge? PlayingChallenge => playing.Value.Node;

    public static ChallengeAchievement? PlayingChallengeAchievement => playing.Value.Goal;

    public ChallengeAchievement[] ChallengeAchievements => challengeAchievements;

    public BaseChallenge[] NextChallenges => nextChallenges.OfType<BaseChallenge>().ToArray();

    public bool HasNextChallenge => NextChallenges.Length > 0;

    /// <summary>Set while the road map is laid out; never stored.</summary>
    public bool CanPlay { get; set; }

    public bool IsGotOver => challengeAchievements.Any(goal => goal.IsGotOver(id));

    public bool Locked => !CanPlay && !IsGotOver;

    public virtual bool Check(IGameActivity? activity)
    {
        var goal = PlayingChallengeAchievement;
        var result = goal is not null && goal.Check(activity);
        if (result)
        {
            goal!.MarkGotOver(id);
            AnalyticsReporters.Instance.Challenge.OnChallengeCollected(PlayingChallenge?.id ?? id, goal.id);
        }
        return result;
    }

    public virtual bool IsBroke(GamePlayRecord record) => PlayingChallengeAchievement?.IsBroke(record) ?? false;

    public virtual void SetPlaying(ChallengeAchievement goal) => playing.Value = (this, goal);
}
