/*
 * Registers a scene under "Home" whose Build creates the camera, game state, canvas and controls
 * each time the scene loads. The songs come from LevelController, put into free play first, and
 * the picked row is one local variable shared by the list and the Play button. Play hands the
 * chosen song to StartFreePlay, which sets up the selection and loads the play scene. The two menu
 * buttons open HomeMenuOverlays over the same canvas.
 */
using System.Numerics;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Scenes;

/// <summary>
/// "Home" until the home and song-list screens are built: the game's name, the free-play songs in a scrolling
/// list and a Play button that plays the picked song (the first one when none is picked) at the normal difficulty,
/// and buttons that open the song list and the collection screen over it.
/// </summary>
public static class HomePlaceholderScene
{
    public const string Name = "Home";

    private const float RowHeight = 110f;

    private static readonly Color Background = Color.FromBytes(24, 20, 48);
    private static readonly Color Accent = Color.FromBytes(255, 196, 64);
    private static readonly Color Ink = Color.FromBytes(32, 24, 16);
    private static readonly Color ListBackground = Color.FromBytes(40, 34, 72);
    private static readonly Color Row = Color.FromBytes(64, 56, 110);
    private static readonly Color PickedRow = Color.FromBytes(120, 200, 255);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Background;
        SceneGameState.Add();
        var songs = FreePlaySongs();

        var canvas = SceneObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();

        var title = SceneObject.CreateUI("Title", canvas.Transform);
        title.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, 770), new Vector2(1000, 220));
        AddLabel(title, "Quorvane", 140, Color.White);

        // -1 means that nothing is picked, so no row is highlighted. The list reads and writes
        // this variable through the two lambdas, and the Play handler sees the same value.
        var picked = -1;
        BuildSongList(canvas.Transform, songs, () => picked, index => picked = index);

        var play = SceneObject.CreateUI("Play", canvas.Transform);
        play.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, -240), new Vector2(480, 150));
        play.AddComponent<Image>().Color = Accent;
        var playButton = play.AddComponent<Button>();
        playButton.OnClick.AddListener(() =>
        {
            Log.Info("Home: play clicked");
            if (songs.Count == 0)
                return;
            // Disabled before the scene load is requested so that a second click can't start the
            // game twice. The empty-list check comes first, so in that case the button stays
            // usable.
            playButton.Interactable = false;
            // Math.Max turns the unpicked -1 into 0, the first song, and leaves a real pick such
            // as 2 unchanged.
            StartFreePlay(songs[Math.Max(picked, 0)]);
        });
        AddLabel(play, "Play", 72, Ink);

        // These are the objects an overlay hides and later restores. Find relies on BuildSongList
        // having already created its view under the name "Songs"; a change to that name must be
        // made here too.
        var home = new List<SceneObject> { title, canvas.Transform.Find("Songs")!.SceneObject, play };
        // The lambda holds the list itself, not its present contents, so by the time of a click it
        // also includes both menu buttons added here and below.
        home.Add(MenuButton(canvas.Transform, "SongList", "Song list", -450, () => HomeMenuOverlays.OpenSongs(canvas.Transform, home)));
        home.Add(MenuButton(canvas.Transform, "CollectionButton", "Collection", -630, () => HomeMenuOverlays.OpenCollection(canvas.Transform, home)));

        // The play scene leaves its loading cover up on its way back here.
        SceneLoading.Instance.EndLoading();
    }

    /// <summary>Puts the selection in free play, as the song-list screen does, and gives its songs.</summary>
    private static List<Song> FreePlaySongs()
    {
        // Without a LevelController the scene still builds, with an empty list and a Play button
        // that does nothing.
        if (LevelController.ins is not { } selection)
            return [];
        // The list is rebuilt only when the mode changes, and the mode is set before
        // UpdateListSong is called.
        if (selection.gameMode != GameMode.FreePlay)
        {
            selection.gameMode = GameMode.FreePlay;
            selection.UpdateListSong();
        }
        return selection.listSong;
    }

    private static SceneObject MenuButton(Transform canvas, string name, string label, float y, Action open)
    {
        var button = SceneObject.CreateUI(name, canvas);
        button.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, y), new Vector2(480, 130));
        button.AddComponent<Image>().Color = Accent;
        button.AddComponent<Button>().OnClick.AddListener(open);
        AddLabel(button, label, 56, Ink);
        return button;
    }

    /// <summary>
    /// Reached only with a song from FreePlaySongs, which gives none when LevelController.ins is
    /// null, hence the unchecked use below. The difficulty and the song are set before
    /// GetSceneGameName is asked which scene to load.
    /// </summary>
    private static void StartFreePlay(Song song)
    {
        var selection = LevelController.ins!;
        selection.gameDifficultMode = Difficulty.normal;
        selection.StartGame(GameMode.FreePlay, song.id ?? "", false);
        SceneManager.LoadScene(LevelController.GetSceneGameName());
    }

    /// <summary>A row per song; clicking one picks it and shows it highlighted.</summary>
    private static void BuildSongList(Transform canvas, List<Song> songs, Func<int> picked, Action<int> pick)
    {
        var view = SceneObject.CreateUI("Songs", canvas);
        view.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, 230), new Vector2(800, 700));
        view.AddComponent<Image>().Color = ListBackground;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = SceneObject.CreateUI("Content", view.Transform).RectTransform;
        scroll.MovementType = MovementType.Clamped;

        var list = view.AddComponent<ListView>();
        list.RowHeight = RowHeight;
        list.CreateCell = CreateSongCell;
        // Sets everything that depends on the index, because a cell can be bound again. The old
        // listener has to go first: a cell bound to row 0 and then to row 7 would otherwise pick
        // both on one click.
        list.BindCell = (cell, index) =>
        {
            cell.GetComponent<Image>()!.Color = index == picked() ? PickedRow : Row;
            cell.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Value = songs[index].songName ?? songs[index].id ?? "";
            var button = cell.GetComponent<Button>()!;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() =>
            {
                pick(index);
                // Binds the rows again after the pick has changed, so the former row loses its
                // highlight as the new one gains it.
                list.ReloadData(songs.Count);
            });
        };
        list.ReloadData(songs.Count);
    }

    /// <summary>
    /// BindCell fetches the Image, the Button and the child named "Label" without null checks, so a
    /// cell must keep all three. Text, colour and click action are left for binding.
    /// </summary>
    private static SceneObject CreateSongCell()
    {
        var cell = SceneObject.CreateUI("Song");
        cell.AddComponent<Image>();
        cell.AddComponent<Button>();
        AddLabel(cell, "", 56, Color.White);
        return cell;
    }

    /// <summary>
    /// The fixed child name "Label" is what BindCell looks up to set a song's title.
    /// </summary>
    private static void AddLabel(SceneObject parent, string value, int fontSize, Color color) =>
        Label.Add(parent.Transform, "Label", fontSize, value).Color = color;

    private static Vector2 Centre => new(0.5f, 0.5f);
}
