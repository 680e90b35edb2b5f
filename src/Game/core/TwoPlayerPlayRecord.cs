namespace Quorvane.Core;

/// <summary>The play record of the two-player mode: always a two-player play, whatever was set.</summary>
public class TwoPlayerPlayRecord : GamePlayRecord
{
    public override ModeKind Mode
    {
        get => ModeKind.TwoJammer;
        set => base.Mode = value;
    }
}
