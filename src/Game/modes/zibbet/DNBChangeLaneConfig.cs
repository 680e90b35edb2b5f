namespace Quorvane.Modes.Zibbet;

/// <summary>Lane-change thresholds (seconds between notes) for players whose experience lies in [exp_from, exp_to).</summary>
public sealed record DNBChangeLaneConfig(int exp_from, int exp_to, float time_change_4_lane, float time_change_3_lane,
    float time_change_2_lane, float time_change_1_lane)
{
    public bool AppliesTo(int experience) => exp_from <= experience && experience < exp_to;
}
