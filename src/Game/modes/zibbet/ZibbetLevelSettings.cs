/*
 * ZibbetGameManager.Grade tests the distance limits from PERFECT to COOL and takes the first that
 * fits, so they must stay in rising order; a landing beyond the last still earns SCORE_BAD.
 */
namespace Quorvane.Modes.Zibbet;

/// <summary>The ball mode's tuning values.</summary>
public static class ZibbetLevelSettings
{
    public const float BASE_SPEED = 15f;
    /// <summary>
    /// Grade includes the limit itself, so exactly 0.6 is PERFECT, while OnPlatformLanded passes
    /// true to Hit only below it. A landing at 0.7 falls to GOOD and adds 3 points.
    /// </summary>
    public const float PERFECT_DISTANCE = 0.6f;
    public const float GOOD_DISTANCE = 0.8f;
    public const float COOL_DISTANCE = 1.2f;
    public const int SCORE_BAD = 1;
    public const int SCORE_COOL = 2;
    public const int SCORE_GOOD = 3;
    public const int SCORE_PERFECT = 4;
    public const float MIN_PLATFORM_GAP = 0.15f;
    public const float MOVING_MIN_GAP_AFTER = 0.5f;
    public const float MOVING_MIN_GAP_BEFORE = 0.5f;
    public const int MOVING_CHANCE_STEP = 30;
    public const float DEFAULT_SENSITIVITY = 2.7f;
    public const float PLATFORM_TIME_OFFSET = 0.2f;
    public const float LONG_NOTE_STEP = 0.2f;

    public static readonly IReadOnlyList<DNBChangeLaneConfig> LANE_CHANGE_CONFIGS =
    [
        new DNBChangeLaneConfig(0, 9999999, 0.8f, 0.6f, 0.15f, 0.1f),
    ];

    public static readonly IReadOnlyList<GameColor> THEME_COLORS =
    [
        GameColor.FromBytes(33, 111, 106),
        GameColor.FromBytes(93, 35, 222),
        GameColor.FromBytes(4, 64, 255),
        GameColor.FromBytes(179, 39, 57),
    ];
}
