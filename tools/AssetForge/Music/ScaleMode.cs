/*
 * Selects the table of semitone steps that Key.Pitch reads.
 */
namespace Quorvane.AssetForge.Music;

public enum ScaleMode
{
    Major,
    Minor,
}
