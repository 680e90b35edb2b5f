/*
 * Opens the play scene and steps it until a map dialogue appears or the play begins, then checks
 * that the dialogue blocks the start only while there is text to read.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

public sealed class MapDialogueTests
{
    /// <summary>
    /// The second row pairs a song that shows no dialogue by itself with a chosen map that brings
    /// one.
    /// </summary>
    [Theory]
    [InlineData("glass-lake", "", "So you are the one who sings all night?")]
    [InlineData("snowblind", "glass-lake", "So you are the one who sings all night?")]
    [InlineData("snowblind", "", null)]
    public void A_map_s_dialogue_holds_the_start_until_it_is_read_through(string song, string chosenMap, string? firstLine)
    {
        using var world = new TestWorld().WithStorage();
        if (chosenMap != "")
            world.Prefs.SetString(GameController.MAP_CHARACTER_KEY, chosenMap);
        world.OpenPlay(song);

        // Either outcome ends the wait, so the row without a dialogue does not run to the limit.
        world.Host.StepUntil(() => TestWorld.ShownDialog is { IsTyping: false } || world.Game.isPlaying, 2000);

        Assert.Equal(firstLine, TestWorld.ShownDialog?.dialogText?.Value);
        if (firstLine is null)
            return;
        // Five idle seconds show that the start waits for the reader, not for a timer.
        world.Host.StepSeconds(5);
        Assert.False(world.Game.hasStarted);
        var frames = world.ReadDialogueThrough();
        Assert.InRange(frames, 4, 12);
        Assert.True(world.Host.StepUntil(() => world.Game.isPlaying, 600), "the play never started after the dialogue");
    }

    [Fact]
    public void A_map_dialogue_whose_file_is_missing_is_passed_over()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("glass-lake");
        world.Host.Step();
        // The text's path is built from songID, so changing it before the dialogue loads makes the
        // lookup fail.
        world.Game.songID = "renamed-song";

        Assert.True(world.Host.StepUntil(() => world.Game.isPlaying, 2000), "the play never started");
        Assert.True(world.Host.Log.Contains(Engine.LogLevel.Error, "Error load text assets maps/renamed-songDialogue"));
    }
}
