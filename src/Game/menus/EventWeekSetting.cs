namespace Quorvane.Menus;

/// <summary>An event week's name and the difficulty it is played at.</summary>
public class EventWeekSetting
{
    public int index;
    public string weekName = "";
    public Difficulty hardMode = Difficulty.normal;
}
