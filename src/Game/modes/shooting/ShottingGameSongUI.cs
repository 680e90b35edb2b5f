using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Modes.Shooting;

/// <summary>The shooting mode's song cell: its songs unlock apart from free play, under "shotting-" keys, and open "ShottingGame".</summary>
public class ShottingGameSongUI : ModeSongUI
{
    public const string KeyPrefix = "shotting-";

    public override string SongKey(string songId) => GameStatic.MakeKeyForShottingGameMode(songId);

    protected override string EventIdPrefix => KeyPrefix;

    protected override GameMode Mode => GameMode.FreePlayShottingGame;

    protected override string PlayScene => SceneController.SCENE_GAME_SHOTTING_GAME;

    protected override string WatchAdsEvent => "ShottingGameFreePlay:WatchAds:";
}
