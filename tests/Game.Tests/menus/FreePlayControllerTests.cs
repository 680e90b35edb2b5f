/*
 * Tests the free-play screen without its real song list. Screen builds a controller on an inactive
 * object and gives it a RecordingList, which only notes what it was asked to load. The tests then
 * call the controller's methods directly and compare the recorded loads, the tab headers and the
 * unlocked-song card.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>The free-play screen's fixed list tabs and its unlocked-song screen.</summary>
public sealed class FreePlayControllerTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithCanvas();
    private readonly RecordingList list = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The second 2 is skipped as already selected, and 3 never reaches the list, so four
    /// selections give two loads. The All tab starts active, so finding it off shows that the
    /// screen switched it.
    /// </summary>
    [Fact]
    public void A_list_type_already_selected_is_not_loaded_again_and_the_fixed_tabs_follow_the_type()
    {
        var screen = Screen();
        var favourites = Header("Favourites");
        var all = Header("All");
        screen.tabFavoriteSongs = favourites;
        screen.tabAllSongs = all;
        all.setActive(true);

        screen.selectListSong(2);
        screen.selectListSong(2);
        screen.selectListSong(3);
        screen.selectListSong(1);

        Assert.Equal([(2, true), (1, true)], list.Loaded);
        Assert.True(favourites.active);
        Assert.False(all.active);
        Assert.Equal(1, screen.currentTab);
    }

    [Fact]
    public void The_unlocked_songs_are_shown_one_after_the_other_and_an_id_not_in_the_catalogue_is_dropped()
    {
        world.WithSelection("kindling");
        var holder = new SceneObject("state");
        // The holder is inactive while songData is assigned, so code that runs on activation
        // already finds the catalogue.
        holder.SetActive(false);
        holder.AddComponent<GameStatic>().songData = new Quorvane.Catalogue.SongData { listSong = world.Selection.listSong };
        holder.SetActive(true);
        var screen = Screen();
        screen.unlockSongScreen = world.Make("UnlockSong", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(10, 10));
        screen.unlockSongScreen.SetActive(false);
        screen.unlockSongUI = new SceneObject("UnlockSongCard").AddComponent<Quorvane.Catalogue.SongUI>();
        screen.unlockSongUI.songNameTxt = world.Make("Name", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(10, 10)).AddComponent<Text>();
        screen.unlockSongList = ["gone", "kindling"];

        // Each call handles one id. The first finds no song for gone, drops it and shows nothing;
        // the second shows kindling.
        screen.checkAndShowUnlockSong();
        Assert.False(screen.unlockSongScreen.ActiveSelf);
        Assert.Equal(["kindling"], screen.unlockSongList);
        screen.checkAndShowUnlockSong();
        Assert.Equal("kindling", screen.unlockSongID);
        Assert.True(screen.unlockSongScreen.ActiveSelf);
        Assert.Equal("name kindling", screen.unlockSongUI.songNameTxt.Value);
        // Lets the opening animation finish, after which the scale must be exactly 1.
        world.Host.StepSeconds(0.6);
        Assert.Equal(System.Numerics.Vector3.One, screen.unlockSongScreen.Transform.LocalScale);

        screen.hideUnlockSongScreen();
        Assert.False(screen.unlockSongScreen.ActiveSelf);
        Assert.Equal("", screen.unlockSongID);
        Assert.Equal(3, world.Log.All().Count(line => line == "unlockSongID :: "));
    }

    /// <summary>
    /// The holder is never activated, which keeps the controller's startup code from running
    /// against fields that these tests leave unset.
    /// </summary>
    private FreePlayController Screen()
    {
        var holder = new SceneObject("FreePlayController");
        holder.SetActive(false);
        var screen = holder.AddComponent<FreePlayController>();
        screen.listSongController = list;
        return screen;
    }

    private TabHeader Header(string name)
    {
        var header = world.Make(name, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(10, 10)).AddComponent<TabHeader>();
        header.objInActive = world.Make(name + "Off", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(10, 10));
        return header;
    }

    private sealed class RecordingList : IFreePlaySongList
    {
        public List<(int Type, bool Reset)> Loaded { get; } = [];

        public void loadListSong(int type, bool reset) => Loaded.Add((type, reset));

        /// <summary>
        /// Weeks are recorded as negative numbers to tell them from list types: week 2 becomes (-2,
        /// false).
        /// </summary>
        public void LoadListSongWeek(int week) => Loaded.Add((-week, false));

        /// <summary>
        /// Finds nothing for any id, so the song name on the unlock card must come from somewhere
        /// other than this list.
        /// </summary>
        public Quorvane.Catalogue.Song? getSongByID(string id) => null;
    }
}
