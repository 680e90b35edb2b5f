namespace Quorvane.Menus;

/// <summary>A singer driven by note events; each takes the direction (animation index 0 to 7).</summary>
public interface ISinger
{
    void Sing(int direction);

    void SingLongStart(int direction);

    void SingLongEnd(int direction);

    void MissNote(int direction);
}
