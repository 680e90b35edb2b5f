/*
 * Checks the song time bar and the FPS counter inside a real play scene. Visibility cases write
 * the static settings, then call ApplySetting, which combines each meter's own setting with the
 * HUD setting. The time and skip cases first step until the music has reached a given second, then
 * compare the bar with the music clock.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

/// <summary>The song time bar and the FPS counter of the play screen: what they show, when they show, the skip.</summary>
public sealed class PlayMetersTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looks the bar up afresh at each use and includes inactive objects, since a bar hidden by the
    /// settings must still be found.
    /// </summary>
    private MusicTimeBar Bar => EngineObject.FindObjectOfType<MusicTimeBar>(includeInactive: true)!;

    [Theory]
    [InlineData(61.2f, "01:02")]
    [InlineData(0f, null)]
    public void The_time_left_counts_to_the_song_s_end_or_without_one_to_the_player_s_length(float leftToEnd, string? shown)
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        world.StepUntilMusic(8);
        var song = world.Game.musicController!.currentSong!;
        // One frame is added because the next step moves the music on by that much. That leaves
        // 61.2 seconds, rounded up to 62 and shown as 01:02. An end time of 0 means the song sets
        // none.
        song.endTime = leftToEnd > 0 ? world.MusicTime + (float)world.FrameSeconds + leftToEnd : 0;

        world.Host.Step();

        // Without an end time the audio player's own length takes its place, for the text and the
        // slider alike.
        var length = leftToEnd > 0 ? song.endTime : world.Game.musicController.musicPlayer!.GetLength();
        Assert.Equal(shown ?? AnimatorUtil.FormatDurationClock((int)MathF.Ceiling(length - world.MusicTime)), Bar.txtTimeLeft!.Chars.ToString());
        Assert.Equal(world.MusicTime / length, Bar.sliderTime!.Value, 3);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_time_bar_shows_only_with_both_the_hud_and_the_song_length_settings(bool hud, bool songLength, bool shown)
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        SettingController.IsShowHUD = hud;
        SettingController.IsShowSongLength = songLength;

        world.Game.gameUI!.ApplySetting();

        Assert.Equal(shown, Bar.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_fps_counter_follows_its_setting_and_the_hud_and_writes_the_frame_rate(bool hud, bool fps, bool shown)
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var counter = FpsCounter.ins!;
        SettingController.IsShowHUD = hud;
        SettingController.IsShowFPS = fps;

        world.Game.gameUI!.ApplySetting();
        // Runs for just over a second so that the counter has frames to measure before its text is
        // read.
        world.Host.StepSeconds(1.1);

        Assert.Equal(shown, counter._fpsText!.SceneObject.ActiveSelf);
        // Checked in the hidden rows too, so the counter must go on writing while its text object
        // is inactive.
        Assert.Matches("^FPS: (59|60)$", counter._fpsText.Chars.ToString());
    }

    [Fact]
    public void The_skip_button_jumps_the_play_ahead_by_its_time()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        world.StepUntilMusic(3);
        var before = world.MusicTime;
        Bar.timeSkip = 10;

        Bar.OnBtnSkipTimeClick();
        world.Host.Step();

        // The jump is 10 seconds and the stepped frame adds its own time, hence the small margin
        // above 10.
        Assert.InRange(world.MusicTime - before, 10, 10.1);
        Assert.True(world.Game.isPlaying);
    }
}
