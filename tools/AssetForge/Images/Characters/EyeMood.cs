/*
 * Selects the eye drawing; DrawEyes substitutes Shades for Open when worn.
 */
namespace Quorvane.AssetForge.Images.Characters;

public enum EyeMood
{
    Open,
    Closed,
    Sad,
    Shades,
}
