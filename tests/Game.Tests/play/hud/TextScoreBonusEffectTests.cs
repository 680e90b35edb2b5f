using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Play.Hud;

public sealed class TextScoreBonusEffectTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    private readonly ObjectPool pool = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("7", "007")]
    [InlineData("1234", "999")]
    public void The_pop_up_shows_the_combo_on_its_three_digit_places(string combo, string shown)
    {
        var effect = MakePopUp();
        effect.PlayEffectByState(BonusTextState.GOOD, combo, "1.5ms");

        var digits = string.Concat(effect.numSprites.Select(place => Array.IndexOf(effect.numSpritesSource, place!.Sprite)));
        Assert.Equal(shown, digits);
        Assert.True(effect.gTextGood!.ActiveSelf);
        Assert.False(effect.gTextPerfect!.ActiveSelf);
        Assert.Equal("1.5ms", effect.detailText);
    }

    [Fact]
    public void A_pop_up_played_twice_goes_back_to_its_pool_once_a_second_after_the_last()
    {
        var effect = MakePopUp();
        var wordStartY = effect.gTextPerfect!.Transform.LocalPosition.Y;
        effect.PlayEffectByState(BonusTextState.PERFECT, "1", "");
        world.Host.StepSeconds(0.5);
        effect.PlayEffectByState(BonusTextState.PERFECT, "2", "");
        world.Host.StepSeconds(0.9);
        Assert.Equal(0, pool.FreeCount);
        world.Host.StepSeconds(0.2);
        Assert.Equal(1, pool.FreeCount);
        Assert.False(effect.container!.ActiveSelf);
        Assert.Equal(wordStartY, effect.gTextPerfect!.Transform.LocalPosition.Y);
    }

    /// <summary>A pop-up made from the play scene's template, used from the test's pool.</summary>
    private TextScoreBonusEffect MakePopUp()
    {
        GameSceneTemplates.Register(GameScene.LaneXs);
        var made = Templates.Get(GameSceneTemplates.PopUp)!.Instantiate();
        pool.AddUsed(made);
        var effect = made.GetComponent<TextScoreBonusEffect>()!;
        effect.SetOwnerPool(pool);
        return effect;
    }
}
