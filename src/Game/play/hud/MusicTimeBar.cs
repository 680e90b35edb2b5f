using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The song's progress bar in the play interface; a map may bring its own in its place.</summary>
public class MusicTimeBar : Component
{
}
