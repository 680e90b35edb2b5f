/*
 * Carries an event's rewards and week settings, which both refer to weeks by number.
 */
namespace Quorvane.AssetForge.Catalogue;

public sealed record EventDataRecord(
    string eventId,
    string eventName,
    IReadOnlyList<EventRewardRecord> listEventReward,
    IReadOnlyList<EventWeekSettingRecord> listWeekSetting);
