using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>What clearing an event week unlocks: an entry of the picker of its kind.</summary>
public class EventReward
{
    public int weekIndex;
    public EventRewardType rewardType;
    public string rewardId = "";
    public string rewardName = "";

    /// <summary>The icon's resource: a character's "chars/&lt;id&gt;/icon" or a sheet's "&lt;sheet&gt;/&lt;frame&gt;".</summary>
    public string rewardIcon = "";
    public int number = 1;

    /// <summary>The key prefix of the picker that lists this kind; an unknown kind takes the hero's.</summary>
    public static string PrefixOf(EventRewardType type) => type switch
    {
        EventRewardType.Partner => "PARTNER-",
        EventRewardType.OpponentCharacter => "OP-",
        EventRewardType.ArrowTheme => "NOTE-",
        _ => "",
    };

    public static string LabelOf(EventRewardType type) => type switch
    {
        EventRewardType.Partner => "PARTNER",
        EventRewardType.OpponentCharacter => "OPPONENT",
        EventRewardType.ArrowTheme => "ARROW",
        _ => "HERO",
    };

    public static string ClaimKey(string eventId, int week) =>
        eventId + "_reward_" + week.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool IsClaimed(string eventId) => DeviceStorage.Prefs.GetInt(ClaimKey(eventId, weekIndex), 0) > 0;

    public Sprite? Icon => CharacterIcons.Of(rewardIcon) ?? SheetIcon.Load(rewardIcon);
}
