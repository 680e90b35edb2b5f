/*
 * Checks small pieces of the play screen: the counter, the lane splash and the combo pop-up. The
 * counter and splash tests build a bare component in a new headless world and observe it through
 * CountingTrigger. The pop-up tests use PopUpBed, which makes the pop-up from its registered
 * template and gives it a pool, so its return after a delay can be watched by stepping the host's
 * time.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Play.Hud;

public class PlayPiecesTests
{
    /// <summary>
    /// Counts its calls, so a test can tell firing once from firing twice or not at all.
    /// </summary>
    private sealed class CountingTrigger : DoTrigger
    {
        public int Fired { get; private set; }

        public override void Trigger() => Fired++;
    }

    /// <summary>
    /// The ranges 0 to 5 and 3 to 10 overlap. A count of 4 lies in both and fires only the one
    /// added first, 7 lies in the second alone, and 11 in neither.
    /// </summary>
    [Theory]
    [InlineData(4f, 1, 0)]
    [InlineData(7f, 0, 1)]
    [InlineData(11f, 0, 0)]
    public void A_count_fires_only_the_first_range_it_lands_in(float count, int firstFired, int secondFired)
    {
        // The host is not used again, but creating it starts a new world for the scene objects
        // made below.
        _ = new HeadlessHost();
        var counter = new SceneObject("Counter").AddComponent<GameCounter>();
        var first = counter.SceneObject.AddComponent<CountingTrigger>();
        var second = counter.SceneObject.AddComponent<CountingTrigger>();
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
        // Counts add up and the offset is applied once, to the display: 2 + 1 + 0.5 shows as 3.5.
        counter.Count(2);
        counter.Count(1);
        Assert.Equal("x3.5 left", counter.counterText.Value);
    }

    [Fact]
    public void A_splash_on_a_lane_beyond_its_lists_keeps_its_colour_and_fires_nothing()
    {
        _ = new HeadlessHost();
        var effect = new SceneObject("Splash").AddComponent<TouchEffect>();
        effect.particle = effect.SceneObject.AddComponent<ParticleSystem>();
        var trigger = effect.SceneObject.AddComponent<CountingTrigger>();
        effect.colorLane = new[] { Color.FromBytes(255, 0, 0) };
        effect.listTrigger = new DoTrigger?[] { trigger };

        effect.Play(0);
        // Both lists have one entry, so lane 3 is past their ends. The colour stays red from lane
        // 0, and the one firing is lane 0's as well.
        effect.Play(3);

        Assert.Equal(Color.FromBytes(255, 0, 0), effect.particle.StartColor);
        Assert.Equal(1, trigger.Fired);
        Assert.True(effect.particle.IsPlaying);
    }

    /// <summary>
    /// A short combo is padded with zeros, and one above three digits shows as 999 rather than
    /// losing a digit.
    /// </summary>
    [Theory]
    [InlineData("7", "007")]
    [InlineData("1234", "999")]
    public void The_pop_up_shows_the_combo_on_its_three_digit_places(string combo, string shown)
    {
        using var bed = PopUpBed.Make();
        bed.Effect.PlayEffectByState(BonusTextState.GOOD, combo, "1.5ms");

        // Turns the sprites back into digits: a sprite's index in the source list is the digit it
        // shows. A sprite that is not in the list gives -1 and spoils the match.
        var digits = string.Concat(bed.Effect.numSprites.Select(place => Array.IndexOf(bed.Effect.numSpritesSource, place!.Sprite)));
        Assert.Equal(shown, digits);
        Assert.True(bed.Effect.gTextGood!.ActiveSelf);
        Assert.False(bed.Effect.gTextPerfect!.ActiveSelf);
        Assert.Equal("1.5ms", bed.Effect.detailText);
    }

    [Fact]
    public void A_pop_up_played_twice_goes_back_to_its_pool_once_a_second_after_the_last()
    {
        using var bed = PopUpBed.Make();
        bed.Effect.PlayEffectByState(BonusTextState.PERFECT, "1", "");
        bed.Host.StepSeconds(0.5);
        bed.Effect.PlayEffectByState(BonusTextState.PERFECT, "2", "");
        // The time is now 1.4 s, past the first play's second, which ended at 1.0, but short of
        // 1.5, when the second play's ends. A pop-up returned already would mean the replay had
        // not restarted the wait.
        bed.Host.StepSeconds(0.9);
        Assert.Equal(0, bed.Pool.FreeCount);
        // At 1.6 s the wait is over. One free object shows a single return, and the word must be
        // back at its starting height for the next use.
        bed.Host.StepSeconds(0.2);
        Assert.Equal(1, bed.Pool.FreeCount);
        Assert.False(bed.Effect.container!.ActiveSelf);
        Assert.Equal(bed.WordStartY, bed.Effect.gTextPerfect!.Transform.LocalPosition.Y);
    }

    private sealed class PopUpBed : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the world exists by the time the
        /// templates are registered and instantiated.
        /// </summary>
        private readonly TestWorld storage = new TestWorld().WithStorage().WithContent();

        private PopUpBed()
        {
            // The template must be registered before Get can find it. The pop-up enters the pool
            // as used, so FreeCount stays 0 until it returns, and the word's height is noted
            // before any effect has played.
            GameSceneTemplates.Register(new GameSceneSprites(), GameScene.LaneXs);
            var made = Templates.Get(GameSceneTemplates.PopUp)!.Instantiate();
            Pool.AddUsed(made);
            Effect = made.GetComponent<TextScoreBonusEffect>()!;
            Effect.SetOwnerPool(Pool);
            WordStartY = Effect.gTextPerfect!.Transform.LocalPosition.Y;
        }

        public HeadlessHost Host => storage.Host;

        public Quorvane.Core.ObjectPool Pool { get; } = new();

        public TextScoreBonusEffect Effect { get; }

        public float WordStartY { get; }

        public static PopUpBed Make() => new();

        public void Dispose() => storage.Dispose();
    }
}
