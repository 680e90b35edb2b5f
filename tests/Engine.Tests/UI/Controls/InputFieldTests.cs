/*
 * Drives an InputField through simulated taps, typing and key presses and checks when the input
 * reaches its value. The constructor builds an 800 × 100 field at the screen centre with a text, a
 * placeholder and a limit of 8 characters, and records reported values in changes. Each test sends
 * input through world.Host and steps frames before it asserts, because the field's state is read
 * only after those frames have run.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Controls;

using Quorvane.Engine;

public class InputFieldTests
{
    private readonly TestWorld world = new TestWorld().WithCanvas();
    private readonly InputField field;
    private readonly List<string> changes = new();

    public InputFieldTests()
    {
        var box = world.Make("Field", new Vector2(540, 960), new Vector2(800, 100));
        box.AddComponent<Image>();
        field = box.AddComponent<InputField>();
        field.TextComponent = world.Make("Text", Vector2.Zero, Vector2.One, box.Transform).AddComponent<Text>();
        field.Placeholder = world.Make("Placeholder", Vector2.Zero, Vector2.One, box.Transform).AddComponent<Text>();
        field.CharacterLimit = 8;
        field.OnValueChanged.AddListener(changes.Add);
        world.Host.Step();
    }

    [Fact]
    public void Typed_text_goes_in_only_after_a_click_on_the_field()
    {
        world.Host.Type("ab");
        world.Host.Step(2);
        Assert.Equal("", field.Value);
        Assert.True(field.Placeholder!.SceneObject.ActiveSelf);

        // The point is the centre of the screen, so it is the same in canvas and screen
        // coordinates and needs no conversion.
        Click(new Vector2(540, 960));
        world.Host.Type("Đêm");
        world.Host.Step(2);

        Assert.Equal("Đêm", field.Value);
        Assert.Equal("Đêm", field.TextComponent!.Value);
        Assert.False(field.Placeholder.SceneObject.ActiveSelf);
        // Only the last report is checked, so the test holds whether the typed text is reported at
        // once or character by character.
        Assert.Equal("Đêm", changes[^1]);
    }

    [Fact]
    public void Backspace_takes_the_last_character_off_and_return_or_a_click_elsewhere_ends_the_editing()
    {
        Click(new Vector2(540, 960));
        world.Host.Type("abcdefghij");
        world.Host.Step(2);
        // Ten characters were typed against the limit of 8: the first eight stay and "ij" is
        // dropped.
        Assert.Equal("abcdefgh", field.Value);

        world.Host.KeyPress(KeyCode.Backspace);
        world.Host.Step(2);
        Assert.Equal("abcdefg", field.Value);

        world.Host.KeyPress(KeyCode.Return);
        world.Host.Step(2);
        // Return has ended the editing, so this key must not reach the field although no other
        // control was clicked.
        world.Host.Type("x");
        world.Host.Step(2);
        Assert.Equal("abcdefg", field.Value);

        // The first click takes the focus back; without it the second would prove nothing, as
        // Return has already ended the editing. The field spans x 140 to 940 and y 910 to 1010, so
        // (100, 100) is outside.
        Click(new Vector2(540, 960));
        Click(new Vector2(100, 100));
        world.Host.Type("y");
        world.Host.Step(2);
        Assert.Equal("abcdefg", field.Value);
        Assert.False(field.IsFocused);
    }

    private void Click(Vector2 point)
    {
        world.Host.Tap(point);
        world.Host.Step(2);
    }
}
