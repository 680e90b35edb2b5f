/*
 * Follows remote values from the service or the stored preferences, through RemoteConfig, into the
 * static GameConstants. The constructor installs a LocalRemoteSettings, and each test decides the
 * timing: Deliver before Create makes the values available at creation, while Deliver after it
 * plays a late arrival that needs a host step. What is checked is the constants, the cached text
 * and the log.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Catalogue;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    private readonly LocalRemoteSettings remote = new();

    public RemoteConfigTests() => RemoteSettingsService.Current = remote;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_first_start_without_cache_or_network_keeps_every_default_and_never_loads()
    {
        var config = Create();
        world.Host.Step(10);

        Assert.False(config.isLoad);
        Assert.Equal(30, GameConstants.MAX_HEALTH);
        Assert.Equal(6.25f, GameConstants.DEFAULT_BOX_SPEED);
        Assert.Equal("CN", GameConstants.CONTACT_ADMIN_COUNTRY);
    }

    [Fact]
    public void Cached_values_apply_at_creation_and_remote_ones_replace_them_when_they_arrive()
    {
        world.Prefs.SetString("MAXHEL", "40");
        world.Prefs.SetString("DBSIZE", "2");
        var config = Create();
        var loads = 0;
        config.onRemoteConfigLoad += () => loads++;

        Assert.Equal(40, GameConstants.MAX_HEALTH);
        Assert.Equal(2f, GameConstants.DEFAULT_BOX_SIZE);
        // Cached values are already applied here, yet isLoad stays false, so the flag reports a
        // remote delivery and not a cache hit.
        world.Host.Step(3);
        Assert.False(config.isLoad);

        remote.Deliver(new Dictionary<string, string> { ["MAXHEL"] = "55" });
        world.Host.Step();

        Assert.True(config.isLoad);
        Assert.Equal(1, loads);
        Assert.Equal(55, GameConstants.MAX_HEALTH);
        Assert.Equal("55", world.Prefs.GetString("MAXHEL"));
        // Not sent: cached as "", so the constant keeps the value it had.
        Assert.Equal(2f, GameConstants.DEFAULT_BOX_SIZE);
        Assert.Equal("", world.Prefs.GetString("DBSIZE", "unset"));
        // More steps after the delivery show that the event is raised once for it and not again on
        // later frames.
        world.Host.Step(3);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void A_key_the_service_does_not_send_falls_back_to_the_compiled_default_on_the_next_start()
    {
        world.Prefs.SetString("NUMREVIVAL", "5");
        remote.Deliver(new Dictionary<string, string>());
        Create();
        // The fallback text "unset" tells a stored empty string from a missing key. The empty
        // delivery has overwritten the cached 5.
        Assert.Equal("", world.Prefs.GetString("NUMREVIVAL", "unset"));

        world.Restart();
        RemoteSettingsService.Current = new LocalRemoteSettings();
        // Set by hand to play the compiled default. The cached text is now empty, so LoadNewConfig
        // has no number to apply and 2 stays; a surviving 5 would show here.
        GameConstants.MAX_REVIVALS = 2;
        RemoteConfig.LoadNewConfig();

        Assert.Equal(2, GameConstants.MAX_REVIVALS);
    }

    [Theory]
    [InlineData("MAXHEL", "not a number")]
    [InlineData("MAXHEL", "")]
    [InlineData("MAXHEL", "3.5")]
    [InlineData("DBSPEED", "fast")]
    [InlineData("maColor", "#GG0000")]
    [InlineData("maColor", "#12345")]
    [InlineData("maColor", "blurple")]
    public void A_malformed_remote_value_keeps_the_default(string key, string text)
    {
        // Taking the values first frees the test from knowing the defaults. Comparing all three
        // also shows that one bad key does not disturb the others.
        var before = (GameConstants.MAX_HEALTH, GameConstants.DEFAULT_BOX_SPEED, GameConstants.MAIN_COLOR);
        remote.Deliver(new Dictionary<string, string> { [key] = text });
        Create();

        Assert.Equal(before, (GameConstants.MAX_HEALTH, GameConstants.DEFAULT_BOX_SPEED, GameConstants.MAIN_COLOR));
    }

    [Fact]
    public void A_remote_float_is_applied_and_logged()
    {
        remote.Deliver(new Dictionary<string, string> { ["DBSPEED"] = "7.5" });
        Create();

        Assert.Equal(7.5f, GameConstants.DEFAULT_BOX_SPEED);
        Assert.True(world.Host.Log.Contains(LogLevel.Info, "DBSPEED = 7.5"));
    }

    [Fact]
    public void Country_codes_are_read_as_text_and_the_week_order_as_a_number()
    {
        remote.Deliver(new Dictionary<string, string> { ["COUNTRYNCA"] = "CN,VN", ["SDWEEKSRT"] = "312" });
        Create();

        Assert.Equal("CN,VN", GameConstants.CONTACT_ADMIN_COUNTRY);
        Assert.Equal(312, GameConstants.STORY_WEEK_ORDER);
    }

    [Fact]
    public void A_key_longer_than_twelve_characters_is_reported_and_still_read()
    {
        // The key has 13 characters, one over the limit. The error is only logged: the result is
        // the delivered 7, not the fallback 0.
        remote.Deliver(new Dictionary<string, string> { ["THIRTEENCHARS"] = "7" });

        Assert.Equal(7, RemoteConfig.GetInt("THIRTEENCHARS", 0));
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "ERROR : KEY IS NOT ALLOW THAN 12"));
    }

    [Fact]
    public void A_second_instance_removes_itself()
    {
        var first = Create();
        var second = Create();
        world.Host.Step();

        Assert.Same(first, RemoteConfig.ins);
        Assert.False(second.IsAlive);
    }

    private static RemoteConfig Create() => new SceneObject("RemoteConfig").AddComponent<RemoteConfig>();
}
