using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Catalogue;

/// <summary>One catalogue entry: how the song is shown, stored, loaded, sped up and unlocked.</summary>
public class Song
{
    public const string TutorialId = "tutorial";

    private const string NoteUpUnlockKey = "unlock-note_up-";
    private const string SecondCharacterUnlockKey = "IsUnlockChar2";

    public string? songName;
    public string? singer;
    public string? id;
    public string? fileId;
    public float speedMultipleEasy = 1;
    public float speedMultiple = 1;
    public float speedMultipleHard = 1;
    public bool hasVocal = true;
    public int week = 1;
    public string weekId = "";

    /// <summary>Sprite resource path of the player's icon for this song.</summary>
    public string? myCharacterIcon;

    /// <summary>Sprite resource path of the opponent's icon for this song.</summary>
    public string? opCharacterIcon;
    public bool isDataSwap;
    public bool isSelectBackground = true;
    public bool isIncludeInBuild = true;
    public bool isFastFollow;
    public bool isInstallTime;
    public bool isMappingNote;
    public bool hasNoteUpMode = true;
    public bool isFreePlayOnly;
    public float startTime;
    public float endTime;

    // Kept out of the public surface; other parts of the game read them by name.
    [SerializeField] internal bool unlock;
    [SerializeField] internal bool IsOnline;
    [SerializeField] internal bool hasSongData = true;
    [SerializeField] internal int costAds;
    [SerializeField] internal string? songNameUnicode;
    [SerializeField] internal string? singerUnicode;

    public Song()
    {
    }

    public Song(string id, string fileId, string songName, string singer,
        bool unlock, bool isOnline, bool hasSongData, bool hasVocal)
    {
        this.id = id;
        this.fileId = fileId;
        this.songName = songName;
        this.singer = singer;
        this.unlock = unlock;
        IsOnline = isOnline;
        this.hasSongData = hasSongData;
        this.hasVocal = hasVocal;
        BuildSearchNames();
    }

    public string GetFileId() => string.IsNullOrEmpty(fileId) ? id ?? "" : fileId;

    public string GetVoicesFileName() => hasVocal ? GetFileId() + "_Voices" : GetFileId();

    public string GetInstFileName() => hasVocal ? GetFileId() + "_Inst" : GetFileId();

    public float GetSpeedMultiple(Difficulty difficulty) => difficulty switch
    {
        Difficulty.hard => speedMultipleHard,
        Difficulty.easy => speedMultipleEasy,
        _ => speedMultiple,
    };

    /// <summary>Recomputes the accent-free search names; a missing name stays missing.</summary>
    public void BuildSearchNames()
    {
        singerUnicode = singer is null ? null : StringUtils.ConvertStringToUnUnicode(singer);
        songNameUnicode = songName is null ? null : StringUtils.ConvertStringToUnUnicode(songName);
    }

    public void LogInfo() =>
        Log.Info("id :: " + id + " - fileID :: " + fileId + " - songName :: " + songName + " - singer :: " + singer
            + " - unlock :: " + unlock + " - isOnline :: " + IsOnline + " - hasSongData :: " + hasSongData);

    public bool IsNoteUpUnlocked() => DeviceStorage.Prefs.GetInt(NoteUpUnlockKey + id, 0) > 0;

    public void UnlockNoteUp() => DeviceStorage.Prefs.SetInt(NoteUpUnlockKey + id, 1);

    /// <summary>The song's second character may be sung: unlocked by the player, or open from the start.</summary>
    public bool IsSecondCharacterUnlocked() =>
        DeviceStorage.Prefs.GetInt(SecondCharacterUnlockKey + id, 0) >= 1
        || (id is not null && SwapCharacterSelect.defaultUnlockSongIds.Contains(id));

    public void UnlockSecondCharacter() => DeviceStorage.Prefs.SetInt(SecondCharacterUnlockKey + id, 1);

    public int GetCostAds() => costAds;

    public void SetSingerUnicode(string? text) => singerUnicode = text;
}
