namespace Quorvane.Modes.Challenge;

/// <summary>A goal row was chosen.</summary>
public delegate void PlayingChallengeHandler(ChallengeAchievement goal);
