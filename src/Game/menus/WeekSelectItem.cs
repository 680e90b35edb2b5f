using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A week display: its track texts and, when it has one, the opponent shown.</summary>
public class WeekSelectItem : Component
{
    public Text[] listTrack = [];
    public Character? character;
}
