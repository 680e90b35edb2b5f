/*
 * Pins how InputScript.Parse reads a scene line: one name gives a LoadScene command, while no name
 * or two words raise a ScriptException.
 */
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

public sealed class SceneScriptCommandTests
{
    [Fact]
    public void A_scene_line_opens_the_named_scene()
    {
        Assert.Equal<ScriptCommand>([new ScriptCommand.LoadScene("ZibbetGame")], InputScript.Parse("scene ZibbetGame\n"));
    }

    [Theory]
    [InlineData("scene")]
    [InlineData("scene Two Words")]
    public void A_scene_line_names_exactly_one_scene(string line)
    {
        var error = Assert.Throws<ScriptException>(() => InputScript.Parse(line + "\n"));
        // The message has to show the expected form.
        Assert.Contains("scene NAME", error.Message);
    }
}
