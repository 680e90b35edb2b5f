/*
 * Checks a tick box made of two frame animations, one for ticking and one for emptying, of which
 * only the one for the current state is active. Init jumps to the finished state, while Toggle
 * plays the change.
 */
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public sealed class CheckBoxAnimationTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithCanvas();
    private readonly Sprite empty = Sprite.FromTexture(new Texture("empty", 4, 4));
    private readonly Sprite ticked = Sprite.FromTexture(new Texture("ticked", 4, 4));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_box_set_on_shows_the_last_frame_of_its_ticking_animation_and_a_toggle_plays_the_emptying_one_from_its_start()
    {
        var box = world.Canvas.SceneObject.AddComponent<CheckBoxAnimation>();
        box.enable = Frames("Enable", empty, ticked);
        box.disable = Frames("Disable", ticked, empty);
        // Moves the emptying animation off its first frame, so that finding it on ticked after
        // Init proves that Init rewound it.
        box.disable.UpdateSprite(1);

        box.Init(true);
        Assert.Same(ticked, box.enable.image!.Sprite);
        Assert.True(box.enable.SceneObject.ActiveSelf);
        Assert.False(box.disable.SceneObject.ActiveSelf);
        Assert.Same(ticked, box.disable.image!.Sprite);

        // The animation being hidden is rewound to its first frame, and the other one starts at
        // index 0. Two frames of 0.05 seconds are long over after half a second.
        box.Toggle();
        Assert.False(box.isEnable);
        Assert.True(box.disable.isPlaying);
        Assert.Equal(0, box.disable.frameIndex);
        Assert.False(box.enable.SceneObject.ActiveSelf);
        Assert.Same(empty, box.enable.image!.Sprite);
        world.Host.StepSeconds(0.5);
        Assert.Same(empty, box.disable.image!.Sprite);
        Assert.False(box.disable.isPlaying);
    }

    /// <summary>
    /// With autoPlay off only the box can start playback, and without a loop it rests on its last
    /// frame.
    /// </summary>
    private ImageAnimate Frames(string name, params Sprite[] sprites)
    {
        var obj = world.Make(name, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(10, 10));
        var animate = obj.AddComponent<ImageAnimate>();
        animate.image = obj.AddComponent<Image>();
        animate.spriteList = sprites;
        animate.timeChange = 0.05f;
        animate.isLoop = false;
        animate.autoPlay = false;
        return animate;
    }
}
