using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>Points of one touch and the health units of a length, in single precision as the play keeps them.</summary>
public static class ScoreRules
{
    public static int SCORE_TOUCHED_PERFECT = 3;
    public static int SCORE_TOUCHED_GOOD = 2;
    public static int SCORE_TOUCHED_COOL = 1;

    /// <summary>A Perfect is worth more the longer the run; <paramref name="combo"/> already counts this touch.</summary>
    public static int GetScoreTouchedBonus(BonusTextState state, int combo) => state switch
    {
        BonusTextState.PERFECT => SCORE_TOUCHED_PERFECT + combo - 1,
        BonusTextState.GOOD => SCORE_TOUCHED_GOOD,
        BonusTextState.COOL => SCORE_TOUCHED_COOL,
        _ => 0,
    };

    public static int ShortBoxScore(float boostSpeedRate, int bonus, int difficulty) =>
        (int)(boostSpeedRate * (bonus + difficulty + 1));

    public static int LongBoxScore(float heldLength, int bonus, int difficulty) =>
        (int)MathF.Ceiling(heldLength / GameConstants.DEFAULT_BOX_SIZE) + bonus + difficulty;

    /// <summary>Health units of a length along the lane: half a unit per box size, at least 1, at most the hold cap.</summary>
    public static int HealthUnits(float length) =>
        Math.Clamp((int)MathF.Ceiling(length / GameConstants.DEFAULT_BOX_SIZE * 0.5f), 1, GameConstants.MAX_HOLD_LENGTH);

    /// <summary>Note units of a box of this height: a tap counts 1, a held box the box sizes it spans.</summary>
    public static int NoteUnits(float sizeY) =>
        IsLongNote(sizeY) ? (int)MathF.Ceiling(sizeY / GameConstants.DEFAULT_BOX_SIZE) : 1;

    /// <summary>Boxes whose height reaches this are held, not tapped.</summary>
    public const float LONG_NOTE_HEIGHT = 2.8f;

    public static bool IsLongNote(float sizeY) => sizeY >= LONG_NOTE_HEIGHT;
}
