/*
 * Maps character choices and a week number to fixed preference keys, reading and writing them
 * through the typed access inherited from PrefsStoreBase. Each getter supplies its own default,
 * which comes back while its key holds nothing. The key strings identify data already on devices,
 * so renaming one makes the stored choice unreachable.
 */
namespace Quorvane.Core;

public class ModeLockStore : PrefsStoreBase, IModeLockStore
{
    public static readonly string DEFAULT_MAP = "default-map";
    public static readonly string DEFAULT_PLAYER = "default-hero";
    public static readonly string DEFAULT_OPPONENT = "default-op";
    public static readonly string DEFAULT_PARTNER = "default-partner";

    private const string DefaultNote = "default-note";
    private const string MapKey = "MAP-InUseCharacter";
    private const string NoteKey = "NOTE-InUseCharacter";
    private const string PlayerKey = "InUseCharacter";
    private const string OpponentKey = "OP-InUseCharacter";
    private const string PartnerKey = "PARTNER-InUseCharacter";
    private const string WeekUnlockKey = "current-week-unlock";

    public virtual string GetMapCharacter() => Get(MapKey, DEFAULT_MAP);

    public virtual string GetNoteCharacter() => Get(NoteKey, DefaultNote);

    public virtual string GetPlayerCharacter() => Get(PlayerKey, DEFAULT_PLAYER);

    public virtual string GetOpponentCharacter() => Get(OpponentKey, DEFAULT_OPPONENT);

    public virtual string GetPartnerCharacter() => Get(PartnerKey, DEFAULT_PARTNER);

    public virtual int GetCurrentWeekUnlock() => Get(WeekUnlockKey, 0);

    public virtual void SetCurrentWeekUnlock(int week) => Set(WeekUnlockKey, week);

    /// <summary>
    /// Removes the entry instead of writing a default, so the next GetMapCharacter finds no key and
    /// returns DEFAULT_MAP.
    /// </summary>
    public virtual void ClearMapCharacter() => Delete(MapKey);
}
