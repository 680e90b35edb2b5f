/*
 * Turns an area into a scrolling list of free-play songs and starts the one that is tapped. Build
 * adds the visual, scroll and list components and gives the list this component's Bind;
 * loadListSong or LoadListSongWeek then chooses songs and hands them to Show. Show keeps them in
 * shown, which Bind reads by row index, so that list and the count given to the view have to
 * agree. A tap ends in Play, which needs both LevelController and the FreePlayController screen.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Scenes;

/// <summary>
/// The free-play songs as plain rows until the song list screen takes this place: the list of a tab or a week,
/// and a tap on a row plays that song in free play.
/// </summary>
public class SongListStandIn : Component, IFreePlaySongList
{
    private const float RowHeight = 110f;
    private static readonly Color Row = Color.FromBytes(64, 56, 110);

    public ListView? list;
    public List<Song> shown = new();

    /// <summary>Makes the list in its area.</summary>
    public static IFreePlaySongList Build(Transform area)
    {
        area.SceneObject.AddComponent<Image>().Color = MenuUi.PanelShade;
        area.SceneObject.AddComponent<RectMask>();
        var scroll = area.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = SceneObject.CreateUI("Content", area).RectTransform;
        scroll.MovementType = MovementType.Clamped;
        var view = area.SceneObject.AddComponent<ListView>();
        view.RowHeight = RowHeight;
        view.CreateCell = CreateCell;
        var standIn = area.SceneObject.AddComponent<SongListStandIn>();
        standIn.list = view;
        view.BindCell = standIn.Bind;
        return standIn;
    }

    public void loadListSong(int type, bool reset)
    {
        var selection = LevelController.ins;
        var songs = selection?.listSong ?? [];
        // Type 2 keeps favourites, 5 keeps songs listed as new, 4 is empty and other values show
        // the full list. Comparing with true turns a missing GameStatic or songData into an empty
        // tab.
        Show(type switch
        {
            2 => songs.Where(song => GameStatic.ins?.isFavoriteSong(song.id ?? "") == true).ToList(),
            5 => songs.Where(song => selection?.songData?.listNewSongsID.Contains(song.id ?? "") == true).ToList(),
            4 => [],
            _ => songs.ToList(),
        });
    }

    public void LoadListSongWeek(int week) => Show(LevelController.ins?.GetWeekSong(week) ?? []);

    private void Show(List<Song> songs)
    {
        // Stored before the reload, because Bind indexes into shown.
        shown = songs;
        list?.ReloadData(shown.Count);
    }

    private void Bind(SceneObject cell, int index)
    {
        var song = shown[index];
        cell.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Value = song.songName ?? song.id ?? "";
        var button = cell.GetComponent<Button>()!;
        // A cell can be bound again for another row; without this, one tap would also play the
        // songs bound earlier.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => Play(song));
    }

    private static void Play(Song song)
    {
        // Ignores the tap while a scene is already loading, so a second tap can't start another
        // game.
        if (LevelController.ins is not { } selection || FindObjectOfType<FreePlayController>() is not { isLoadingScene: false } screen)
            return;
        selection.StartGame(GameMode.FreePlay, song.id ?? "", false);
        screen.LoadScene(LevelController.GetSceneGameName());
    }

    private static SceneObject CreateCell()
    {
        var cell = SceneObject.CreateUI("Song");
        cell.AddComponent<Image>().Color = Row;
        cell.AddComponent<Button>();
        Label.Add(cell.Transform, "Label", 56, "");
        return cell;
    }
}
