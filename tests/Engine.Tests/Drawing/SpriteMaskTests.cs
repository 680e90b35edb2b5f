/*
 * Checks how a sprite mask splits an area into rectangles to draw into. The first test gives
 * SpriteMaskArea.Outside plain rectangles and compares areas; the second builds a camera, a mask
 * and a masked sprite, and checks the regions ClipRegions picks for each interaction. In both, the
 * caller owns a buffer of four rectangles and only the returned count of them is meaningful.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Drawing;

using Quorvane.Engine;

public class SpriteMaskTests
{
    /// <summary>
    /// A mask strictly inside leaves four strips, one over the top or bottom half leaves one, one
    /// that misses leaves the whole area, and one that covers everything leaves none.
    /// </summary>
    [Theory]
    [InlineData(40f, 40f, 20f, 20f, 4)]
    [InlineData(0f, 0f, 100f, 50f, 1)]
    [InlineData(200f, 200f, 10f, 10f, 1)]
    [InlineData(-10f, -10f, 200f, 200f, 0)]
    public void Outside_a_sprite_mask_the_rest_of_the_area_is_covered_exactly_once(float x, float y, float width, float height, int parts)
    {
        var area = new Rect(0, 0, 100, 100);
        var mask = new Rect(x, y, width, height);
        Span<Rect> regions = stackalloc Rect[4];

        var count = SpriteMaskArea.Outside(area, mask, regions);

        Assert.Equal(parts, count);
        // Only the part of the mask inside the area is subtracted: the first row expects 10000 -
        // 20 * 20 = 9600.
        var covered = UIClipping.Intersect(area, mask);
        var expected = 100f * 100f - covered.Width * covered.Height;
        var total = 0f;
        for (var i = 0; i < count; i++)
        {
            total += regions[i].Width * regions[i].Height;
            Assert.Equal(0f, UIClipping.Intersect(regions[i], mask).Width * UIClipping.Intersect(regions[i], mask).Height);
        }

        Assert.Equal(expected, total, 3);
    }

    /// <summary>
    /// An unmasked sprite gives -1, which stays distinct from the 0 that Outside returns when
    /// nothing is left to draw.
    /// </summary>
    [Theory]
    [InlineData(SpriteMaskInteraction.None, -1)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, 1)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, 4)]
    public void A_masked_sprite_is_drawn_into_the_mask_area_or_around_it(SpriteMaskInteraction interaction, int regions)
    {
        // Orthographic size 5 on a 1920 high screen: 192 pixels per unit; the mask is one unit square at the centre.
        using var world = new TestWorld();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var mask = new SceneObject("Mask").AddComponent<SpriteMask>();
        mask.Sprite = Sprite.FromTexture(new Texture("square", 100, 100));
        var renderer = new SceneObject("Box").AddComponent<SpriteRenderer>();
        renderer.SceneObject.AddComponent<SpriteMasking>().Interaction = interaction;
        Span<Rect> parts = stackalloc Rect[4];

        // The mask is not passed in; ClipRegions has to find it in the current world.
        var count = SpriteMaskArea.ClipRegions(renderer, camera, parts);

        Assert.Equal(regions, count);
        var area = SpriteMaskArea.ScreenRect(mask, camera);
        // The square is 192 pixels wide around the screen centre (540, 960), so it reaches 96
        // pixels each way: 444 to 636 and 864 to 1056.
        VectorAssert.Near(new Vector2(444, 864), area.Min);
        VectorAssert.Near(new Vector2(636, 1056), area.Max);
        if (interaction == SpriteMaskInteraction.VisibleInsideMask)
            Assert.Equal(area, parts[0]);
    }
}
