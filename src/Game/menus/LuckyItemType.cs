namespace Quorvane.Menus;

/// <summary>The kinds of lucky item.</summary>
public enum LuckyItemType
{
    LuckyStar = 0,
}
