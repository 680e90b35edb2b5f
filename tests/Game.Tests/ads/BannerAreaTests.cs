/*
 * Checks how BannerArea sizes its strip from the banner's height-to-width ratio and pushes the
 * listed parts up to make room. Build sets up a strip and one listed rectangle, the test changes
 * the static ratio, and the next host step does the layout. LowerEdge and UpperEdge turn position,
 * size and pivot back into edges, so the checks do not depend on where the pivot lies.
 */
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Ads;

/// <summary>The strip kept for the banner advert, on a canvas 1080 units wide.</summary>
public sealed class BannerAreaTests
{
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(50f / 320f, 178.75f)]
    public void The_area_is_the_banner_s_height_and_ten_and_the_listed_parts_end_above_it(float ratio, float height)
    {
        using var world = new TestWorld().WithCanvas();
        var (area, listed) = Build(world);
        BannerArea.heightDevideWidth = ratio;
        world.Host.Step();

        Assert.Equal(height, area.SceneObject.RectTransform!.SizeDelta.Y, 3);
        Assert.Equal(height, LowerEdge(listed), 3);
        // The top edge stays at 1500 while the bottom rises, so the part shrinks and does not
        // slide: from 1500 high to 1321.25 in the second case. Its horizontal position is left
        // alone.
        Assert.Equal(1500f, UpperEdge(listed), 3);
        Assert.Equal(100f, listed.AnchoredPosition.X);
    }

    [Fact]
    public void The_area_lays_out_again_only_when_the_ratio_changes()
    {
        using var world = new TestWorld().WithCanvas();
        var (area, listed) = Build(world);
        world.Host.Step();
        // The part is moved by hand so that its lower edge lies at 700 - 200 × 0.5 = 600. A second
        // layout would pull it back to the strip's edge, so finding 600 after a step proves that
        // none took place.
        listed.SizeDelta = new Vector2(300, 200);
        listed.AnchoredPosition = new Vector2(100, 700);

        world.Host.Step();
        Assert.Equal(600f, LowerEdge(listed), 3);

        BannerArea.heightDevideWidth = 0.1f;
        world.Host.Step();
        // The new ratio triggers the layout: 1080 × 0.1 + 10 = 118.
        Assert.Equal(118f, LowerEdge(listed), 3);
        Assert.Equal(118f, area.SceneObject.RectTransform!.SizeDelta.Y, 3);
    }

    [Fact]
    public void A_new_area_is_the_one_held_is_drawn_above_its_siblings_and_shows_and_hides_its_object()
    {
        using var world = new TestWorld().WithCanvas();
        var (first, _) = Build(world);
        world.Make("Later", Vector2.Zero, Vector2.One);
        var second = SceneObject.CreateUI("Area2", world.Canvas.Transform);
        var area = second.AddComponent<BannerArea>();

        Assert.Same(area, BannerArea.ins);
        // The last sibling is drawn on top, so the strip's index must be the child count less one.
        Assert.Equal(world.Canvas.Transform.ChildCount - 1, second.Transform.GetSiblingIndex());
        area.Hide();
        Assert.False(second.ActiveSelf);
        area.Show();
        Assert.True(second.ActiveSelf);
        Assert.NotSame(first, BannerArea.ins);
    }

    private static (BannerArea Area, RectTransform Listed) Build(TestWorld world)
    {
        var listed = world.Make("Buttons", Vector2.Zero, Vector2.Zero).RectTransform!;
        // Centre 750 and height 1500 with a middle pivot put the edges at 0 and 1500, so any rise
        // of the lower edge is the strip's doing.
        listed.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(100, 750), new Vector2(300, 1500));
        var strip = SceneObject.CreateUI("BannerArea", world.Canvas.Transform);
        strip.RectTransform!.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0, 50));
        var area = strip.AddComponent<BannerArea>();
        // Set before any step is taken, so that the first layout already covers the listed part.
        area.listReposition = [listed];
        return (area, listed);
    }

    private static float LowerEdge(RectTransform rect) => rect.AnchoredPosition.Y - rect.SizeDelta.Y * rect.Pivot.Y;

    private static float UpperEdge(RectTransform rect) => rect.AnchoredPosition.Y + rect.SizeDelta.Y * (1f - rect.Pivot.Y);
}
