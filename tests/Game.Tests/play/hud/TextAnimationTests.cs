/*
 * Checks the typed-out text line, which shows one more character every 0.05 seconds. Make returns
 * a line that starts inactive, so Play has to switch it on. The tests then step time and read the
 * visible text and whether the line is still active.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

public sealed class TextAnimationTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_twenty_character_text_types_for_a_second_then_hides_when_told_to(bool autoHide, bool activeAfter)
    {
        var text = Make(autoHide);

        text.Play("twenty characters!!!");
        // Ten characters fit into half a second, the space included, which gives "twenty cha".
        world.Host.StepSeconds(0.5);
        Assert.Equal("twenty cha", text.textUI!.Value);
        Assert.True(text.SceneObject.ActiveSelf);

        // At 1.05 seconds in total, the twentieth character is out and the automatic hiding has
        // had time to act.
        world.Host.StepSeconds(0.55);
        Assert.Equal(activeAfter, text.SceneObject.ActiveSelf);
        Assert.Equal("twenty characters!!!", text.textUI.Value);
    }

    [Fact]
    public void Without_the_animation_the_text_shows_at_once_and_stays()
    {
        var text = Make(autoHide: true);
        // With typing off, the line stays up even though autoHide is set.
        text.isPlayAnimation = false;

        text.Play("all at once");
        world.Host.StepSeconds(1);

        Assert.Equal("all at once", text.textUI!.Value);
        Assert.True(text.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_colour_tag_appears_whole()
    {
        var text = Make(autoHide: false);

        text.Play("<color=#FF0000>hot</color>");
        // One typing step has passed: the whole tag counts as that step, and the "h" has yet to
        // come.
        world.Host.StepSeconds(0.06);

        Assert.Equal("<color=#FF0000>", text.textUI!.Value);
    }

    private static TextAnimation Make(bool autoHide)
    {
        var line = SceneObject.CreateUI("Lyric");
        var text = line.AddComponent<TextAnimation>();
        text.textUI = line.AddComponent<Text>();
        text.autoHideWhenFinish = autoHide;
        line.SetActive(false);
        return text;
    }
}
