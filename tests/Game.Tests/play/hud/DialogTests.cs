/*
 * Drives the Dialog component through its life: Load starts typing the first line, Skip completes
 * or advances, and the end hides the box and calls the completion callback. The tests step time by
 * hand and read the visible text, the line index, the active portrait and the sounds started. Box
 * supplies the text directly as an asset, and tests that need other portraits or a voice adjust or
 * build the dialog themselves.
 */
using System.Text;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

public sealed class DialogTests
{
    /// <summary>
    /// Each line reads speaker, text and expression, separated by colons after a leading dash. The
    /// JSON below holds the same three lines, so both formats must pass the same assertions.
    /// </summary>
    private const string Plain = "-op:Hello there:idle\n-hero:Beep:idle\n-op:Bye now:idle\n";

    private const string Json = """
        {"dialogue":[
          {"portrait":"op","expression":"idle","text":"Hello there"},
          {"portrait":"hero","expression":"idle","text":"Beep"},
          {"portrait":"op","expression":"idle","text":"Bye now"}]}
        """;

    [Theory]
    [InlineData(Plain)]
    [InlineData(Json)]
    public void A_tap_completes_the_line_being_typed_the_next_shows_the_next_speaker_and_the_last_closes_once(string file)
    {
        using var world = new TestWorld().WithStorage().WithContent();
        var dialog = Box(file);
        var done = 0;

        // The name matches no file, which does no harm here: the text asset set by Box is used
        // instead.
        dialog.Load("no-such-file", () => done++);
        world.Host.Step(3);
        Assert.True(dialog.IsTyping);
        Assert.NotEqual("Hello there", dialog.dialogText!.Value);

        dialog.Skip();
        Assert.Equal(("Hello there", 0, false), (dialog.dialogText.Value, dialog.lineIndex, dialog.IsTyping));
        Assert.Equal((true, false), (dialog.opPlayer!.ActiveSelf, dialog.myPlayer!.ActiveSelf));

        dialog.Skip();
        Assert.Equal(("", 1), (dialog.dialogText.Value, dialog.lineIndex));
        Assert.Equal((false, true), (dialog.opPlayer.ActiveSelf, dialog.myPlayer.ActiveSelf));
        // Four characters of typing time for "Beep", plus a small margin for frame rounding.
        world.Host.StepSeconds(4 * Dialog.SecondsPerCharacter + 0.05);
        Assert.Equal("Beep", dialog.dialogText.Value);

        dialog.Skip();
        // The second lets "Bye now" finish typing, so that the following Skip closes the box
        // rather than only completing the line.
        world.Host.StepSeconds(1);
        dialog.Skip();
        Assert.Equal((1, false), (done, dialog.SceneObject.ActiveSelf));
        // A Skip after closing must not call the completion again, so done stays at 1.
        dialog.Skip();
        world.Host.Step();
        Assert.Equal(1, done);
    }

    [Fact]
    public void Auto_run_shows_each_line_a_second_after_its_typing_ends_and_completes_once()
    {
        using var world = new TestWorld().WithStorage().WithContent();
        var dialog = Box(Plain);
        dialog.autoRun = true;
        var done = 0;
        var starts = new List<double>();
        var seen = -1;
        var doneAt = 0.0;

        dialog.Load("", () => { done++; doneAt = Time.UnscaledTimeAsDouble; });
        for (var frame = 0; frame < 600 && done == 0; frame++)
        {
            if (dialog.lineIndex != seen)
            {
                seen = dialog.lineIndex;
                starts.Add(Time.UnscaledTimeAsDouble);
            }
            world.Host.Step();
        }

        Assert.Equal(1, done);
        Assert.Equal(3, starts.Count);
        // The last line has no successor, so its wait ends at the completion time. Each wait is
        // the typing time for 11, 4 or 7 characters plus the auto-run delay, within two frames.
        double[] waits = [starts[1] - starts[0], starts[2] - starts[1], doneAt - starts[2]];
        int[] characters = ["Hello there".Length, "Beep".Length, "Bye now".Length];
        for (var i = 0; i < waits.Length; i++)
            Assert.InRange(waits[i], characters[i] * Dialog.SecondsPerCharacter + Dialog.AutoRunDelay - 2 * world.FrameSeconds,
                characters[i] * Dialog.SecondsPerCharacter + Dialog.AutoRunDelay + 2 * world.FrameSeconds);
        Assert.False(dialog.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_dialogue_that_cannot_be_found_logs_closes_and_still_calls_its_completion()
    {
        using var world = new TestWorld().WithStorage().WithContent();
        // With no text asset assigned, Load has to look up the name it is given, which is how the
        // failure is reached.
        var dialog = DialogBox.Build("Box", null, null, null, null, null);
        var done = 0;

        dialog.Load("maps/nothing-here", () => done++);
        world.Host.Step();

        Assert.Equal((1, false), (done, dialog.SceneObject.ActiveSelf));
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "Error load text assets maps/nothing-here"));
    }

    /// <summary>
    /// Without custom portraits only the exact "hero" is the player, so "HERO" shows the opponent.
    /// In the custom list the speaker is matched to the portrait's object name regardless of case.
    /// </summary>
    [Theory]
    [InlineData("hero", false, "MyPortrait")]
    [InlineData("HERO", false, "OpPortrait")]
    [InlineData("HERO", true, "hero")]
    [InlineData("Op", true, "op")]
    public void The_player_speaks_only_as_hero_written_exactly_while_custom_portraits_match_any_case(string speaker, bool custom, string shown)
    {
        using var world = new TestWorld().WithStorage().WithContent();
        var dialog = Box("-" + speaker + ":Hi:\n");
        if (custom)
        {
            dialog.isUseCustomCharacter = true;
            dialog.listCustomPlayer = [Portrait(dialog, "hero"), Portrait(dialog, "op")];
        }

        dialog.Load("", null);

        var portraits = custom ? dialog.listCustomPlayer : [dialog.opPlayer!, dialog.myPlayer!];
        // Comparing the whole list of active names also proves that the other portrait is hidden.
        Assert.Equal([shown], portraits.Where(p => p.ActiveSelf).Select(p => p.Name));
    }

    [Fact]
    public void A_random_dialogue_shows_one_of_its_lines_and_then_closes()
    {
        using var world = new TestWorld().WithStorage().WithContent();
        var dialog = Box(Plain);
        dialog.isRandomText = true;
        var done = 0;

        dialog.Load("", () => done++);
        // The line has to be fully typed before the Skip, which would otherwise complete the text
        // and leave done at 0.
        world.Host.StepSeconds(1);

        Assert.Contains(dialog.dialogText!.Value, new[] { "Hello there", "Beep", "Bye now" });
        dialog.Skip();
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData("hero", "voice-hero")]
    [InlineData("op", "pixelText")]
    public void The_speaker_s_voice_repeats_while_the_line_types_and_stops_with_it(string speaker, string voice)
    {
        using var world = new TestWorld().WithStorage().WithContent();
        // The last argument is the voice used for the hero; the opponent's line is expected to
        // start a sound named pixelText instead.
        var dialog = DialogBox.Build("Box", null, null, null, null, "Audio/voice-hero");
        dialog.dialogTextAsset = new TextAsset("lines", Encoding.UTF8.GetBytes("-" + speaker + ":Twenty letters here!:\n"));

        dialog.Load("", null);
        world.Host.StepSeconds(1.1);
        var whileTyping = world.Host.Audio.Started.Count(name => name.Contains(voice));
        world.Host.StepSeconds(2);
        var afterwards = world.Host.Audio.Started.Count(name => name.Contains(voice));

        Assert.False(dialog.IsTyping);
        // The line has 20 characters, so 20 caps the voice at one start per character, and at
        // least 3 starts show that it repeats. The equal counts below mean that no start came
        // after the first 1.1 seconds.
        Assert.InRange(whileTyping, 3, 20);
        Assert.Equal(whileTyping, afterwards);
    }

    private static Dialog Box(string file)
    {
        var dialog = DialogBox.Build("Box", null, "chars/default-op/icon", "chars/default-hero/icon", null, null);
        dialog.dialogTextAsset = new TextAsset("lines", Encoding.UTF8.GetBytes(file));
        return dialog;
    }

    /// <summary>
    /// The portrait is parented to the dialog, and its name is what a speaker is matched against.
    /// </summary>
    private static SceneObject Portrait(Dialog dialog, string name) => SceneObject.CreateUI(name, dialog.Transform);
}
