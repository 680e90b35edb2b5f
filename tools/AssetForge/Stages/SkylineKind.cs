/*
 * Chooses the outline and shape count that StageArt uses for a skyline.
 */
namespace Quorvane.AssetForge.Stages;

public enum SkylineKind
{
    Hills,
    Flames,
    Peaks,
    Towers,
    City,
}
