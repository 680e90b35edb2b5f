namespace Quorvane.Modes.Excerpt;

/// <summary>No excerpt: what a medley answers past its end.</summary>
public class EmptyExcerptSong : ExcerptSong
{
}
