using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>A filter that reports on a challenge song while it plays and once it ends, and tells when the play breaks it.</summary>
public interface IChallengeChecker
{
    /// <summary>One line of live progress for the record of the song in progress.</summary>
    string LiveUpdate(GamePlayRecord record);

    /// <summary>One line of result text for the finished song.</summary>
    string EndUpdate(GameResultCondition condition);

    /// <summary>True when the record of the song in progress already breaks the filter.</summary>
    bool IsBroke(GamePlayRecord record);
}
