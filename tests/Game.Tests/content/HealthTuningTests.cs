/*
 * Works out the health left after the opponent's opening notes, without running a play. The map
 * supplies the health and damage figures, the catalogue says which side the player sings, and the
 * chart supplies the entries. One HealthPool goes through the reset, the opening damage and then
 * three misses, so the misses start from the reduced health.
 */
using Quorvane.AssetForge.Charts;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Content;

/// <summary>How much of a new player's health each song's opponent takes before the player's first note.</summary>
public sealed class HealthTuningTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each row, so each row has its own world, released by
    /// Dispose.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithContent();

    public void Dispose() => world.Dispose();

    public static TheoryData<string, ChartDifficulty> Charts()
    {
        var rows = new TheoryData<string, ChartDifficulty>();
        foreach (var id in ContentFiles.SongIds)
        {
            foreach (var difficulty in Enum.GetValues<ChartDifficulty>())
                rows.Add(id, difficulty);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Charts))]
    public void The_opening_opponent_part_takes_at_most_a_third_and_three_early_misses_leave_the_player_alive(
        string id, ChartDifficulty difficulty)
    {
        var map = MapTemplates.BuildFromText(id, Resources.LoadText("maps/" + id + ".json"))!.GetComponent<MapObject>()!.mapData;
        var song = ContentFiles.ReadCatalogue().listSong.Single(s => s.id == id);
        var entries = ContentFiles.Entries(ContentFiles.ReadChart(song.GetFileId(), difficulty)).OrderBy(e => e.start_time);
        var health = new HealthPool();
        health.Reset(map.maxHealth, 1f);
        var start = health.currentHealth;

        // Stops at the first entry of the player's side, which only works on entries sorted by
        // time. With isDataSwap false, entries count as the opponent's while mustHitSection is
        // false.
        foreach (var entry in entries.TakeWhile(e => e.mustHitSection == song.isDataSwap))
            health.Decrease(map.enemyDamage, map.minHPRemainWhenEnemyDamage);
        // From a start of 300 the opponent must leave at least 200.
        Assert.True(health.currentHealth >= start * 2 / 3, $"the opponent leaves {health.currentHealth} of {start}");

        for (var miss = 0; miss < 3; miss++)
            Assert.False(health.Decrease(1), $"miss {miss + 1} ends the play");
    }
}
