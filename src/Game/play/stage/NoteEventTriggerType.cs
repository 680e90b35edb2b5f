namespace Kovo;

/// <summary>What the play controller does with a chart event handed over to it.</summary>
public enum NoteEventTriggerType
{
    None = 0,
    Add_Camera_Zoom = 1,
    Play_Animation = 2,
    Change_Character = 3,
    Lyric = 4,
}
