/*
 * Tests the gun picker on a panel assembled by hand, with the package's guns or an empty config.
 * The tests step through the models with NextGun and PrevGun, select with SelectGun, and compare
 * the shown index, the guide text, the button and the stored gun id. A small AdsManager subclass
 * stands in for a watched advert, and the last test checks the id lookup that picks a gun from a
 * config.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Modes.Shooting;
using Quorvane.Scenes;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes.Shooting;

public class SelectGunControllerTests
{
    [Fact]
    public void The_picker_opens_on_the_current_gun_and_wraps_at_both_ends()
    {
        using var world = new TestWorld().WithStorage();
        var picker = Picker();

        picker.Show();

        Assert.Equal(new[] { "gun-1", "gun-2", "gun-3" }, picker.listGuns.Select(g => g.Name));
        Assert.Equal(0, picker.shownIndex);
        Assert.Equal(SelectGunController.SelectedText, picker.guideText!.Value);
        Assert.False(picker.btnSelectGun!.ActiveSelf);
        // Stepping back from index 0 lands on 2, the last of three guns, and the NextGun further
        // down goes from 2 to 0 again.
        picker.PrevGun();
        Assert.Equal(2, picker.shownIndex);
        Assert.Equal(new[] { false, false, true }, picker.listGuns.Select(g => g.ActiveSelf));
        Assert.Equal(SelectGunController.WatchText, picker.guideText.Value);
        Assert.True(picker.btnSelectGun.ActiveSelf);
        picker.NextGun();
        Assert.Equal(0, picker.shownIndex);
        Assert.Equal(SelectGunController.SelectedText, picker.guideText.Value);
    }

    [Fact]
    public void A_second_show_builds_nothing_more()
    {
        using var world = new TestWorld().WithStorage();
        var picker = Picker();

        picker.Show();
        // Hiding first makes the second Show a real reopening; both the list and the container are
        // counted, so duplicated models would be noticed in either.
        picker.Hide();
        picker.Show();

        Assert.Equal(3, picker.listGuns.Count);
        Assert.Equal(3, picker.container!.ChildCount);
    }

    [Fact]
    public void A_watched_advert_makes_the_shown_gun_the_current_one_and_keeps_it_over_a_restart()
    {
        using var world = new TestWorld().WithStorage();
        // Has to be in place before SelectGun, which gets its reward through this instance.
        AdsManager.ins = new RewardingAds();
        var picker = Picker();
        picker.Show();
        picker.NextGun();

        picker.SelectGun();

        Assert.Equal("gun-2", PlayStatsPrefs.currentGunId);
        Assert.Equal(SelectGunController.SelectedText, picker.guideText!.Value);
        Assert.False(picker.btnSelectGun!.ActiveSelf);
        // Reading the id after a restart shows that it was stored and not merely held in the
        // static field.
        world.Restart();
        Assert.Equal("gun-2", PlayStatsPrefs.GetSavedGunId());
    }

    [Fact]
    public void Without_an_advert_the_current_gun_stays()
    {
        using var world = new TestWorld().WithStorage();
        var picker = Picker();
        picker.Show();
        picker.NextGun();

        picker.SelectGun();

        Assert.Equal("gun-1", PlayStatsPrefs.currentGunId);
        Assert.Equal(SelectGunController.WatchText, picker.guideText!.Value);
    }

    [Fact]
    public void An_empty_gun_list_builds_nothing_and_stepping_changes_nothing()
    {
        using var world = new TestWorld().WithStorage();
        // An empty config is not null, so Picker keeps it and does not fall back to the package's
        // guns.
        var picker = Picker(new GunsConfig());

        picker.Show();
        picker.NextGun();
        picker.PrevGun();
        picker.SelectGun();

        Assert.Empty(picker.listGuns);
        Assert.Equal(0, picker.shownIndex);
        Assert.Equal("gun-1", PlayStatsPrefs.currentGunId);
    }

    [Fact]
    public void A_stored_gun_that_is_not_listed_shows_no_model_until_the_player_steps()
    {
        using var world = new TestWorld().WithStorage();
        // Stored before the picker is built and shown. With no match no model is active, yet
        // stepping counts from index 0, so one NextGun shows index 1.
        world.Prefs.SetString("current_gun_id", "retired-gun");
        var picker = Picker();

        picker.Show();

        Assert.All(picker.listGuns, gun => Assert.False(gun.ActiveSelf));
        picker.NextGun();
        Assert.True(picker.listGuns[1].ActiveSelf);
    }

    [Theory]
    [InlineData("gun-3", "gun-3")]
    [InlineData("Gun-3", "gun-1")]
    [InlineData("", "gun-1")]
    public void A_gun_is_found_by_its_exact_id_or_the_first_gun_stands_in(string id, string found)
    {
        using var world = new TestWorld().WithStorage();
        GunTemplates.Register();

        // The match is case-sensitive: "Gun-3" misses "gun-3" and gets the first gun. With no guns
        // there is no first one either, so the result is null.
        Assert.Equal(found, GunsConfig.Package!.GetGunByID(id)!.gunID);
        Assert.Null(new GunsConfig().GetGunByID(id));
    }

    private static SelectGunController Picker(GunsConfig? config = null)
    {
        // Registered before the picker is shown, as Show builds its models from the guns in the
        // config.
        GunTemplates.Register();
        var panel = SceneObject.CreateUI("Picker");
        var picker = panel.AddComponent<SelectGunController>();
        picker.gunsConfig = config ?? GunsConfig.Package;
        picker.container = new SceneObject("Models").Transform;
        picker.btnSelectGun = new SceneObject("Select");
        picker.guideText = SceneObject.CreateUI("Guide", panel.Transform).AddComponent<Text>();
        return picker;
    }

    private sealed class RewardingAds : AdsManager
    {
        /// <summary>
        /// Reports success at once, within the call, so a test can assert right after SelectGun
        /// without stepping the world.
        /// </summary>
        public override void ShowRewardedAd(Action? onSuccess, Action? onFail, Action? onSkip, bool hideLoading) => onSuccess?.Invoke();
    }
}
