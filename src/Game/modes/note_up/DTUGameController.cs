using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Modes.NoteUp;

/// <summary>
/// The Note Up play: the boxes rise from the bottom to the perfect line at the upper tap area. Every box of the
/// scene rises, so the base's direction-aware tests, container motion and touch order serve as they are; this
/// controller names the upper line, keeps the splash upright and reports under its own level names.
/// </summary>
public class DTUGameController : GameController
{
    public const int LowerLayerOrder = 106;
    public const int LowerSecondLayerOrder = 105;

    protected override bool hasUpperTapArea => true;

    protected override string ProgressionPrefix => "noteup_song_index_";

    public override Transform? GetPerfectArea(bool upper) => tTapArea2;

    public override void SetPerfectArea() => perfectArea = tTapArea2;

    protected override bool FlipsTouchEffect(BoxBase box) => false;

    /// <summary>The lower tap area's layers draw over the rising boxes.</summary>
    protected override void OnTapAreaLoaded()
    {
        if (tTapArea?.SceneObject.GetComponent<TapAreaController>() is not { } layers)
            return;
        layers.ChangeLayer1(LowerLayerOrder);
        layers.ChangeLayer2(LowerSecondLayerOrder);
    }
}
