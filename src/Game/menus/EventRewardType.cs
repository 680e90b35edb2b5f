namespace Quorvane.Menus;

/// <summary>What an event reward unlocks; each kind writes the unlock key of the picker that lists it.</summary>
public enum EventRewardType
{
    MyCharacter = 0,
    Partner = 1,
    OpponentCharacter = 2,
    ArrowTheme = 3,
}
