namespace Quorvane.Play;

/// <summary>The judgement of a touched box.</summary>
public enum BonusTextState
{
    PERFECT = 0,
    GOOD = 1,
    COOL = 2,
    BAD = 3,
}
