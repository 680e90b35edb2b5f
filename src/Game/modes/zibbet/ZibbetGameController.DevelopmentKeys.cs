using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.Zibbet;

public partial class ZibbetGameController
{
    /// <summary>In a development build: N or Right next song, Left previous, R reload, S swap, E end, D the same-notes switch.</summary>
    protected override void HandleDevelopmentKeys()
    {
        if (!DevelopmentBuild.IsEnabled)
            return;
        if (Input.GetKeyDown(KeyCode.N) || Input.GetKeyDown(KeyCode.RightArrow))
            LevelController.NextLevel();
        if (Input.GetKeyDown(KeyCode.LeftArrow) && LevelController.ins is { currentSongId: > 0 } selection)
            LevelController.ChangeLevel(selection.currentSongId - 1);
        if (Input.GetKeyDown(KeyCode.R))
            ReloadScene();
        if (Input.GetKeyDown(KeyCode.S))
            DebugSwapCharacter();
        if (Input.GetKeyDown(KeyCode.E))
            EndSong();
        if (Input.GetKeyDown(KeyCode.D))
            opNoteSameWithPlayer = !opNoteSameWithPlayer;
    }
}
