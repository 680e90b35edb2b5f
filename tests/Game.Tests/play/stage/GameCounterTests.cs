/*
 * Drives a GameCounter directly and reads the result from counting triggers or from its text
 * label, with no play running.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

public class GameCounterTests
{
    [Theory]
    [InlineData(4f, 1, 0)]
    [InlineData(7f, 0, 1)]
    [InlineData(11f, 0, 0)]
    public void A_count_fires_only_the_first_range_it_lands_in(float count, int firstFired, int secondFired)
    {
        // The host is created for its side effect and the result is dropped; it comes before the
        // first scene object.
        _ = new HeadlessHost();
        var counter = new SceneObject("Counter").AddComponent<GameCounter>();
        var first = counter.SceneObject.AddComponent<CountingTrigger>();
        var second = counter.SceneObject.AddComponent<CountingTrigger>();
        // The ranges overlap from 3 to 5. A count of 4 lies in both and fires only the one listed
        // first, 7 lies only in the second, and 11 in neither.
        counter.listEvents.Add(new GameCounterEvent { countMin = 0, countMax = 5, trigger = first });
        counter.listEvents.Add(new GameCounterEvent { countMin = 3, countMax = 10, trigger = second });

        counter.Count(count);

        Assert.Equal((firstFired, secondFired), (first.Fired, second.Fired));
    }

    [Fact]
    public void A_counter_shows_its_value_with_prefix_offset_and_suffix()
    {
        _ = new HeadlessHost();
        var counter = new SceneObject("Counter").AddComponent<GameCounter>();
        counter.counterText = SceneObject.CreateUI("Text").AddComponent<Text>();
        (counter.prefixCounterText, counter.afterFixCounterText, counter.offsetCountDisplay) = ("x", " left", 0.5f);
        // Counts add up: 2 and 1 make 3, and the offset of 0.5 is added once for display, giving
        // 3.5 between prefix and suffix.
        counter.Count(2);
        counter.Count(1);
        Assert.Equal("x3.5 left", counter.counterText.Value);
    }
}
