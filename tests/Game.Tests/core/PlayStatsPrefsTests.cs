/*
 * Checks the static methods of PlayStatsPrefs, which work on the preferences of the current
 * TestWorld. ReadFromDisk opens a second KeyValueStore on the same folder and so sees only what
 * was saved, while world.Prefs also shows unsaved changes. Comparing the two tells which methods
 * save at once.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class PlayStatsPrefsTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    private KeyValueStore ReadFromDisk() => new(world.Folder);

    [Fact]
    public void A_fresh_install_reads_the_defaults()
    {
        Assert.Equal(0, PlayStatsPrefs.GetGamePlayCount());
        Assert.Equal(0, PlayStatsPrefs.GetSongPlayCount());
        Assert.Equal("gun-1", PlayStatsPrefs.GetSavedGunId());
        Assert.Equal(0, PlayStatsPrefs.GetPlayerExp());
    }

    [Fact]
    public void Counters_are_on_disk_as_soon_as_they_change()
    {
        PlayStatsPrefs.IncreaseGamePlayCount();
        PlayStatsPrefs.IncreaseSongPlayCount();
        PlayStatsPrefs.IncreaseSongPlayCount();
        PlayStatsPrefs.IncreaseSongPlayCount();

        var onDisk = ReadFromDisk();
        Assert.Equal(1, onDisk.GetInt("number_time_play_game"));
        Assert.Equal(3, onDisk.GetInt("number_time_play_song"));
    }

    [Fact]
    public void Setting_the_gun_neither_saves_at_once_nor_changes_the_current_one()
    {
        // Taken before the call and not assumed, as the member is static. SetCurrentGunId changes
        // the stored id alone, and the new key stays off the disk until something saves.
        var current = PlayStatsPrefs.currentGunId;

        PlayStatsPrefs.SetCurrentGunId("g2");

        Assert.Equal("g2", PlayStatsPrefs.GetSavedGunId());
        Assert.Equal(current, PlayStatsPrefs.currentGunId);
        Assert.False(ReadFromDisk().HasKey("current_gun_id"));
    }

    [Fact]
    public void Experience_is_read_from_its_key()
    {
        world.Prefs.SetInt("player_exp", 12);

        Assert.Equal(12, PlayStatsPrefs.GetPlayerExp());
    }
}
