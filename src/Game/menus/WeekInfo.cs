using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A story week as the free-play week tabs show it, taken from the week's first song.</summary>
public sealed class WeekInfo
{
    public int week;
    public string weekId = "";
    public string weekName = "";
    public Sprite? iconMyPlayer;
    public Sprite? iconOP;
}
