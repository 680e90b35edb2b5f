using Quorvane.Core;

namespace Quorvane.Modes.Challenge;

/// <summary>A node no play gets over.</summary>
public class EmptyChallenge : BaseChallenge
{
    public override bool Check(IGameActivity? activity) => false;
}
