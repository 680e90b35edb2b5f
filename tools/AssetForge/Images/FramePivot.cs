namespace Quorvane.AssetForge.Images;

/// <summary>
/// The point of a sheet frame that the game pins to its object's position. A frame is trimmed only so that this
/// point stays on the same pixel of the drawing; a frame shown at its box size keeps the whole box.
/// </summary>
public enum FramePivot
{
    Box,
    BottomCentre,
    Centre,

    /// <summary>Pinned at its bottom centre and stretched along its height: only its sides may go.</summary>
    Strip,
}
