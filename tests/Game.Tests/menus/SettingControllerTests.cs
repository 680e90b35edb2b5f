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
        Assert.Equal(0, world.Prefs.GetInt("is_show_hud", -1));
    }

    [Fact]
    public void The_flash_light_switch_is_written_to_disk_at_once()
    {
        SettingController.isFlashLightEnable = false;
        var reread = new Quorvane.Engine.KeyValueStore(world.Folder);

        Assert.Equal(0, reread.GetInt("IsFlashLightEnable", -1));
    }
}
