/*
 * Keeps one text in step with the song by asking the playing goal for its live text with each new
 * match record. Start writes the first text from an empty record, and Handle replaces it as
 * activities arrive.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Challenge;

/// <summary>The live progress line of the playing goal, rewritten on every challenge play activity.</summary>
[HandlesActivity(typeof(ChallengeEventActivity), typeof(GameCompletedActivity), typeof(ChallengePlayActivity))]
public class ChallengeGameLiveUpdate : ActivityHandlerComponent
{
    public Text? txtChallengeGameInformation;

    public override void Handle(IGameActivity activity)
    {
        // An activity whose condition is of another type leaves the last text standing.
        if (activity.GetCondition() is PlayingSongCondition playing)
            Write(playing.MatchRecord);
    }

    protected override void Start()
    {
        base.Start();
        Write(PlayingSongCondition.CreateEmpty().MatchRecord);
    }

    private void Write(GamePlayRecord record)
    {
        if (txtChallengeGameInformation is not null && BaseChallenge.PlayingChallengeAchievement is { } goal)
            txtChallengeGameInformation.Value = goal.LiveUpdate(record);
    }
}
