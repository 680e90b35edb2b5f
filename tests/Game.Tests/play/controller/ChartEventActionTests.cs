/*
 * Hands single chart events to GameController.HandleEvent and checks the effect on the camera, the
 * map, the characters or the lyric text. Playing opens a song and brings it to a running state,
 * and Event builds the event from a name and two string values. The meaning of the two values
 * depends on the event's name, so each test passes them in the order its event expects.
 */
using Kovo;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>What the play does with a chart event handed to it, on the story song's stage.</summary>
public class ChartEventActionTests
{
    /// <summary>
    /// The map's zoom is its own value less camera / (1 + camera). With the defaults 0.015 and 0.03
    /// that is about -0.0141, so the map ends at about 0.986 of its base scale.
    /// </summary>
    private const float DefaultMapZoom = 0.015f - 0.03f / 1.03f;

    /// <summary>Values read the same under a culture with a decimal comma; a value that is not a usable number falls back with a warning.</summary>
    [Theory]
    [InlineData("", "", 0.03f, DefaultMapZoom, 0)]
    [InlineData("0.02", "0.1", 0.1f, 0.02f - 0.1f / 1.1f, 0)]
    [InlineData("abc", "", 0.03f, DefaultMapZoom, 1)]
    [InlineData("", "1,5", 0.03f, DefaultMapZoom, 1)]
    [InlineData("NaN", "1e39", 0.03f, DefaultMapZoom, 2)]
    [InlineData("", "-1", 0.03f, DefaultMapZoom, 1)]
    public void A_zoom_event_closes_the_camera_in_and_scales_the_map_over_one_beat(string mapValue, string cameraValue,
        float cameraZoom, float mapZoom, int warnings)
    {
        // German writes a decimal comma, so "0.02" must still be read with a point and "1,5" must
        // be refused. "1e39" is beyond the range of a float, and a camera value of -1 would make
        // the divisor cameraZoom + 1 zero.
        using var culture = new CultureScope("de-DE");
        using var world = Playing();
        var game = world.Game;
        var map = EngineObject.FindObjectOfType<MapObject>()!.Transform;
        var mapScale = game.baseMapScale;

        game.HandleEvent(Event("Add Camera Zoom", mapValue, cameraValue));
        // The zoom runs over one beat, and the extra 0.05 seconds lets it finish before the sizes
        // are compared.
        world.Host.StepSeconds(game.musicController!.timePerBeat + 0.05);

        Assert.Equal(game.baseCameraSize / (cameraZoom + 1), game.mainCamera!.OrthographicSize, 4);
        Assert.Equal(mapScale * (mapZoom + 1), map.LocalScale.X, 4);
        Assert.Equal(warnings, world.Log.Messages(LogLevel.Warning).Count(m => m.StartsWith("Zoom value", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Names are matched without regard to case or outer spaces. The number 7 and an empty value
    /// both fall to the opponent, and with the characters swapped "hero" and "rival" change places.
    /// </summary>
    [Theory]
    [InlineData("HERO ", false, "player")]
    [InlineData("player", false, "player")]
    [InlineData("1", false, "player")]
    [InlineData("7", false, "opponent")]
    [InlineData("", false, "opponent")]
    [InlineData("companion", false, "partner")]
    [InlineData("2", false, "partner")]
    [InlineData("hero", true, "opponent")]
    [InlineData("rival", true, "player")]
    public void A_play_animation_event_picks_its_character_by_name_or_number(string who, bool swapped, string expected)
    {
        using var world = Playing();
        var map = world.Game.mapData!;
        // Only the flag is set here. The map's characters stay in their slots, so the dictionary
        // below still names them rightly.
        LevelController.ins!.isSwapCharacter = swapped;
        var sides = new Dictionary<string, Character>
        {
            ["player"] = (Character)map.myPlayer!,
            ["opponent"] = (Character)map.opPlayer!,
            ["partner"] = (Character)map.partnerPlayer!,
        };
        // Flags left by notes already sung are cleared, so that one still set afterwards comes
        // from the event.
        foreach (var character in sides.Values)
            character.isPlayingAnimation = false;

        world.Game.HandleEvent(Event("Play Animation", "Sing1", who));

        Assert.Equal([expected], sides.Where(side => side.Value.isPlayingAnimation).Select(side => side.Key));
    }

    [Fact]
    public void A_change_to_the_character_already_there_changes_nothing_and_a_change_found_by_trimmed_lower_name_hands_over()
    {
        using var world = Playing();
        var map = world.Game.mapData!;
        var singer = (Character)map.opPlayer!;
        var standIn = (Character)Assert.Single(map.opPlayers);

        // The opponent is asked to change to itself, so it stays in place and the waiting list
        // keeps its one character.
        world.Game.HandleEvent(Event("Change Character", "opponent", singer.SceneObject.Name));
        Assert.Equal((singer, 1), ((Character)map.opPlayer!, map.opPlayers.Count));

        // Here "1" means the opponent, whereas in a Play Animation event it means the player. The
        // name is trimmed and lowered before it is looked up.
        world.Game.HandleEvent(Event("Change Character", "1", " OP-VOLT"));

        Assert.Same(standIn, map.opPlayer);
        Assert.Equal((true, false), (standIn.SceneObject.ActiveSelf, singer.SceneObject.ActiveSelf));
        // No frame is stepped after the event, so the hand-over of visibility and alpha must be
        // complete when HandleEvent returns.
        Assert.Equal((1f, 0f), (standIn.GetAlpha(), singer.GetAlpha()));
        Assert.Contains(singer, map.opPlayers);
    }

    [Fact]
    public void With_the_characters_swapped_a_change_of_the_opponent_slot_replaces_the_map_s_own_player()
    {
        using var world = Playing();
        var map = world.Game.mapData!;
        // The flag and the map are swapped together, so the hero now stands in the opponent's
        // slot. A change for "rival" must therefore replace myPlayer and leave the hero alone.
        LevelController.ins!.isSwapCharacter = true;
        map.SwapCharacter();
        var hero = map.opPlayer;

        world.Game.HandleEvent(Event("Change Character", "rival", "op-volt"));

        Assert.Equal("op-volt", ((Character)map.myPlayer!).SceneObject.Name);
        Assert.Same(hero, map.opPlayer);
    }

    [Theory]
    [InlineData("InGameShowText", true)]
    [InlineData("NoSuchObject", true)]
    [InlineData("", false)]
    public void A_lyric_plays_on_the_named_text_or_the_first_one_and_a_map_without_one_only_warns(string objectName, bool story)
    {
        using var world = Playing(story ? "snowblind" : "sunday-drive");

        world.Game.HandleEvent(Event("Lyric", objectName, "La"));
        world.Host.Step();

        // Inactive objects are searched as well, so a text that exists but was not switched on
        // fails the check below. On a map without one the result is null and the pattern gives
        // false.
        var lyric = EngineObject.FindObjectOfType<TextAnimation>(includeInactive: true);
        Assert.Equal(story, lyric is { SceneObject.ActiveSelf: true });
        Assert.Equal(story ? 0 : 1, world.Log.Messages(LogLevel.Warning).Count(m => m == "Can not find TextAnimation component InGameShowText"));
    }

    /// <summary>
    /// The caller owns the world returned and must dispose it. The character cannot die, since no
    /// key is pressed, and 2.5 more seconds pass before an event is sent.
    /// </summary>
    private static TestWorld Playing(string song = "snowblind")
    {
        var world = new TestWorld().WithStorage().OpenPlay(song);
        GameController.notDie = true;
        world.StepUntilPlaying();
        world.Host.StepSeconds(2.5);
        return world;
    }

    /// <summary>
    /// EventHandler is written with its namespace because System has a type of that name too.
    /// </summary>
    private static NoteEventItem Event(string name, string value1, string value2) =>
        new(Kovo.EventHandler.ID_FOR_ALL_NOTE, "", name, value1, value2, true, NoteEventType.DATA_MUSIC_TRIGGER);
}
