/*
 * Labels the sections of a song; the numeric values feed MelodyWriter's seeds, so reordering them
 * changes the tunes.
 */
namespace Quorvane.AssetForge.Music;

public enum SectionKind
{
    Intro,
    Verse,
    Chorus,
    Bridge,
    Outro,
}
