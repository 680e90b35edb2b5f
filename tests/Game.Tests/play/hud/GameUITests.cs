/*
 * Checks how the HUD answers the show setting, two-player mode, the chosen song and the pause
 * panel. Two of the cases open a play scene through the shared test world and drive its own
 * GameUI; the tutorial case puts a lone GameUI on a bare object and lets a frame run. Settings and
 * selection are written before the HUD reads them, and results are read from active flags and the
 * game state.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

/// <summary>The HUD's show settings, the tutorial's skip button and the pause panel with no advert to show.</summary>
public sealed class GameUITests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, true, false)]
    public void Applied_settings_show_the_bar_with_the_hud_and_the_line_only_to_one_player(
        bool hud, bool twoPlayers, bool barShown, bool lineShown)
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var game = world.Game;
        // Both inputs must be in place before ApplySetting, which turns them into active flags:
        // HUD on with two players keeps the bar but drops the line.
        SettingController.IsShowHUD = hud;
        game.isTwoJammerMode = twoPlayers;

        game.gameUI!.ApplySetting();

        Assert.Equal(barShown, game.healthBar!.SceneObject.ActiveSelf);
        Assert.Equal(lineShown, game.gameUI.textInfo!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, GameMode.StoryMode, true)]
    [InlineData(1, GameMode.StoryMode, false)]
    [InlineData(0, GameMode.FreePlay, false)]
    public void The_tutorial_s_skip_button_shows_only_in_the_first_song_of_the_story(int songIndex, GameMode mode, bool shown)
    {
        world.WithSelection("tutorial", "second");
        world.Selection.currentSongId = songIndex;
        world.Selection.gameMode = mode;
        var ui = new SceneObject("Hud").AddComponent<GameUI>();
        ui.gButtonSkipTutorial = new SceneObject("SkipTutorial");

        // Nothing here calls the GameUI directly, so its own first frame has to set the button,
        // whose field must be filled by then.
        world.Host.Step();

        Assert.Equal(shown, ui.gButtonSkipTutorial.ActiveSelf);
    }

    [Fact]
    public void Play_on_the_pause_panel_resumes_at_once_when_no_interstitial_shows()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var game = world.Game;
        game.gameUI!.OnPauseButtonClick();
        Assert.Equal(GameState.PAUSE, game.gameState);

        game.gameUI.OnPauseScreenPlayButtonClick();

        Assert.False(game.gameUI.gPause!.ActiveSelf);
        // Resuming goes through PREPARING, so PLAYING would be the wrong state to expect here.
        Assert.Equal(GameState.PREPARING, game.gameState);
    }
}
