/*
 * Sprite clips are played by the simple animation component, and the sprite shown after a number
 * of 1/60 s steps is checked by name. The target is a renderer on the same object or, failing
 * that, an image on a child.
 */
namespace Quorvane.Engine.Tests.Animation;

using Quorvane.Engine;

public class SpriteAnimationTests
{
    private readonly HeadlessHost host = new();
    private readonly Sprite[] frames;

    public SpriteAnimationTests()
    {
        var sheet = new Texture("sheet", 64, 16);
        // Four 16-pixel cells side by side fill the 64-pixel sheet.
        frames = Enumerable.Range(0, 4).Select(i => new Sprite(sheet, new Rect(i * 16, 0, 16, 16), new(0.5f, 0.5f), name: $"f{i}")).ToArray();
    }

    /// <summary>
    /// At 6 frames a second each sprite lasts 10 steps and the clip 40. Step 45 therefore wraps to
    /// step 5 (f0) when looping, and otherwise holds f3.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "f0")]
    [InlineData(true, 10, "f1")]
    [InlineData(true, 35, "f3")]
    [InlineData(true, 45, "f0")]
    [InlineData(false, 45, "f3")]
    public void Shows_the_frame_of_the_time_and_stops_on_the_last_unless_looping(bool loop, int steppedFrames, string shown)
    {
        var obj = new SceneObject("Fire");
        var renderer = obj.AddComponent<SpriteRenderer>();
        var animation = obj.AddComponent<Engine.Animation>();
        animation.AddClip(AnimationClip.FromSprites("burn", frames, framesPerSecond: 6, loop));
        animation.Play();

        host.Step(steppedFrames);

        Assert.Equal(shown, renderer.Sprite!.Name);
        Assert.Equal(loop || steppedFrames < 40, animation.IsPlaying);
    }

    [Fact]
    public void Drives_an_image_on_a_child_when_the_object_has_no_renderer()
    {
        var button = SceneObject.CreateUI("Button");
        var icon = SceneObject.CreateUI("Icon", button.Transform).AddComponent<Image>();
        var animation = button.AddComponent<Engine.Animation>();
        animation.AddClip(AnimationClip.FromSprites("spin", frames, framesPerSecond: 60));

        // An unknown clip name is answered with false, not an exception.
        Assert.False(animation.Play("missing"));
        Assert.True(animation.Play("spin"));
        host.Step(2);

        // At 60 frames a second each step advances one sprite.
        Assert.Equal("f2", icon.Sprite!.Name);
    }
}
