/*
 * Checks the exact JSON that reporter calls produce. A table pairs each call with its expected
 * line, and one theory runs every pair in a fresh world with analytics switched on, reading the
 * result from both the collected lines and the log. Two further tests cover the shared holder of
 * the reporters and the direct path that advert design events take with a number attached. The
 * comparison is on text, so key order, colons and letter case are all part of what is kept.
 */
using Quorvane.Ads;

namespace Quorvane.Game.Tests.Ads;

/// <summary>Each reporter call is one analytics line, with the game's own event texts character for character.</summary>
public sealed class AnalyticsReportersTests
{
    /// <summary>
    /// Each row holds a label, a call and the whole line it must give. Edge cases have rows of
    /// their own: a score of 0 is still written, a blank inside a menu name is kept, and an empty
    /// or null goal both end in a bare colon, as in "OnStartedChallenge:c1:". The method name and
    /// the event text can differ: both "broke" calls send OnBrokeChallenge and are told apart only
    /// by the ending "playing" or "endGame".
    /// </summary>
    public static TheoryData<string, Action<AnalyticsReporters>, string> Calls => new()
    {
        { "achievement", r => r.GameProgress.OnCollectedAchievement("ZibbetModeAchievement"), """{"kind":"design","event":"ICustomGameEvent:OnCollectedAchievement:ZibbetModeAchievement"}""" },
        { "level start", r => r.GameProgress.OnLevelStarted("song_index_7"), """{"kind":"progression","status":"start","level":"song_index_7"}""" },
        { "level complete", r => r.GameProgress.OnLevelCompleted("2jammer_song_index_3", 12500), """{"kind":"progression","status":"complete","level":"2jammer_song_index_3","score":12500}""" },
        { "level fail at 0", r => r.GameProgress.OnLevelFailed("noteup_song_index_7", 0), """{"kind":"progression","status":"fail","level":"noteup_song_index_7","score":0}""" },
        { "banner click", r => r.BannerAd.OnBannerClicked("home-banner"), """{"kind":"design","event":"BannerAds:Click-home-banner"}""" },
        { "menu with a blank", r => r.Navigation.OnMenuClicked("Story mode"), """{"kind":"design","event":"INavigationMenu:click:Story mode"}""" },
        { "challenge started", r => r.Challenge.OnStartedChallenge("c1", "g2"), """{"kind":"design","event":"IChallengeEvent:OnStartedChallenge:c1:g2"}""" },
        { "empty goal keeps its colon", r => r.Challenge.OnStartedChallenge("c1", ""), """{"kind":"design","event":"IChallengeEvent:OnStartedChallenge:c1:"}""" },
        { "null goal reads as empty", r => r.Challenge.OnChallengeCollected("c1", null), """{"kind":"design","event":"IChallengeEvent:OnChallengeCollected:c1:"}""" },
        { "got over by advert", r => r.Challenge.OnWatchAdsToGetOver("c1", "g2"), """{"kind":"design","event":"IChallengeEvent:OnWatchAdsToGetOver:c1:g2"}""" },
        { "advert to play", r => r.Challenge.OnWatchAdsToPlay("c1", "g2"), """{"kind":"design","event":"IChallengeEvent:OnWatchAdsToPlay:c1:g2"}""" },
        { "failed", r => r.Challenge.OnChallengeFailed("c1", "g2"), """{"kind":"design","event":"IChallengeEvent:OnChallengeFailed:c1:g2"}""" },
        { "broke while playing", r => r.Challenge.OnBrokeChallengeWhilePlaying("c1", "g2"), """{"kind":"design","event":"IChallengeEvent:OnBrokeChallenge:c1:g2:playing"}""" },
        { "broke at the end", r => r.Challenge.OnBrokeChallengeAtEndGame("c1", "g2"), """{"kind":"design","event":"IChallengeEvent:OnBrokeChallenge:c1:g2:endGame"}""" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_reporter_call_writes_one_line_with_its_text(string name, Action<AnalyticsReporters> call, string line)
    {
        // The label only serves to tell the rows apart in the test results; the discard marks it
        // as deliberately unused.
        _ = name;
        using var world = new TestWorld().WithAnalytics();

        call(AnalyticsReporters.Instance);

        // Assert.Single does two jobs: it fails if the call wrote no line or more than one, and it
        // returns the line to compare.
        Assert.Equal(line, Assert.Single(world.AnalyticsLines).ToJsonString());
        // The log must carry the same JSON behind the word "Analytics", so a change to the line's
        // format has to reach both places.
        Assert.Contains("Analytics " + line, world.Log.All());
    }

    [Fact]
    public void The_holder_makes_its_four_reporters_once_per_world()
    {
        using var world = new TestWorld();
        var first = AnalyticsReporters.Instance;

        // Reading the property a second time must give the same object, not an equal one. The type
        // checks below are exact too: IsType rejects a derived class, so replacing a reporter with
        // a subclass breaks this test.
        Assert.Same(first, AnalyticsReporters.Instance);
        Assert.IsType<GameProgressAnalyticsReporter>(first.GameProgress);
        Assert.IsType<BannerAdAnalyticsReporter>(first.BannerAd);
        Assert.IsType<ChallengeAnalyticsReporter>(first.Challenge);
        Assert.IsType<NavigationAnalyticsReporter>(first.Navigation);
    }

    [Fact]
    public void Advert_design_events_take_the_same_path_with_their_value()
    {
        using var world = new TestWorld().WithAnalytics();

        // The number sent along appears as "value":1 after the event, without a decimal part. The
        // reporter rows of kind "design" above carry no value, and there the key is left out
        // altogether.
        DesignEventReporter.Current.Send("Ads:ShowAds:NotMain", 1);

        Assert.Equal("""{"kind":"design","event":"Ads:ShowAds:NotMain","value":1}""", Assert.Single(world.AnalyticsLines).ToJsonString());
    }
}
