using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Modes.TwoPlayer;

/// <summary>
/// The two-player song cell: its songs unlock apart from free play, under "-2jammer" keys; its play button (and
/// every watched unlock advert) opens the character panel, whose play button starts the song.
/// </summary>
public class TwoJammerSongUI : ModeSongUI
{
    public const string KeyPrefix = "2jammer-";

    public override string SongKey(string songId) => GameStatic.MakeKeyForTwoJammerMode(songId);

    protected override string EventIdPrefix => KeyPrefix;

    protected override GameMode Mode => GameMode.FreePlay;

    protected override string PlayScene => SceneController.SCENE_GAME_TWO_JAMMER;

    protected override string WatchAdsEvent => "TwoJammerFreePlay:WatchAds:";

    protected override string PlaySongEvent => "TwoJammerFreePlay:PlaySong:";

    /// <summary>Opens the character panel for this row instead of starting the song.</summary>
    public override void StartSong() => TwoJammerSongUIDetail.ins?.Show(this);

    /// <summary>The row's choices and the song, then the two-player flag, which the start clears, so the play scene is this mode's.</summary>
    public void StartPlaySong()
    {
        base.StartSong();
        if (LevelController.ins is { } selection)
            selection.isModeTwoJammer = true;
    }
}
