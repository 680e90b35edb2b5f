namespace Quorvane.Engine;

/// <summary>
/// Marks an object (and the trigger volumes on it and its children) as moved by code. Two volumes report
/// overlaps only when at least one of them moves with an enabled body, so static scenery never tests itself.
/// </summary>
public sealed class KinematicBody2D : Component
{
}
