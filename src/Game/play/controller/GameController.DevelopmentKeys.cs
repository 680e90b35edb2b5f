using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

public partial class GameController
{
    /// <summary>
    /// The developer's keys, read first each frame in a development build only. D is also a lane key, and S one of
    /// the bottom player's keys in a duel, so there their switches answer only with a shift key held.
    /// </summary>
    protected virtual void HandleDevelopmentKeys()
    {
        if (!DevelopmentBuild.IsEnabled)
            return;
        if (Input.GetKeyDown(KeyCode.P))
            gameState = gameState == GameState.PLAYING ? GameState.PAUSE : GameState.PLAYING;
        if (Input.GetKeyDown(KeyCode.N) || Input.GetKeyDown(KeyCode.RightArrow))
            NextLevel();
        if (Input.GetKeyDown(KeyCode.LeftArrow))
            PreviousLevel();
        if (Input.GetKeyDown(KeyCode.R))
        {
            StartLoadNextLevel();
            StartRoutine(RestartLevelRoutine());
        }
        if (Input.GetKeyDown(KeyCode.S) && (!isTwoJammerMode || IsShiftHeld))
            DebugSwapCharacter();
        if (Input.GetKeyDown(KeyCode.E))
            EndSong();
        if (Input.GetKeyDown(KeyCode.D) && IsShiftHeld)
            opNoteSameWithPlayer = !opNoteSameWithPlayer;
        if (Input.GetKeyDown(KeyCode.B))
            AdsManager.ins.showBannerView(false);
    }

    private static bool IsShiftHeld => Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
}
