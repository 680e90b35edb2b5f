/*
 * Checks the one-time song unlock that runs when WithGameState creates the game state. Tests seed
 * stars and watched adverts beforehand, because the set-up reads them at that moment, and then
 * look at the unlocked ids. The value 16 under "setup_song_data_version" marks the work as done,
 * and it is absent after a run that could not complete.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class SongUnlockSetUpTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithSelection("tutorial", "starred", "after-starred", "watched", "one-star", "plain");

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_set_up_unlocks_by_default_stars_previous_stars_and_adverts_once()
    {
        world.Prefs.SetInt("high_score_star_starred", 3);
        world.Prefs.SetInt("ads_song_watched", 3);
        world.Prefs.SetInt("high_score_star_one-star", 1);

        world.WithGameState();

        // "tutorial" is open by default, "starred" has 3 stars, "after-starred" follows a song
        // with 3, and "watched" has its 3 adverts. "one-star" stays locked with 1 star, as does
        // "plain".
        Assert.Equal(["tutorial", "starred", "after-starred", "watched"], world.UnlockedIds());
        Assert.Equal(16, world.OnDisk.GetInt("setup_song_data_version"));
        Assert.False(world.Prefs.HasKey("total_number_song_unlock"));
        Assert.False(world.Prefs.HasKey("last_songs_unlock"));
    }

    [Fact]
    public void With_no_song_unlocked_yet_one_star_is_enough_in_the_second_pass()
    {
        var small = new TestWorld().WithStorage().WithSelection("plain", "one-star");
        using (small)
        {
            // Neither song qualifies in the first pass, so the second accepts a single star. In
            // the test above the same star was not enough, because other songs had already been
            // unlocked.
            small.Prefs.SetInt("high_score_star_one-star", 1);

            small.WithGameState();

            Assert.Equal(["one-star"], small.UnlockedIds());
        }
    }

    [Fact]
    public void A_set_up_that_could_not_run_is_not_marked_done_and_runs_on_a_later_start()
    {
        world.WithGameState(withCatalogue: false);

        Assert.Equal(["Song Data is null"], world.Log.Messages(LogLevel.Error));
        Assert.False(world.Prefs.HasKey("setup_song_data_version"));
        Assert.Empty(world.UnlockedIds());

        // The missing version key lets this second start do the work. With no stars or adverts
        // seeded, only the default song opens.
        world.WithGameState();

        Assert.Equal(["tutorial"], world.UnlockedIds());
        Assert.Equal(16, world.Prefs.GetInt("setup_song_data_version"));
    }

    [Fact]
    public void Without_a_selection_the_set_up_waits_for_a_later_start()
    {
        Quorvane.Engine.EngineObject.Destroy(world.Selection.SceneObject);
        // The step completes the destruction, so the set-up finds no selection.
        world.Host.Step();

        world.WithGameState();

        Assert.Contains("Song list is not ready", world.Log.Messages(LogLevel.Error));
        Assert.False(world.Prefs.HasKey("setup_song_data_version"));
    }

    [Fact]
    public void A_set_up_already_done_for_this_version_changes_nothing()
    {
        world.Prefs.SetInt("setup_song_data_version", 16);
        // Three stars would unlock this song if the set-up ran, so the empty result proves that it
        // was skipped.
        world.Prefs.SetInt("high_score_star_starred", 3);

        world.WithGameState();

        Assert.Empty(world.UnlockedIds());
    }
}
