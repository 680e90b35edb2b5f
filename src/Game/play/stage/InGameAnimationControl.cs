using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Marks a map's start or end animation as played, and whether a skip may pass over it.</summary>
public class InGameAnimationControl : Component
{
    public bool canIgnore = true;
    public bool isPlayed;
}
