using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Marks the preview player that holds the weapon being shown.</summary>
public class PlayerProperty : Component
{
    public float scale = 1f;
    public Vector3 offsetPosition;
}
