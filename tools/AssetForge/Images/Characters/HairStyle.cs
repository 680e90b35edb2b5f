/*
 * Selects the shapes HairPainter draws behind and over the head.
 */
namespace Quorvane.AssetForge.Images.Characters;

public enum HairStyle
{
    Spiky,
    Long,
    Slick,
    Flame,
    Frost,
    Zigzag,
}
