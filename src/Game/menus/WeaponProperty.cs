using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Marks a weapon model, with its placement on the preview player and its description.</summary>
public class WeaponProperty : Component
{
    public float scale = 1f;
    public Vector3 offsetPosition;
    public Vector3 offsetRotation;
    public Vector3 offsetScale = Vector3.One;
    public string description = "";

    public string weaponName => Name.Replace('-', ' ');
}
