/*
 * Tells WeekEventItem which kind of row decides its next mark.
 */
namespace Quorvane.Menus;

public enum WeekEventItemType
{
    week = 0,
    reward = 1,
}
