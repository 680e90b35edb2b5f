using Quorvane.Menus;

namespace Quorvane.Modes.Zibbet;

/// <summary>Sways its object sideways in the world, keeping its height and depth.</summary>
public class MovingLoop : SwayLoop
{
    protected override void Place(float x) => Transform.Position = Transform.Position with { X = x };
}
