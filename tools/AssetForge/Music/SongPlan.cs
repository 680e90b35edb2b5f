namespace Quorvane.AssetForge.Music;

/// <summary>
/// Everything that decides one song: its catalogue entry, its groove, key and tempo, and its stage.
/// <paramref name="FinalBpm"/>, when set, is the tempo of the last chorus pair and the ending.
/// <paramref name="GuestTag"/>, when set, tags the opponent's bridge notes: a guest sings them.
/// <paramref name="SecondStageWeek"/>, when set, names the week whose stage takes over halfway through the song.
/// <paramref name="HasIntro"/> plays the stage's light show before the countdown.
/// </summary>
public sealed record SongPlan(
    string Id,
    string SongName,
    string Singer,
    int Week,
    string WeekId,
    bool FreePlayOnly,
    Style Style,
    Key Key,
    int Bpm,
    double TargetSeconds,
    ulong Seed,
    string Opponent,
    bool PlayerFirst = false,
    int? FinalBpm = null,
    string? GuestTag = null,
    int? SecondStageWeek = null,
    bool HasIntro = false);
