namespace Quorvane.Modes.Challenge;

/// <summary>The ordinary playable node.</summary>
public class GeneralChallenge : BaseChallenge
{
}
