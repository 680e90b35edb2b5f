/*
 * Tests how StoryModeProgressStore keeps songs without misses, achievement counters and collected
 * flags in the device preferences. The songs of a week are one comma-separated text under a key
 * ending in the week number, so tests either go through the store and read the raw text, or plant
 * a raw text and then call the store. A recording reporter stands in for analytics and shows which
 * achievements were reported as collected.
 */
using Quorvane.Ads;
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public sealed class StoryModeProgressStoreTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly StoryModeProgressStore store = new();
    private readonly RecordingGameProgress reporter = new();

    public StoryModeProgressStoreTests()
    {
        // Installed after the field initializers have built the world, so the reporter lands in
        // the world the test uses.
        AnalyticsReporters.Instance.GameProgress = reporter;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reads the raw text past the store. The marker default tells a missing key apart from a
    /// stored empty list.
    /// </summary>
    private string StoredList(int week) => world.Prefs.GetString("NoMissedSongsInWeekKey_" + week, "<absent>");

    [Fact]
    public void A_fresh_store_is_empty()
    {
        Assert.Empty(store.GetNoMissedSongsInWeek(1));
        Assert.Equal(0, store.GetAchievementCounter("a1"));
        Assert.False(store.IsAchievementCollected("a1"));
    }

    [Fact]
    public void Saving_keeps_first_occurrences_in_order()
    {
        store.SaveNoMissedStoryModeSong(2, "s1");
        store.SaveNoMissedStoryModeSong(2, "s2");
        Assert.Equal("s1,s2", StoredList(2));

        var saved = store.SaveNoMissedStoryModeSong(2, "s1");

        Assert.Equal(new[] { "s1", "s2" }, saved);
        Assert.Equal("s1,s2", StoredList(2));
    }

    [Fact]
    public void Empty_song_ids_write_nothing()
    {
        store.SaveNoMissedStoryModeSong(2, "s1");
        // Drops what the preparing save may have logged, so the empty-log check covers just the
        // three calls with an empty or null id.
        world.Log.Capture.Clear();

        Assert.Equal(new[] { "s1" }, store.SaveNoMissedStoryModeSong(2, ""));
        store.RemoveMissedStoryModeSong(2, "");
        store.RemoveMissedStoryModeSong(2, null);

        Assert.Empty(world.Log.All());
    }

    [Fact]
    public void Removing_rewrites_the_list_even_when_the_id_is_absent()
    {
        world.Prefs.SetString("NoMissedSongsInWeekKey_2", ",s1,,s2,");

        // The id is not in the list, yet the text is still written back, which turns \",s1,,s2,\"
        // into \"s1,s2\".
        store.RemoveMissedStoryModeSong(2, "x");
        Assert.Equal("s1,s2", StoredList(2));

        store.RemoveMissedStoryModeSong(2, "s1");
        Assert.Equal("s2", StoredList(2));
    }

    /// <summary>
    /// Saving and removing treat duplicates differently. A save collapses them, so \"s1,s1\" plus
    /// s2 gives \"s1,s2\"; a remove leaves other ids as they are, so \"s1,s1\" without s3 stays
    /// \"s1,s1\", while the removed id goes at every position it holds.
    /// </summary>
    [Theory]
    [InlineData(",s1,,s2,", "save", "s3", "s1,s2,s3")]
    [InlineData("s1,s1", "save", "s2", "s1,s2")]
    [InlineData("s1,s1", "remove", "s3", "s1,s1")]
    [InlineData("s1,s2,s1", "remove", "s1", "s2")]
    public void Stored_texts_are_read_without_empty_pieces(string stored, string operation, string songId, string written)
    {
        world.Prefs.SetString("NoMissedSongsInWeekKey_4", stored);

        if (operation == "save")
            store.SaveNoMissedStoryModeSong(4, songId);
        else
            store.RemoveMissedStoryModeSong(4, songId);

        Assert.Equal(written, StoredList(4));
    }

    [Fact]
    public void Weeks_are_independent_and_stored_duplicates_are_returned()
    {
        world.Prefs.SetString("NoMissedSongsInWeekKey_2", "s1,s1");

        store.SaveNoMissedStoryModeSong(1, "s9");

        // Reading does not collapse duplicates: the planted \"s1,s1\" comes back as two entries,
        // and saving in week 1 has not touched it.
        Assert.Equal(new[] { "s1", "s1" }, store.GetNoMissedSongsInWeek(2));
        Assert.Equal(new[] { "s9" }, store.GetNoMissedSongsInWeek(1));
    }

    [Fact]
    public void Counters_rise_by_one_per_achievement()
    {
        store.IncreaseAchievementCounter("a1");
        store.IncreaseAchievementCounter("a1");

        Assert.Equal(2, store.GetAchievementCounter("a1"));
        Assert.Equal(0, store.GetAchievementCounter("a2"));
        Assert.Equal(2, world.Prefs.GetInt("AchievementCounterKey_a1"));
    }

    [Fact]
    public void Collecting_reports_every_call_and_only_one_counts_as_collected()
    {
        store.SetAchievementCollected("a1");
        store.SetAchievementCollected("a1");
        // Plants a 2 to show that the flag must be exactly 1; a non-zero value is not enough.
        world.Prefs.SetInt("AchievementStorage_Collected_a2", 2);

        Assert.True(store.IsAchievementCollected("a1"));
        Assert.False(store.IsAchievementCollected("a2"));
        // The second call reports again although the achievement is already collected, so callers
        // that want one report must check first.
        Assert.Equal(new[] { "a1", "a1" }, reporter.Collected);
    }
}
