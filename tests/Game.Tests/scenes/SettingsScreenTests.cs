/*
 * Changes settings through the panel on Home and follows them in three places: the labels, the
 * values read back after a restart, and a real play. The first test presses the controls, restarts
 * the world and compares the static SettingController values and the reopened panel. The second
 * runs PlayFromFreePlay twice, once unchanged and once with a delay and silent effects, and
 * compares the two results.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>The settings screen on Home: what it changes is stored, outlives a restart and is what the play reads.</summary>
public class SettingsScreenTests
{
    /// <summary>
    /// Ends with a slash so that a control's name can be added directly; the panel itself is
    /// checked by its own path.
    /// </summary>
    private const string Panel = "Canvas/SettingsPanel/Panel/";

    [Fact]
    public void Changed_settings_are_stored_shown_again_after_a_restart_and_switch_the_haptics()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.Settle();
        world.Click("Canvas/Settings");
        Assert.True(world.IsShown(Panel + "Sfx/Enable"));
        Assert.Equal("0ms", world.TextOf(Panel + "NoteDelay/Value"));

        // Sfx, vibration and combo start switched on, so one press turns each off. Music and
        // rating are left alone, to show after the restart that they kept their state.
        world.Click(Panel + "Sfx");
        world.Click(Panel + "Vibration");
        world.Click(Panel + "Combo");
        // Three presses take the delay from 0 to -150 ms, which makes a step 50 ms.
        for (var press = 0; press < 3; press++)
            world.Click(Panel + "NoteDelay/Minus");
        world.Click(Panel + "Sensitivity/Plus");
        Assert.Equal("-150ms", world.TextOf(Panel + "NoteDelay/Value"));
        Assert.Equal("2.8", world.TextOf(Panel + "Sensitivity/Value"));
        Assert.False(HapticsServices.Current.Enabled);
        Assert.True(world.IsShown(Panel + "Sfx/Disable"));
        Assert.False(world.IsShown(Panel + "Sfx/Enable"));

        world.Restart();
        // Checked before Home is loaded again, so the values come from the store and not from the
        // panel.
        Assert.False(SettingController.isSfxOn);
        Assert.False(SettingController.isVibration);
        Assert.False(SettingController.IsShowCombo);
        Assert.True(SettingController.IsShowRating);
        Assert.Equal(-150f, SettingController.timeNoteDelay);
        Assert.Equal(2.8f, SettingController.PlayerSensitivity);
        Assert.Equal(0f, AudioManager2.Instance.sfxVolume);

        SceneManager.LoadScene(SceneController.SCENE_HOME);
        world.Settle();
        world.Click("Canvas/Settings");
        Assert.Equal("-150ms", world.TextOf(Panel + "NoteDelay/Value"));
        Assert.True(world.IsShown(Panel + "Sfx/Disable"));
        Assert.True(world.IsShown(Panel + "Music/Enable"));
        world.Click(Panel + "Close");
        Assert.False(world.IsShown("Canvas/SettingsPanel"));
    }

    [Fact]
    public void A_note_delay_and_silenced_effects_set_on_the_screen_are_what_the_next_play_uses()
    {
        var plain = PlayFromFreePlay(_ => { });
        // Two presses of 50 ms give a delay of 100 ms. Measured against the plain run, what both
        // runs share drops out, and the difference may lie between about 0.082 and 0.118 s.
        var changed = PlayFromFreePlay(world =>
        {
            world.Click(Panel + "NoteDelay/Plus");
            world.Click(Panel + "NoteDelay/Plus");
            world.Click(Panel + "Sfx");
        });

        // The notes meet the line 100 ms later in the music, within a frame.
        Assert.InRange(changed.Lateness - plain.Lateness, 0.1 - 1.0 / 60 - 1e-3, 0.1 + 1.0 / 60 + 1e-3);
        Assert.All(plain.EffectVolumes, volume => Assert.Equal(AudioManager2.DEFAULT_VOLUME_VALUE, volume));
        Assert.All(changed.EffectVolumes, volume => Assert.Equal(0f, volume));
        // Assert.All passes on an empty array, so without these two checks the volume checks above
        // could hold with no effect source at all.
        Assert.NotEmpty(plain.EffectVolumes);
        Assert.NotEmpty(changed.EffectVolumes);
    }

    /// <summary>Sets the settings on Home, plays a free-play song, and gives how late the first note met the line and the effect volumes of its countdown.</summary>
    private static (double Lateness, float[] EffectVolumes) PlayFromFreePlay(Action<TestWorld> setUp)
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.Settle();
        world.Click("Canvas/Settings");
        setUp(world);
        world.Click(Panel + "Close");
        world.ClickAndSettle("Canvas/Start");
        world.Unlock("overclock");
        world.ClickAndSettle("Canvas/FreePlay");
        world.TapSongRow("overclock");
        world.Settle(2);
        world.StepUntilPlaying();
        // Read as soon as the play has started, before the steps below move it on to the first
        // note.
        var volumes = AudioManager2.Instance.audioSourcesSFX.Select(source => source.Volume).ToArray();
        var game = world.Game;
        // A note comes down towards the line, so it has reached it once its WorldY is no longer
        // above PerfectY.
        Assert.True(world.Host.StepUntil(() => game.LiveBoxes.Any(box => box.WorldY <= world.PerfectY), 3000), "no note reached the line");
        // Several notes can be past the line in the same frame; the one due earliest is the first.
        // There is at least one, because the wait above ended on this very condition.
        var first = game.LiveBoxes.Where(box => box.WorldY <= world.PerfectY).MinBy(box => box.noteStartTime)!;
        // In seconds: a note due at 10.0 and met when the music stands at 10.1 gives 0.1.
        return (world.MusicTime - first.noteStartTime, volumes);
    }
}
