/*
 * Holds an event's weeks and rewards, reads them from JSON through From, and records claims in the
 * device preferences. From is lenient: its small readers replace a missing or mistyped value with
 * a default instead of throwing. Claiming writes two flags per reward, one for the week and one
 * for the unlocked entry.
 */
using System.Text.Json.Nodes;
using Quorvane.Core;

namespace Quorvane.Menus;

/// <summary>An event: its id (key prefix and scene name), its title, every week's rewards and one setting per week.</summary>
public class EventData
{
    public string eventId = "";
    public string eventName = "";
    public List<EventReward> listEventReward = new();
    public List<EventWeekSetting> listWeekSetting = new();

    /// <summary>
    /// Matches on the setting's own index, not its place in the list; null when no setting has that
    /// index.
    /// </summary>
    public EventWeekSetting? GetWeekSetting(int week) => listWeekSetting.Find(setting => setting.index == week);

    public List<EventReward> GetWeekReward(int week) => listEventReward.FindAll(reward => reward.weekIndex == week);

    /// <summary>True when a reward unlocks the model in the picker with that key prefix.</summary>
    public bool IsRewardOf(string selectId, string model) =>
        listEventReward.Exists(reward => EventReward.PrefixOf(reward.rewardType) == selectId && reward.rewardId == model);

    public void ClaimWeekRewards(int week)
    {
        foreach (var reward in GetWeekReward(week))
            ClaimReward(reward);
    }

    public void ClaimReward(EventReward reward)
    {
        var prefs = DeviceStorage.Prefs;
        // The flag belongs to the week, not to one reward: event "gala", week 2 gives
        // "gala_reward_2" for all of that week's rewards.
        prefs.SetInt(EventReward.ClaimKey(eventId, reward.weekIndex), 1);
        // The prefix must match the picker's own, for instance "PARTNER-" for a partner, or the
        // entry is not found under its key.
        prefs.SetInt(EventReward.PrefixOf(reward.rewardType) + CharacterSelect.UnlockKey + reward.rewardId, 1);
        prefs.Save();
    }

    /// <summary>
    /// The event as authored: kinds and difficulties by name or number. A missing object gives null; an unknown name
    /// reads as the first value.
    /// </summary>
    public static EventData? From(JsonObject? node)
    {
        if (node is null)
            return null;
        var data = new EventData { eventId = Text(node, "eventId"), eventName = Text(node, "eventName") };
        foreach (var item in Items(node, "listEventReward"))
        {
            // A reward without a number counts as 1, but one whose number is not a whole number
            // reads as 0.
            data.listEventReward.Add(new EventReward
            {
                weekIndex = Number(item, "weekIndex"),
                rewardType = Kind<EventRewardType>(item["rewardType"]),
                rewardId = Text(item, "rewardId"),
                rewardName = Text(item, "rewardName"),
                rewardIcon = Text(item, "rewardIcon"),
                number = item["number"] is null ? 1 : Number(item, "number"),
            });
        }
        // A week without hardMode becomes easy, the enum's zero value, because this assignment
        // replaces the class default of normal.
        foreach (var item in Items(node, "listWeekSetting"))
            data.listWeekSetting.Add(new EventWeekSetting
            {
                index = Number(item, "index"),
                weekName = Text(item, "weekName"),
                hardMode = Kind<Difficulty>(item["hardMode"]),
            });
        return data;
    }

    /// <summary>
    /// A missing or non-array value gives no items, and elements that are not objects are skipped.
    /// </summary>
    private static IEnumerable<JsonObject> Items(JsonObject node, string name) =>
        node[name] is JsonArray array ? array.OfType<JsonObject>() : [];

    private static string Text(JsonObject node, string name) =>
        node[name] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";

    private static int Number(JsonObject node, string name) =>
        node[name] is JsonValue value && value.TryGetValue<int>(out var number) ? number : 0;

    private static T Kind<T>(JsonNode? node) where T : struct, Enum
    {
        // Numbers are cast without a range check, so 7 gives a value with no name.
        if (node is JsonValue value && value.TryGetValue<int>(out var number))
            return (T)Enum.ToObject(typeof(T), number);
        // Names are case-sensitive: "hard" gives Difficulty.hard, while "Hard" falls through to
        // the default.
        if (node is JsonValue named && named.TryGetValue<string>(out var name) && Enum.TryParse<T>(name, out var kind))
            return kind;
        return default;
    }
}
