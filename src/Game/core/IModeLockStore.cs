namespace Quorvane.Core;

/// <summary>The unlocked story week and the characters and skins chosen for the stage.</summary>
public interface IModeLockStore : IPrefsStore
{
    string GetMapCharacter();

    string GetNoteCharacter();

    string GetPlayerCharacter();

    string GetOpponentCharacter();

    string GetPartnerCharacter();

    int GetCurrentWeekUnlock();

    void SetCurrentWeekUnlock(int week);

    void ClearMapCharacter();
}
