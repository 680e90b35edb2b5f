using Quorvane.Engine;

namespace Quorvane.Modes.NoteUp;

/// <summary>The two sprite layers of a tap area, whose sorting orders a mode sets over its boxes.</summary>
public class TapAreaController : Component
{
    public SpriteRenderer?[] sNotesLayer1 = Array.Empty<SpriteRenderer?>();
    public SpriteRenderer?[] sNotesLayer2 = Array.Empty<SpriteRenderer?>();

    public void ChangeLayer1(int order) => SetOrder(sNotesLayer1, order);

    public void ChangeLayer2(int order) => SetOrder(sNotesLayer2, order);

    private static void SetOrder(SpriteRenderer?[] renderers, int order)
    {
        foreach (var renderer in renderers)
        {
            if (renderer is not null)
                renderer.SortingOrder = order;
        }
    }
}
