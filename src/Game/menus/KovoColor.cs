using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A character's resting tint and the seconds a character takes to tween to it.</summary>
public class KovoColor
{
    public float r = 1;
    public float g = 1;
    public float b = 1;
    public float a = 1;
    public float time;

    public Color ToColor() => new(r, g, b, a);
}
