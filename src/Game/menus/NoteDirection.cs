namespace Quorvane.Menus;

/// <summary>Which way the notes travel on the lanes.</summary>
public enum NoteDirection
{
    UP_TO_DOWN = 0,
    DOWN_TO_UP = 1,
}
