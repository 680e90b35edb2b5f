using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>The centre of the dialogue box's panel on the headless screen (pixels, y down).</summary>
    public static readonly Vector2 DialogPanelCentre = new(540, 330);

    /// <summary>The dialogue box on screen, if one is.</summary>
    public static Dialog? ShownDialog => EngineObject.FindObjectOfType<Dialog>();

    /// <summary>Taps the dialogue box on screen once, as a player reading it would.</summary>
    public void TapDialog()
    {
        if (ShownDialog is not null)
            Host.Tap(DialogPanelCentre);
    }

    /// <summary>Taps through the dialogue on screen until it closes; the frames it took.</summary>
    public int ReadDialogueThrough(int maxFrames = 600)
    {
        var frames = 0;
        while (ShownDialog is not null && frames < maxFrames)
        {
            TapDialog();
            Host.Step(2);
            frames += 2;
        }
        Assert.Null(ShownDialog);
        return frames;
    }
}
