/*
 * Opens each song in a test world, waits for the start zoom to release the focus, pauses, and then
 * focuses no singer and each singer in turn. At each stop View gives the camera's rectangle in
 * world units, which is compared with the sprite rectangles that Layers gathers through Box.Of.
 * The back-most picture must cover the whole view; the others need only span its width.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Content;

/// <summary>Wherever the play camera looks on a stage, the stage's pictures reach the edges of the view.</summary>
public class StageCoverageTests
{
    public static TheoryData<string> Songs() => new(ContentFiles.SongIds);

    [Theory]
    [MemberData(nameof(Songs))]
    public void Back_layer_fills_the_view_and_no_layer_ends_inside_it_with_any_singer_in_focus(string id)
    {
        using var world = new TestWorld().WithStorage().OpenPlay(id);
        world.StepUntilPlaying();
        var game = world.Game;
        // The limit turns a zoom that never ends into a failure instead of a hang.
        Assert.True(world.Host.StepUntil(() => !game.isFocusLocked, 600), "the start zoom never ended");
        // Paused, neither the notes nor the focus timer move the stage while each singer is brought to the centre.
        game.gameUI!.OnPauseButtonClick();
        game.SetCameraZoom(0, 0);
        // A song with a stage schedule shows its stage through the schedule's map, beside the song's own.
        var maps = game.background!.GetComponentsInChildren<MapObject>();
        var data = game.mapData!;
        // A singer may appear both as a main player and in the lists. OfType drops nulls and
        // Distinct leaves one visit per singer.
        var singers = new[] { data.myPlayer, data.opPlayer }.Concat(data.myPlayers).Concat(data.opPlayers)
            .OfType<Character>().Distinct().ToList();
        var layers = Layers(maps);
        Assert.NotEmpty(layers);
        foreach (var singer in singers.Prepend(null))
        {
            game.FocusCharacter(singer);
            world.Host.StepSeconds(0.6);
            // Proves that focusing a singer really moved the stage; without it the test could pass
            // with the focus doing nothing.
            if (singer is not null)
                Assert.NotEqual(0f, game.background.Transform.Position.X);
            var view = View(game.mainCamera!);
            var where = $"{singer?.Name ?? "no singer"} in focus, view {view}";
            // Relies on Layers sorting by SortingOrder, which puts the back-most picture at index
            // 0.
            Assert.True(layers[0].Bounds.Contains(view), $"{layers[0].Name} {layers[0].Bounds} leaves part of the {where} bare");
            Assert.All(layers, layer => Assert.True(layer.Bounds.SpansWidthOf(view), $"{layer.Name} {layer.Bounds} ends inside the {where}"));
        }
    }

    /// <summary>The maps' pictures other than their characters, the back-most first.</summary>
    private static List<(string Name, Box Bounds)> Layers(IEnumerable<MapObject> maps) =>
        maps.SelectMany(map => map.GetComponentsInChildren<SpriteRenderer>())
            .Where(renderer => renderer.GetComponentInParent<Character>() is null && renderer.Sprite is not null)
            .OrderBy(renderer => renderer.SortingOrder)
            .Select(renderer => (renderer.SceneObject.Name, Box.Of(renderer)))
            .ToList();

    /// <summary>
    /// OrthographicSize is half the view's height, so size 5 with aspect 1.6 gives a view 16 wide
    /// and 10 high.
    /// </summary>
    private static Box View(Camera camera)
    {
        var centre = camera.Transform.Position;
        var half = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
        return new Box(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    private readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        /// <summary>
        /// Absorbs float rounding where a picture ends exactly on the view's edge.
        /// </summary>
        private const float Tolerance = 1e-3f;

        /// <summary>
        /// The pivot is a fraction of the size, counted from the lower left: a sprite 4 wide at x
        /// 10 with pivot 0.5 spans 8 to 12. Absolute scales keep a mirrored sprite from getting a
        /// negative size, which would swap its edges.
        /// </summary>
        public static Box Of(SpriteRenderer renderer)
        {
            var sprite = renderer.Sprite!;
            var scale = renderer.Transform.LossyScale;
            var size = sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            var position = renderer.Transform.Position;
            var left = position.X - sprite.Pivot.X * size.X;
            var bottom = position.Y - sprite.Pivot.Y * size.Y;
            return new Box(left, bottom, left + size.X, bottom + size.Y);
        }

        public bool SpansWidthOf(Box other) => Left <= other.Left + Tolerance && Right >= other.Right - Tolerance;

        public bool Contains(Box other) =>
            SpansWidthOf(other) && Bottom <= other.Bottom + Tolerance && Top >= other.Top - Tolerance;

        public override string ToString() => $"x {Left:F2}..{Right:F2}, y {Bottom:F2}..{Top:F2}";
    }
}
