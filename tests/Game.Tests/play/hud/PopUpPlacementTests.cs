/*
 * Checks where judgement pop-ups appear in the play scene and which template they are made from. A
 * pop-up is taken from the game's pool with GetScoreTextEffect, played, and then measured against
 * the receptors and a note box in world units. The other tests give the map its own pop-up
 * template, by hand or through a package map, and look at what the pool hands out. The helpers at
 * the end turn a renderer's sprite size and scale into edges.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Play.Hud;

/// <summary>Where the play scene's pop-up shows: small, above the receptors and under the notes.</summary>
public sealed class PopUpPlacementTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_word_is_at_most_two_lanes_wide_above_the_receptors_and_drawn_under_the_notes()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        // The tap area drops back into place over half a second once play begins.
        world.Host.StepSeconds(0.6);
        var effect = world.Game.GetScoreTextEffect()!;
        effect.PlayEffectByState(BonusTextState.PERFECT, "12", "");

        var word = effect.gTextPerfect!.GetComponent<SpriteRenderer>()!;
        var digit = effect.numSprites[0]!;
        var receptor = world.Game.tTapArea!.Find("Target0")!.SceneObject.GetComponent<SpriteRenderer>()!;
        // A note box is instantiated only to read its sorting order.
        var box = world.Game.boxSquarePrefab!.Instantiate().GetComponentInChildren<SpriteRenderer>()!;

        // The upper limit is two lanes of 1.6 units, or 3.2; the lower one catches a word too
        // small to read.
        Assert.InRange(Width(word), 0.5f, 2 * 1.6f);
        // From bottom to top the order must be receptors, combo digits, word, with no overlap
        // between neighbours.
        Assert.True(Bottom(digit) > Top(receptor), $"the combo reaches down to {Bottom(digit)}, the receptors up to {Top(receptor)}");
        Assert.True(Bottom(word) > Top(digit));
        Assert.True(word.SortingOrder < receptor.SortingOrder && word.SortingOrder < box.SortingOrder);
    }

    [Fact]
    public void A_map_with_its_own_pop_up_template_has_its_pop_ups_made_from_it()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var own = Templates.Register("test/map-pop-up", () =>
        {
            var root = new SceneObject("MapPopUp");
            root.AddComponent<TextScoreBonusEffect>();
            return root;
        });
        // Must be set before the pool runs dry, since the template matters when a new pop-up is
        // made.
        world.Game.mapData!.textScoreBonusEffect = own;
        // The pop-ups made before play are in use.
        while (world.Game.textTouchEffPool.FreeCount > 0)
            world.Game.GetScoreTextEffect();

        var effect = world.Game.GetScoreTextEffect()!;

        Assert.Equal("MapPopUp", effect.Name);
    }

    [Fact]
    public void A_package_map_that_names_its_own_pop_up_and_splash_plays_with_them()
    {
        world.OpenPlay("glass-lake").StepUntilPlaying();
        world.Host.StepSeconds(0.6);

        var effect = world.Game.GetScoreTextEffect()!;
        effect.PlayEffectByState(BonusTextState.PERFECT, "3", "");

        // This pop-up has no container, so it writes the combo as "x3" in its main text, in the
        // judgement's colour.
        Assert.Null(effect.container);
        Assert.Equal("x3", effect.mainText!.Value);
        Assert.Equal(effect.colorEffectPerfect, effect.mainText.Color);
        var line = effect.mainText.Transform.Parent!;
        // The text has no sprite to measure, so its lower edge is the centre minus half the
        // rectangle's height in world scale: height 40 at scale 0.01 reaches 0.2 below the centre.
        var lineBottom = line.Position.Y - line.SceneObject.RectTransform!.SizeDelta.Y / 2 * line.LossyScale.Y;
        var receptor = world.Game.tTapArea!.Find("Target0")!.SceneObject.GetComponent<SpriteRenderer>()!;
        Assert.True(lineBottom > Top(receptor), $"the combo line reaches down to {lineBottom}, the receptors up to {Top(receptor)}");
        Assert.Equal(GameSceneTemplates.SparkSplash, world.Game.mapData!.tapEffect!.Path);
        // Splash pools are keyed by template path, and this one must already hold free splashes.
        Assert.True(world.Game.touchEffectPoolHash[GameSceneTemplates.SparkSplash].FreeCount > 0);
    }

    private static float Width(SpriteRenderer renderer) => renderer.Sprite!.WorldSize.X * renderer.Transform.LossyScale.X;

    private static float Top(SpriteRenderer renderer) => Centre(renderer) + Half(renderer);

    private static float Bottom(SpriteRenderer renderer) => Centre(renderer) - Half(renderer);

    private static float Centre(SpriteRenderer renderer) => renderer.Transform.Position.Y;

    /// <summary>
    /// Half the height in world units: a sprite 2 units tall at scale 0.5 gives 0.5. Top and Bottom
    /// take the transform's position as the sprite's middle.
    /// </summary>
    private static float Half(SpriteRenderer renderer) => renderer.Sprite!.WorldSize.Y * renderer.Transform.LossyScale.Y / 2;
}
