/*
 * Selects which side of the active mask stays visible; None, the default, skips clipping.
 */
namespace Quorvane.Engine;

public enum SpriteMaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
