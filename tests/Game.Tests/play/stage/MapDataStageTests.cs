/*
 * Exercises the two ways MapData changes who stands where: putting a new singer in a slot, and
 * exchanging the two main singers. The constructor sets up one fixed stage whose singers differ in
 * parent, size, facing and drawing order, so that each exchanged property can be recognised. Slot
 * changes also need a running play, which StartPlay supplies, while the swaps called on the map
 * directly do not. The selection's isSwapCharacter flag is shared state that both kinds of
 * operation read, so tests set it before they act.
 */
using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

/// <summary>Singers replaced during play, and the two singers trading places and roles on the stage.</summary>
public sealed class MapDataStageTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before this and the side
    /// objects are created.
    /// </summary>
    private readonly LevelController selection = new SceneObject("LevelController").AddComponent<LevelController>();
    private readonly SceneObject left = Side("Left", new Vector3(-3, 0, 0));
    private readonly SceneObject right = Side("Right", new Vector3(3, 1, 0));
    private readonly Character hero;
    private readonly Character rival;
    private readonly Character fan;
    private readonly MapData map;

    /// <summary>
    /// The singers are built here because an instance field initialiser cannot refer to left and
    /// right.
    /// </summary>
    public MapDataStageTests()
    {
        hero = Singer("hero", left, sortingOrder: 5);
        rival = Singer("rival", right, sortingOrder: 3);
        fan = Singer("fan", right, sortingOrder: 1);
        // The two alternative lists are separate objects, one with the fan and one empty, so a
        // swap of the lists can be told by reference.
        map = new MapData { myPlayer = hero, opPlayer = rival, partnerPlayer = fan, myPlayers = [fan], opPlayers = [] };
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// When the selection is swapped, the opponent and player operations trade targets:
    /// ChangeOpPlayerInMap then fills the myPlayer slot, and the other way round. The partner
    /// operation ignores the flag, so its two rows expect the same slots.
    /// </summary>
    [Theory]
    [InlineData(nameof(MapData.ChangeOpPlayerInMap), false, "hero|guest|fan")]
    [InlineData(nameof(MapData.ChangeOpPlayerInMap), true, "guest|rival|fan")]
    [InlineData(nameof(MapData.ChangeMyPlayerInMap), false, "guest|rival|fan")]
    [InlineData(nameof(MapData.ChangeMyPlayerInMap), true, "hero|guest|fan")]
    [InlineData(nameof(MapData.ChangePartnerInMap), false, "hero|rival|guest")]
    [InlineData(nameof(MapData.ChangePartnerInMap), true, "hero|rival|guest")]
    public void A_change_puts_the_newcomer_in_its_slot_and_it_idles_on_the_beat(string operation, bool swapped, string slots)
    {
        StartPlay();
        selection.isSwapCharacter = swapped;
        var guest = Singer("guest", right, sortingOrder: 0);

        Change(operation, guest.SceneObject);
        // At 120 beats a minute a beat lasts 0.5 seconds, so 0.6 seconds takes in at least one.
        // The guest's currentBpm becomes 120 only if that beat reaches it.
        world.Host.StepSeconds(0.6);

        Assert.Equal(slots, Slots());
        Assert.True(world.Host.Log.Contains(LogLevel.Info, operation + " guest"));
        Assert.Equal(120f, guest.currentBpm);
    }

    /// <summary>
    /// The operation is logged with the object's name even though the change fails, and the warning
    /// comes in addition. The slots must keep their old singers rather than become empty.
    /// </summary>
    [Theory]
    [InlineData(nameof(MapData.ChangeOpPlayerInMap))]
    [InlineData(nameof(MapData.ChangeMyPlayerInMap))]
    [InlineData(nameof(MapData.ChangePartnerInMap))]
    public void An_object_without_a_character_warns_and_changes_nobody(string operation)
    {
        StartPlay();

        Change(operation, new SceneObject("prop"));

        Assert.Equal("hero|rival|fan", Slots());
        Assert.True(world.Host.Log.Contains(LogLevel.Info, operation + " prop"));
        Assert.True(world.Host.Log.Contains(LogLevel.Warning, "Doi nhan vat khong thanh cong - kiem tra lai - null"));
    }

    /// <summary>
    /// Two separate reasons to do nothing: rows with false pass a valid singer but have no play,
    /// rows with true have a play but pass null. The operation's name must not be logged either, so
    /// the return comes before the log line seen in the other tests.
    /// </summary>
    [Theory]
    [InlineData(nameof(MapData.ChangeOpPlayerInMap), false)]
    [InlineData(nameof(MapData.ChangeMyPlayerInMap), false)]
    [InlineData(nameof(MapData.ChangeOpPlayerInMap), true)]
    [InlineData(nameof(MapData.ChangePartnerInMap), true)]
    public void Without_an_object_or_outside_a_play_nothing_happens(string operation, bool playRuns)
    {
        var guest = Singer("guest", right, sortingOrder: 0);
        if (playRuns)
            StartPlay();

        Change(operation, playRuns ? null : guest.SceneObject);

        Assert.Equal("hero|rival|fan", Slots());
        Assert.False(world.Host.Log.Contains(operation));
    }

    /// <summary>
    /// Roles and lists change hands in all four rows; parents, feet and scale change only when the
    /// map allows it. The singers' own swap flags end up true only if the map allows trading places
    /// and the selection is swapped.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Swapping_roles_exchanges_singers_and_lists_and_trades_places_only_where_the_map_allows(
        bool allowSwapPosition, bool selectionSwapped, bool facesAway)
    {
        map.isAllowSwapPosition = allowSwapPosition;
        selection.isSwapCharacter = selectionSwapped;
        // Both flags start as true, so a row that expects false shows that the swap cleared them.
        hero.isSwapCharacter = rival.isSwapCharacter = true;
        // Lists and foot points are taken before the call, because afterwards the map and the
        // singers hold the exchanged values.
        var (heroAlternatives, rivalAlternatives) = (map.myPlayers, map.opPlayers);
        var (heroFoot, rivalFoot) = (hero.GetFootPosition(), rival.GetFootPosition());

        map.SwapCharacter();

        Assert.Equal("rival|hero|fan", Slots());
        Assert.Same(rivalAlternatives, map.myPlayers);
        Assert.Same(heroAlternatives, map.opPlayers);
        Assert.Equal((facesAway, facesAway), (hero.isSwapCharacter, rival.isSwapCharacter));
        if (allowSwapPosition)
        {
            AssertNear(rivalFoot, hero.GetFootPosition());
            AssertNear(heroFoot, rival.GetFootPosition());
            Assert.Equal((right.Transform, left.Transform), (hero.Transform.Parent, rival.Transform.Parent));
            // The hero was 1 by 1.5 by 1. Trading places flips the sign of X, keeps Y and leaves Z
            // at 0.
            Assert.Equal(new Vector3(-1, 1.5f, 0), hero.Transform.LocalScale);
        }
        else
        {
            // Exact equality is right here because nothing has moved; the traded positions above
            // go through scaling and need a tolerance.
            Assert.Equal((heroFoot, rivalFoot), (hero.GetFootPosition(), rival.GetFootPosition()));
            Assert.Equal(left.Transform, hero.Transform.Parent);
            Assert.Equal(new Vector3(1, 1.5f, 1), hero.Transform.LocalScale);
        }
    }

    /// <summary>
    /// Each singer keeps its own size and only turns round: the hero's X goes from 1 to -1 and the
    /// rival's from -2 to 2. The drawing orders 5 and 3 change owners with the places.
    /// </summary>
    [Fact]
    public void A_place_trade_without_selection_scale_mirrors_both_and_swaps_parents_feet_and_drawing_orders()
    {
        var (heroFoot, rivalFoot) = (hero.GetFootPosition(), rival.GetFootPosition());

        map.SwapCharacter(hero, rival, false);

        Assert.Equal((right.Transform, left.Transform), (hero.Transform.Parent, rival.Transform.Parent));
        AssertNear(rivalFoot, hero.GetFootPosition());
        AssertNear(heroFoot, rival.GetFootPosition());
        Assert.Equal((3, 5), (hero.GetSortingOrder(), rival.GetSortingOrder()));
        Assert.Equal(new Vector3(-1, 1.5f, 0), hero.Transform.LocalScale);
        Assert.Equal(new Vector3(2, 2, 0), rival.Transform.LocalScale);
    }

    /// <summary>
    /// The hero's selection scale of 2 sets the ratio. The hero takes the rival's 2 by 2 times 2,
    /// so 4 by 4, and the rival takes the hero's 1 by 1.5 divided by 2, so 0.5 by 0.75. X is
    /// positive for both when exactly one has isHeroTemplate set, and negative when the flags
    /// agree.
    /// </summary>
    [Theory]
    [InlineData(false, false, -4f, -0.5f)]
    [InlineData(true, false, 4f, 0.5f)]
    [InlineData(false, true, 4f, 0.5f)]
    [InlineData(true, true, -4f, -0.5f)]
    public void A_place_trade_keeping_selection_scale_sizes_each_to_the_other_and_mirrors_when_exactly_one_is_the_hero(
        bool heroTemplate, bool rivalTemplate, float heroScaleX, float rivalScaleX)
    {
        hero.isHeroTemplate = heroTemplate;
        rival.isHeroTemplate = rivalTemplate;
        hero.characterSelectionScale = 2;
        var (heroFoot, rivalFoot) = (hero.GetFootPosition(), rival.GetFootPosition());

        map.SwapCharacter(hero, rival, true);

        Assert.Equal(new Vector3(heroScaleX, 4, 0), hero.Transform.LocalScale);
        Assert.Equal(new Vector3(rivalScaleX, 0.75f, 0), rival.Transform.LocalScale);
        AssertNear(rivalFoot, hero.GetFootPosition());
        AssertNear(heroFoot, rival.GetFootPosition());
        Assert.Equal((3, 5), (hero.GetSortingOrder(), rival.GetSortingOrder()));
    }

    [Fact]
    public void The_console_swap_command_also_swaps_the_singers_of_the_running_play()
    {
        var play = StartPlay();
        // The play must hold this very map, since the command gets no map as an argument and the
        // slots are read from the field.
        play.mapData = map;
        world.WithGameState(catalogue: null, play: play);

        DebugList.SwapCharacter();

        // One command has two effects: the selection flag is turned on and the singers of the play
        // change roles.
        Assert.True(selection.isSwapCharacter);
        Assert.Equal("rival|hero|fan", Slots());
    }

    /// <summary>A play controller whose song clock ticks at 120 beats a minute.</summary>
    private GameController StartPlay()
    {
        var holder = new SceneObject("Music");
        var music = holder.AddComponent<MusicController>();
        music.musicPlayer = holder.AddComponent<FakeMusicPlayer>();
        music.bpm = 120;
        var play = new SceneObject("GameController").AddComponent<GameController>();
        play.musicController = music;
        return play;
    }

    /// <summary>
    /// Turns the name in the test data into the method itself. Any name other than the first two
    /// ends at ChangePartnerInMap, so a misspelt row would test the partner.
    /// </summary>
    private void Change(string operation, SceneObject? obj)
    {
        Action<SceneObject?> change = operation switch
        {
            nameof(MapData.ChangeOpPlayerInMap) => map.ChangeOpPlayerInMap,
            nameof(MapData.ChangeMyPlayerInMap) => map.ChangeMyPlayerInMap,
            _ => map.ChangePartnerInMap,
        };
        change(obj);
    }

    /// <summary>
    /// Names in the fixed order player, opponent, partner, as the expected strings have them. An
    /// empty slot throws here instead of giving an empty name.
    /// </summary>
    private string Slots() =>
        string.Join("|", new[] { map.myPlayer, map.opPlayer, map.partnerPlayer }.Select(c => ((Character)c!).SceneObject.Name));

    private static SceneObject Side(string name, Vector3 position)
    {
        var side = new SceneObject(name);
        side.Transform.LocalPosition = position;
        return side;
    }

    /// <summary>
    /// A singer standing at its side's origin with its foot point one unit below; the hero is 1 by 1.5, the
    /// others 2 by 2 and mirrored, so that every scale rule gives a different size.
    /// </summary>
    private static Character Singer(string name, SceneObject side, int sortingOrder)
    {
        var obj = new SceneObject(name, side.Transform);
        obj.AddComponent<SpriteRenderer>();
        var character = obj.AddComponent<Character>();
        obj.Transform.LocalScale = name == "hero" ? new Vector3(1, 1.5f, 1) : new Vector3(-2, 2, 1);
        var foot = new SceneObject("foot", obj.Transform);
        // The offset is local and so is stretched by the singer's Y scale: the hero's foot lies
        // 1.5 below its origin and the others' 2 below. Exchanging foot points is therefore not
        // the same as exchanging origins.
        foot.Transform.LocalPosition = new Vector3(0, -1, 0);
        character.footTranform = foot.Transform;
        character.SetSortingOrder(sortingOrder);
        return character;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
