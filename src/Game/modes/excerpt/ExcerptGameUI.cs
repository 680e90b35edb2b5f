using Quorvane.Play;

namespace Quorvane.Modes.Excerpt;

/// <summary>The excerpt scene's play interface: the tap area is simply shown, since later excerpts start without an intro.</summary>
public class ExcerptGameUI : GameUI
{
    public MashupCollection? mashupCollection;

    public override void ExecuteTapAreaAnim()
    {
        if (GameController.THIS?.tTapArea is { } tapArea && !tapArea.SceneObject.ActiveSelf)
            tapArea.SceneObject.SetActive(true);
    }
}
