using Quorvane.Achievements;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Challenge;

/// <summary>
/// Follows the playing goal: reports it broken while its song runs, and records it got over when the finished
/// song meets it. It acts only on a play of the goal's own song in challenge mode while a goal is being played.
/// </summary>
[HandlesActivity(typeof(ChallengePlayActivity), typeof(GameCompletedActivity))]
public class ChallengeEventHandler : ActivityHandlerComponent
{
    public override void Handle(IGameActivity activity)
    {
        if (BaseChallenge.PlayingChallenge is not { } challenge || BaseChallenge.PlayingChallengeAchievement is not { } goal)
            return;
        switch (activity)
        {
            case ChallengePlayActivity play when IsPlayOf(play.Record, goal):
                Log.Info("Handle OnPlayingChallengeSongActivity: " + play.Record);
                if (activity.GetCondition() is not PlayingSongCondition playing || !challenge.IsBroke(playing.MatchRecord))
                    return;
                GameActivityCenter.Instance.PushActivity(new ChallengeEventActivity(challenge, playing.MatchRecord));
                AnalyticsReporters.Instance.Challenge.OnBrokeChallengeWhilePlaying(challenge.id, goal.id);
                break;
            case GameCompletedActivity finished when IsPlayOf(finished.Record, goal):
                if (challenge.Check(activity))
                    StorageServices.Instance.GetChallengeStore().SetGotOver(challenge.id, goal.id);
                else
                    AnalyticsReporters.Instance.Challenge.OnBrokeChallengeAtEndGame(challenge.id, goal.id);
                break;
        }
    }

    private static bool IsPlayOf(GamePlayRecord record, ChallengeAchievement goal) =>
        record.Mode == GamePlayRecord.ModeKind.Challenge && record.SongId == goal.SongId;
}
