/*
 * Tests the operations that a stage animation can call on a running play: score, health, camera
 * focus and zoom, character animators, the story song list and note mappings. The constructor
 * opens a song, steps until it is being played and only then adds the tool, so every test starts
 * with a live game and map. Tests set the selection or game state, call one operation and read the
 * result from the game. Several operations depend on isSwapCharacter, which exchanges player and
 * opponent but leaves the partner alone.
 */
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Menus;

/// <summary>What a stage animation's operations do to the running play, with and without swapped characters.</summary>
public sealed class AnimationToolTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly AnimationTool tool;

    public AnimationToolTests()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        tool = new Engine.SceneObject("Tool").AddComponent<AnimationTool>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_score_factor_scales_the_score_and_a_whole_score_replaces_it()
    {
        world.Game.updateScore(1001);
        // 1001 times 0.5 is 500.5, and the fraction is dropped, giving 500. The later 300 is taken
        // as the new score, not as a factor.
        tool.AddGameScore(0.5f);
        Assert.Equal(500, world.Game.score);

        tool.AddGameScore(300);
        Assert.Equal(300, world.Game.score);
    }

    /// <summary>
    /// 0 means the partner and 1 the player; 2 and the out-of-range -1 both give the opponent. A
    /// swap exchanges the sides, so 1 then focuses the opponent.
    /// </summary>
    [Theory]
    [InlineData(0, false, "partner")]
    [InlineData(1, false, "player")]
    [InlineData(2, false, "opponent")]
    [InlineData(-1, false, "opponent")]
    [InlineData(1, true, "opponent")]
    [InlineData(2, true, "player")]
    public void Focus_takes_the_partner_or_a_side_after_a_swap(int who, bool swapped, string expected)
    {
        world.Selection.isSwapCharacter = swapped;
        var map = world.Game.mapData!;

        tool.FocusCharacter(who);

        var meant = expected switch { "partner" => map.partnerPlayer, "player" => map.myPlayer, _ => map.opPlayer };
        Assert.Same(meant, world.Game.focusedCharacter);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void Bf_health_is_raised_unless_the_characters_are_swapped(bool swapped, int sign)
    {
        world.Selection.isSwapCharacter = swapped;
        world.Game.undyingUntil = 0;
        // Starts from half health so that the change has room in both directions and is not cut
        // off at either end of the bar.
        world.Game.healthBar!.SetPlayerHealth(world.Game.healthBar.MAX_HEALTH / 2);
        var before = world.Game.healthBar.currentHealth;

        tool.ChangeBfHealth(5);

        Assert.Equal(before + sign * 5 * Quorvane.Core.GameConstants.HEALTH_DECREASE_FACTOR, world.Game.healthBar.currentHealth, 3);
    }

    /// <summary>
    /// The text is zoom, colon, duration, with a point as decimal sign. A missing duration, decimal
    /// commas or a word in place of the number leave the camera as it was.
    /// </summary>
    [Theory]
    [InlineData("0.2:0.5", true)]
    [InlineData("0.2", false)]
    [InlineData("0,2:0,5", false)]
    [InlineData("zoom:1", false)]
    public void A_camera_zoom_reads_zoom_and_duration_in_invariant_numbers_or_changes_nothing(string text, bool zooms)
    {
        var camera = world.Game.mainCamera!;
        // Lets the play run on first, so that camera movement from the opening does not fall
        // between the two readings.
        world.Host.Step(600);
        var before = camera.OrthographicSize;

        tool.SetCameraZoom(text);
        // Runs slightly longer than the 0.5 seconds in the text, so the zoom has finished when the
        // size is read.
        world.Host.StepSeconds(0.6);

        // A zoom of 0.2 divides the orthographic size by 1 + 0.2; a smaller size shows less of the
        // stage and so looks closer.
        Assert.Equal(zooms ? before / 1.2f : before, camera.OrthographicSize, 3);
    }

    /// <summary>
    /// The log text follows the operation called, not the character reached: with a swap, \"Change
    /// my player\" is logged while the opponent gets the controller.
    /// </summary>
    [Theory]
    [InlineData("my", false, "player", "Change my player")]
    [InlineData("my", true, "opponent", "Change my player")]
    [InlineData("opponent", false, "opponent", "ChangeOpponentPlayer")]
    [InlineData("opponent", true, "player", "ChangeOpponentPlayer")]
    [InlineData("partner", true, "partner", "ChangePartnerPlayer")]
    public void An_animator_change_goes_to_the_character_of_the_side_after_a_swap(string change, bool swapped, string expected, string logged)
    {
        world.Selection.isSwapCharacter = swapped;
        var map = world.Game.mapData!;
        var controller = new Engine.AnimatorController("changed");

        Action<Engine.AnimatorController> call = change switch
        {
            "my" => tool.ChangeMyPlayer,
            "opponent" => tool.ChangeOpponentPlayer,
            _ => tool.ChangePartnerPlayer,
        };
        call(controller);

        var meant = (Character)(expected switch { "partner" => map.partnerPlayer, "player" => map.myPlayer, _ => map.opPlayer })!;
        Assert.Same(controller, meant.animator!.Controller);
        Assert.Contains(logged, world.Log.Messages(Engine.LogLevel.Info));
    }

    [Fact]
    public void The_story_list_changes_only_in_the_story_mode()
    {
        var selection = world.Selection;
        // Copies the ids into a new list, so a later change to listSong cannot alter the expected
        // value as well.
        var before = selection.listSong.Select(song => song.id).ToList();

        tool.ChangeListSongWeekStoryMode("all:glass-lake");
        Assert.Equal(before, selection.listSong.Select(song => song.id));
        Assert.False(selection.needUpdateListSong);

        selection.gameMode = GameMode.StoryMode;
        tool.ChangeListSongWeekStoryMode("all:glass-lake");
        Assert.True(selection.needUpdateListSong);
    }

    [Fact]
    public void Note_mappings_replace_the_runtime_ones_of_the_same_note_and_come_last()
    {
        // Creates the mapping data if the map has none and attaches it to the map, so the tool
        // works on the same object that the test reads.
        var mapping = world.Game.mapData!.noteMappingData ??= new NoteMappingData();
        mapping.listRuntime = [Item(1, "a", 0, 10), Item(2, "b", 0, 20), Item(1, "a", 1, 30)];
        var added = new NoteMappingData { list = [Item(1, "a", 0, 11), Item(3, "c", 0, 40)] };

        tool.MappingNote(added);

        // Item 10 goes because id, tag and note type all match the added 11. Item 30 shares id and
        // tag but has type 1, so it stays. Survivors keep their order and the added items follow.
        Assert.Equal([20, 30, 11, 40], mapping.listRuntime.Select(item => item.mappingId));
    }

    private static NoteMappingItem Item(int id, string tag, int type, int mappingId) =>
        new() { id = id, tag = tag, noteType = type, mappingId = mappingId };
}
