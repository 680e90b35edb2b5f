using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

public partial class GameController
{
    /// <summary>
    /// The developer's keys, read first each frame in a development build only. D is also a lane key, so its switch
    /// answers only with a shift key held: a plain D stays a lane press.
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
        if (Input.GetKeyDown(KeyCode.S))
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
