/*
 * Checks the player's settings as static properties, as stored values and through the buttons of
 * the settings screen. A fresh world with its own storage is made for each test, so the defaults
 * are seen before anything is written. Where saving matters, a second KeyValueStore is opened on
 * the same folder to read what reached the disk.
 */
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public sealed class SettingControllerTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_installation_reads_the_defaults()
    {
        Assert.True(SettingController.isFlashLightEnable && SettingController.isDisplayOpNote && SettingController.IsShowNoteSplash);
        Assert.Equal(0f, SettingController.timeNoteDelay);
        Assert.Equal(2.7f, SettingController.PlayerSensitivity);
        Assert.Equal(0, SettingController.CurrentNoteDirection);
    }

    [Fact]
    public void Hiding_the_hud_hides_every_status_whatever_its_own_setting()
    {
        SettingController.IsShowHUD = false;

        Assert.False(SettingController.IsShowRatingStatus || SettingController.IsShowComboStatus
            || SettingController.IsShowFPSStatus || SettingController.IsShowSongLengthStatus);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, world.Prefs.GetInt("is_show_hud", -1));
    }

    [Fact]
    public void The_flash_light_switch_is_written_to_disk_at_once()
    {
        SettingController.isFlashLightEnable = false;
        // A new store has none of the first one's memory, so it finds the 0 only if the setter has
        // already saved it.
        var reread = new Quorvane.Engine.KeyValueStore(world.Folder);

        Assert.Equal(0, reread.GetInt("IsFlashLightEnable", -1));
    }

    /// <summary>
    /// At the bounds, 0.5 and 10, a step outwards leaves the value as it is.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(10f, true, 10f)]
    [InlineData(2.7f, true, 2.8f)]
    [InlineData(2.7f, false, 2.6f)]
    public void The_ball_sensitivity_steps_by_a_tenth_between_its_bounds(float from, bool plus, float expected)
    {
        SettingController.PlayerSensitivity = from;
        var screen = new Quorvane.Engine.SceneObject("settings").AddComponent<SettingController>();

        if (plus)
            screen.OnAddZibbetePlayerSensitivity();
        else
            screen.OnMinusZibbetPlayerSensitivity();

        // The comparison is exact. Plain float arithmetic gives about 2.6000001 for 2.7f - 0.1f,
        // which is not 2.6f, so the step has to land on the clean tenth.
        Assert.Equal(expected, SettingController.PlayerSensitivity);
        Assert.Equal(expected, new Quorvane.Engine.KeyValueStore(world.Folder).GetFloat("player_sensitivity", -1f));
    }

    [Fact]
    public void The_note_direction_switch_flips_between_0_and_1_and_a_stray_value_goes_to_1()
    {
        var screen = new Quorvane.Engine.SceneObject("settings").AddComponent<SettingController>();

        screen.OnNoteDirectionClick();
        Assert.Equal(1, SettingController.CurrentNoteDirection);
        screen.OnNoteDirectionClick();
        Assert.Equal(0, SettingController.CurrentNoteDirection);
        // Only 1 turns into 0; anything else is expected to become 1. Computing 1 - value would
        // give -6 here.
        SettingController.CurrentNoteDirection = 7;
        screen.OnNoteDirectionClick();
        Assert.Equal(1, SettingController.CurrentNoteDirection);
    }
}
