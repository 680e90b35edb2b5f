using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Play.Hud;

public class TextScoreBonusEffectTests
{
    [Theory]
    [InlineData("7", "007")]
    [InlineData("1234", "999")]
    public void The_pop_up_shows_the_combo_on_its_three_digit_places(string combo, string shown)
    {
        using var bed = PopUpBed.Make();
        bed.Effect.PlayEffectByState(BonusTextState.GOOD, combo, "1.5ms");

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
        bed.Host.StepSeconds(0.9);
        Assert.Equal(0, bed.Pool.FreeCount);
        bed.Host.StepSeconds(0.2);
        Assert.Equal(1, bed.Pool.FreeCount);
        Assert.False(bed.Effect.container!.ActiveSelf);
        Assert.Equal(bed.WordStartY, bed.Effect.gTextPerfect!.Transform.LocalPosition.Y);
    }

    private sealed class PopUpBed : IDisposable
    {
        private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

        private PopUpBed()
        {
            GameSceneTemplates.Register(new GameSceneSprites(), GameScene.LaneXs);
            var made = Templates.Get(GameSceneTemplates.PopUp)!.Instantiate();
            Pool.AddUsed(made);
            Effect = made.GetComponent<TextScoreBonusEffect>()!;
            Effect.SetOwnerPool(Pool);
            WordStartY = Effect.gTextPerfect!.Transform.LocalPosition.Y;
        }

        public HeadlessHost Host => world.Host;

        public Quorvane.Core.ObjectPool Pool { get; } = new();

        public TextScoreBonusEffect Effect { get; }

        public float WordStartY { get; }

        public static PopUpBed Make() => new();

        public void Dispose() => world.Dispose();
    }
}
