/*
 * Builds the song list screen that a mode fills with its own cell type. Build sets up camera, game
 * state and canvas, reads the catalogue once, and connects a ListView to two callbacks: one
 * creates an empty cell through Cell, the other writes a song into it. The ListSongController is
 * shared by all the cells, and its Reloaded event makes the list draw itself again. The returned
 * canvas lets the caller add further pieces on top.
 */
using System.Numerics;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// A mode's song list: the catalogue's songs in a scrolling list of the mode's cells (index, name and singer, the
/// high score, a Play button or the advert button with the adverts left), a title and a Back button.
/// </summary>
internal static class ModeSongListScene
{
    private const float RowHeight = 190f;

    private static readonly Color Background = Color.FromBytes(24, 20, 48);

    /// <summary>Builds the list with cells of type <typeparamref name="T"/>; the canvas is returned for the mode's own pieces.</summary>
    public static Transform Build<T>(string title) where T : ModeSongUI, new()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.BackgroundColor = Background;
        SceneGameState.Add();
        // This list is captured by the callbacks below, so cell binding and row count must keep
        // using the same one; the index passed to a binding is a position in it.
        var songs = CatalogueSongs();

        var canvas = SceneObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var heading = UiBuilder.Rect(canvas.Transform, "Title", new Vector2(0, 820), new Vector2(1000, 160));
        Label.Add(heading.Transform, "Label", 90, title);
        // Anchored to the top left corner with a centred pivot, the button covers 30 to 270 units
        // from the left edge and 35 to 145 from the top.
        var back = UiBuilder.Button(canvas.Transform, "Back", new Vector2(150, -90), new Vector2(240, 110), "Back", anchor: new Vector2(0, 1), pivot: UiBuilder.Centre);
        // The target is chosen at the click: mode select if that scene is registered, otherwise
        // home.
        back.OnClick.AddListener(() => SceneManager.LoadScene(
            SceneManager.HasScene(SceneController.SCENE_MODE_SELECT) ? SceneController.SCENE_MODE_SELECT : SceneController.SCENE_HOME));

        var view = UiBuilder.Rect(canvas.Transform, "Songs", new Vector2(0, -40), new Vector2(960, 1420));
        view.AddComponent<Image>().Color = Color.FromBytes(40, 34, 72);
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = SceneObject.CreateUI("Content", view.Transform).RectTransform;
        scroll.MovementType = MovementType.Clamped;
        var controller = view.AddComponent<ListSongController>();
        var list = view.AddComponent<ListView>();
        list.RowHeight = RowHeight;
        list.CreateCell = () => Cell<T>(controller);
        // Binding is separate from creation, so whatever differs between songs has to be set here
        // and not in Cell. The index counts from zero and is shown from one: index 0 reads "1".
        list.BindCell = (cell, index) => cell.GetComponent<T>()!.SetInfo((index + 1).ToString(), songs[index], 0, 0, false, true, 0);
        controller.Reloaded += () => list.ReloadData(songs.Count);
        // The first fill comes after the row height and both callbacks are set, since the list
        // needs them to make rows.
        list.ReloadData(songs.Count);
        var toasts = SceneObject.CreateUI("Toasts", canvas.Transform);
        toasts.RectTransform!.Stretch();
        toasts.AddComponent<ToastHolder>();
        SceneLoading.Instance.EndLoading();
        return canvas.Transform;
    }

    /// <summary>
    /// Falls back from the song data's list to the controller's own list and then to an empty one,
    /// so the screen opens without rows when there is no LevelController.
    /// </summary>
    private static List<Song> CatalogueSongs() => LevelController.ins?.songData?.listSong ?? LevelController.ins?.listSong ?? [];

    private static SceneObject Cell<T>(ListSongController controller) where T : ModeSongUI, new()
    {
        var cell = SceneObject.CreateUI("Song");
        var ui = cell.AddComponent<T>();
        ui.mainBackground = cell.AddComponent<Image>();
        ui.indexTxt = Text(cell.Transform, "Index", new Vector2(-420, 30), 48);
        ui.songNameTxt = Text(cell.Transform, "Name", new Vector2(-60, 40), 52);
        ui.singerTxt = Text(cell.Transform, "Singer", new Vector2(-60, -20), 36);
        var scoreText = Text(cell.Transform, "Highscore", new Vector2(-60, -65), 32);
        ui.highScore = scoreText.SceneObject.AddComponent<HighScore>();
        var play = UiBuilder.Button(cell.Transform, "Play", new Vector2(340, 0), new Vector2(220, 110), "Play");
        play.OnClick.AddListener(ui.TryPlay);
        ui.unlockGroup = play.SceneObject;
        // The advert button takes exactly the place of the Play button. The cell gets both
        // objects, as unlockGroup and unlockButton, and only one of them should be active at a
        // time.
        var advert = UiBuilder.Button(cell.Transform, "Advert", new Vector2(340, 0), new Vector2(220, 110), "");
        advert.OnClick.AddListener(ui.viewAdsToUnlock);
        // The button's empty label is reused as the text for the adverts left.
        ui.numAdsRemainText = advert.GetComponentInChildren<Text>();
        ui.unlockButton = advert.SceneObject;
        ui.listSongController = controller;
        return cell;
    }

    private static Text Text(Transform parent, string name, Vector2 position, int size)
    {
        var holder = UiBuilder.Rect(parent, name, position, new Vector2(600, 60));
        var text = holder.AddComponent<Text>();
        (text.FontSize, text.Alignment, text.RaycastTarget) = (size, TextAnchor.MiddleLeft, false);
        return text;
    }
}
