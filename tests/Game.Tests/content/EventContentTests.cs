/*
 * Checks that the packaged event data agrees with the rest of the package. The one test loads the
 * event asset, then holds its songs against the catalogue, its weeks against their settings, and
 * its rewards against the note files and the character resource text.
 */
using Quorvane.AssetForge.Catalogue;
using Quorvane.Catalogue;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Content;

public class EventContentTests
{
    [Fact]
    public void The_event_has_weeks_in_order_with_settings_and_packaged_songs_and_rewards_of_two_kinds_for_picker_entries()
    {
        using var world = new TestWorld().WithStorage().WithContent();
        var asset = SongData.FromJson(File.ReadAllText(ContentFiles.PathOf(EventSongDataBuilder.File)));
        var data = asset.eventData!;
        var catalogue = ContentFiles.ReadCatalogue().listSong.Select(song => song.id).ToHashSet();
        var characters = File.ReadAllText(ContentFiles.PathOf("chars/resource-manager.json"));

        var weeks = asset.listSong.Select(song => song.week).Distinct().ToList();
        Assert.True(weeks.Count >= 2, $"{weeks.Count} weeks");
        // Distinct keeps the order of first appearance, so weeks must start at 0, leave no gap and
        // first appear in ascending order. Songs in weeks 0, 0, 1 pass; 1, 0 or 0, 2 fail.
        Assert.Equal(Enumerable.Range(0, weeks.Count), weeks);
        Assert.All(weeks, week => Assert.NotNull(data.GetWeekSetting(week)));
        Assert.All(asset.listSong, song => Assert.Contains(song.id, catalogue));
        Assert.True(data.listEventReward.Select(reward => reward.rewardType).Distinct().Count() >= 2);
        Assert.All(data.listEventReward, reward =>
        {
            Assert.True(reward.weekIndex < weeks.Count, reward.rewardId);
            Assert.NotNull(reward.Icon);
            // An arrow theme's id is the name of a note file. Other ids are searched for with
            // their quotes, so an id that is merely part of a longer one does not match.
            if (reward.rewardType == EventRewardType.ArrowTheme)
                Assert.True(File.Exists(ContentFiles.PathOf("notes/" + reward.rewardId + ".json")), reward.rewardId);
            else
                Assert.Contains("\"" + reward.rewardId + "\"", characters);
        });
    }
}
