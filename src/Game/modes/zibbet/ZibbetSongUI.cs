using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.Zibbet;

/// <summary>
/// The ball mode's song cell: unlocks and advert counts under the mode's own key, the high score under "zibbet-"
/// (where the end of a song stores it), and "ZibbetGame" to play.
/// </summary>
public class ZibbetSongUI : ModeSongUI
{
    public const string ScorePrefix = "zibbet-";

    public override string SongKey(string songId) => GameStatic.MakeKeyForZibbetMode(songId);

    /// <summary>With the test switch on, an advert counts at once; the last one unlocks the song and reloads the list.</summary>
    public override void viewAdsToUnlock()
    {
        if (!GameConstants.IS_TEST_MODE)
        {
            base.viewAdsToUnlock();
            return;
        }
        if (CountAdvert())
            listSongController?.reload();
        else
            TryPlay();
    }

    protected override string EventIdPrefix => ScorePrefix;

    protected override GameMode Mode => GameMode.ZibbetFreePlay;

    protected override string PlayScene => SceneController.SCENE_GAME_ZIBBET;

    protected override string WatchAdsEvent => "ZibbetFreePlay:WatchAds:";
}
