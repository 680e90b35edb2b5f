/*
 * Checks the judgement pop-up through its life: what it shows, how it moves and fades, and its
 * return to the pool. MakePopUp builds one from a scene template and ties it to the test's own
 * pool, whose free count tells when it has gone back. PlayEffectByState starts a one-second run,
 * and stepped time carries it to the end. Pop-ups with a container show digit sprites and a detail
 * line, while one without writes the combo into its main text.
 */
using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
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

        // Turns the sprites back into digits by their index in the source array: combo 7 gives
        // indexes 0, 0 and 7, hence "007". A sprite missing from the array would give -1 and fail
        // the comparison.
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
        // Remembered because the word moves during the run and must be back in place for the next
        // use from the pool.
        var wordStartY = effect.gTextPerfect!.Transform.LocalPosition.Y;
        effect.PlayEffectByState(BonusTextState.PERFECT, "1", "");
        world.Host.StepSeconds(0.5);
        effect.PlayEffectByState(BonusTextState.PERFECT, "2", "");
        // This is 1.4 seconds after the first play but 0.9 after the second. A count still at 0
        // proves that the second play restarted the wait.
        world.Host.StepSeconds(0.9);
        Assert.Equal(0, pool.FreeCount);
        world.Host.StepSeconds(0.2);
        // At 1.1 seconds after the last play the pop-up is back, and a count of exactly 1 shows it
        // was returned once.
        Assert.Equal(1, pool.FreeCount);
        Assert.False(effect.container!.ActiveSelf);
        Assert.Equal(wordStartY, effect.gTextPerfect!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void The_detail_line_starts_at_half_size_fades_with_the_word_and_is_whole_again_at_the_end()
    {
        var effect = MakePopUp();
        // The detail line is added by hand and must be there before the play that writes to it.
        effect.mainText = SceneObject.CreateUI("Detail", effect.container!.Transform).AddComponent<Text>();

        effect.PlayEffectByState(BonusTextState.COOL, "3", "-2.5ms");
        Assert.Equal("-2.5ms", effect.mainText.Value);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), effect.mainText.Transform.LocalScale);
        // Three quarters through the run the line is partly faded; the wide range leaves the exact
        // curve open.
        world.Host.StepSeconds(0.75);
        Assert.InRange(effect.mainText.Color.A, 0.3f, 0.7f);

        world.Host.StepSeconds(0.3);
        // Full opacity is restored once the container is hidden, so the next use does not start
        // out faded.
        Assert.Equal(1f, effect.mainText.Color.A);
        Assert.False(effect.container.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_settings_hide_the_word_the_combo_and_the_detail_line_each_on_its_own(bool rating, bool combo, bool hud)
    {
        SettingController.IsShowRating = rating;
        SettingController.IsShowCombo = combo;
        SettingController.IsShowHUD = hud;
        var effect = MakePopUp();
        effect.mainText = SceneObject.CreateUI("Detail", effect.container!.Transform).AddComponent<Text>();

        effect.PlayEffectByState(BonusTextState.PERFECT, "4", "1ms");

        // The HUD setting overrules the other two: with it off all three parts are hidden,
        // whatever the rating and combo settings say.
        Assert.Equal(rating && hud, effect.ratingContainer!.ActiveSelf);
        Assert.Equal(combo && hud, effect.comboContainer!.ActiveSelf);
        Assert.Equal(hud, effect.mainText.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(GameSceneTemplates.PopUp)]
    [InlineData(GameSceneTemplates.PlainPopUp)]
    public void A_newer_pop_up_ends_the_one_before_so_two_words_never_stack(string template)
    {
        var first = MakePopUp(template);
        var second = MakePopUp(template);
        var startY = first.gTextGood!.Transform.LocalPosition.Y;
        first.PlayEffectByState(BonusTextState.GOOD, "1", "");
        world.Host.StepSeconds(0.3);

        // Starting the second must end the first within the same call, as no frame runs before the
        // checks.
        second.PlayEffectByState(BonusTextState.PERFECT, "2", "");

        // Read through the hierarchy, because hiding a parent is enough to take the word off the
        // screen.
        Assert.False(first.gTextGood.ActiveInHierarchy);
        Assert.Equal(startY, first.gTextGood.Transform.LocalPosition.Y);
        // The first is back in the pool and the second is still in use, so exactly one is free.
        Assert.Equal(1, pool.FreeCount);
        Assert.True(second.gTextPerfect!.ActiveInHierarchy);
    }

    [Fact]
    public void A_pop_up_without_a_container_shows_x_and_the_combo_in_the_judgement_s_colour_and_then_goes_back()
    {
        // The container is left unset, which selects the plain form. The word and the text hang
        // directly from the root.
        var root = new SceneObject("PlainPopUp");
        var effect = root.AddComponent<TextScoreBonusEffect>();
        effect.gTextGood = new SceneObject("good", root.Transform);
        effect.mainText = SceneObject.CreateUI("Text", root.Transform).AddComponent<Text>();
        effect.colorEffectGood = Color.FromBytes(61, 220, 151);
        pool.AddUsed(root);
        effect.SetOwnerPool(pool);

        effect.PlayEffectByState(BonusTextState.GOOD, "12", "4ms");
        // The main text carries the combo here, so the "4ms" passed as detail does not appear in
        // it.
        Assert.Equal("x12", effect.mainText.Value);
        Assert.Equal(effect.colorEffectGood, effect.mainText.Color);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), effect.mainText.Transform.LocalScale);
        world.Host.StepSeconds(0.2);
        // The text has grown from half to full size within the first 0.2 seconds.
        Assert.Equal(Vector3.One, effect.mainText.Transform.LocalScale);
        Assert.True(effect.gTextGood.ActiveSelf);

        world.Host.StepSeconds(0.85);
        // With no container to hide, the word itself must be switched off by the end, at 1.05
        // seconds.
        Assert.False(effect.gTextGood.ActiveSelf);
        Assert.Equal(1, pool.FreeCount);
    }

    /// <summary>A pop-up made from one of the play scene's templates, used from the test's pool.</summary>
    private TextScoreBonusEffect MakePopUp(string template = GameSceneTemplates.PopUp)
    {
        // The templates must be registered before Get can find one by name.
        GameSceneTemplates.Register(GameScene.LaneXs);
        var made = Templates.Get(template)!.Instantiate();
        // The object enters the pool as used, so the free count starts at 0 and rises only when
        // the pop-up gives itself back through its owner.
        pool.AddUsed(made);
        var effect = made.GetComponent<TextScoreBonusEffect>()!;
        effect.SetOwnerPool(pool);
        return effect;
    }
}
