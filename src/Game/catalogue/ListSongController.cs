/*
 * Builds the rows of the free-play list and serves them to a recycling ListView. Start wires the
 * list's callbacks, fills the playable and new songs, then calls reloadData. Tab changes, searches
 * and unlocks pass through loadListSong, which refills listSongs, redraws through reload and sets
 * the scroll position. The ListView gets its rows from GetCellViewSize and GetCellView, so a
 * change to listSongs or noticeRowIndex must be followed by a reload. Searching keeps its last
 * text and results so that a longer text can filter them further.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Catalogue;

/// <summary>
/// The free-play song list: builds the rows of a tab (all, favourites, search, video, new, one week), feeds the
/// recycling list its cells and keeps the slider in step with the scroll. An empty list shows <see cref="informText"/>.
/// </summary>
public class ListSongController : Component, IFreePlaySongList
{
    public const int ALL_SONGS = 1;
    public const int FAVOURITE_SONGS = 2;
    public const int SEARCH_SONGS = 3;
    public const int YOUTUBE_SONGS = 4;
    public const int NEWS_SONGS = 5;
    public const int WEEK_SONGS = 6;

    public const string NoticeId = "text_notice";
    /// <summary>
    /// Must stay above any real row index: GetCellView numbers rows below noticeRowIndex as row +
    /// 1, and GetCellViewSize gives the matching row the notice height.
    /// </summary>
    public const int NoNoticeRow = 9999;
    public const float NoticeRowHeight = 120f;
    public const float SongRowHeight = 300f;

    private const string RecentAddKey = "recent_add_new_songs";

    private static readonly ContextValue<List<string>> shippedIds = new(static () => new List<string>());
    private static readonly ContextValue<List<string>> defaultUnlockIds = new(static () => new List<string> { Song.TutorialId });
    private static readonly ContextValue<List<Song>> playable = new(static () => new List<Song>());
    private static readonly ContextValue<List<Song>> video = new(static () => new List<Song>());

    public ListView? scroller;
    public SongUI? songRowTemplate;
    public SongUI? songRowLockTemplate;
    public SongUI? noticeRowTemplate;
    public Slider? verticalSlider;
    public InputField? searchInputField;
    public Text? informText;
    public int noticeRowIndex = NoNoticeRow;
    public List<Song> listSongs = new();
    /// <summary>
    /// Results of the search for lastSearchText. SearchSongs filters these again only when the new
    /// text contains that one, so setting lastSearchText to empty is enough to discard them.
    /// </summary>
    public List<Song> listSongsSearched = new();
    public List<Song> newSongs = new();
    public SongData? songData;
    /// <summary>
    /// loadListSong stores each tab here except search, so clearing the search field leads back to
    /// the tab shown before.
    /// </summary>
    public int currentTab = ALL_SONGS;
    public string lastSearchText = "";
    public int selectedWeek = -1;
    public int savedScrollIndex;

    /// <summary>Ids whose charts ship with the game; empty until something fills it.</summary>
    public static List<string> listSongIds => shippedIds.Value;

    public static List<string> listSongIdsDefaultUnlock => defaultUnlockIds.Value;

    /// <summary>The selection's songs up to the highest week shown; the all and favourite tabs draw from it.</summary>
    public static List<Song> playableSongs => playable.Value;

    public static List<Song> videoSongs => video.Value;

    private static List<Song> Catalogue => LevelController.ins?.listSong ?? [];

    protected override void Start()
    {
        songData ??= GameStatic.ins?.songData;
        WireList();
        if (scroller?.ScrollRect is { } scroll)
            scroll.OnValueChanged.AddListener(OnScrollRect);
        verticalSlider?.OnValueChanged.AddListener(OnVerticalSlide);
        searchInputField?.OnValueChanged.AddListener(_ => searchSongValueChange());
        foreach (var song in Catalogue)
            song.BuildSearchNames();
        // The list is static, so it is emptied first, or a second Start could add the songs twice.
        // The week limit is inclusive, and loadListSong does not check it again.
        playableSongs.Clear();
        playableSongs.AddRange(Catalogue.Where(song => song.week <= GameConstants.MAX_WEEK_IN_GAME));
        newSongs.Clear();
        foreach (var id in songData?.listNewSongsID ?? [])
            AddNewSong(id);
        reloadData();
    }

    /// <summary>Makes the controller the list's data source: each cell holds a song row and a notice row.</summary>
    private void WireList()
    {
        if (scroller is not { } list)
            return;
        list.RowHeightOf = row => GetCellViewSize(list, row);
        list.BindCell = (_, row) => GetCellView(list, row, row);
        list.CreateCell = () =>
        {
            var holder = SceneObject.CreateUI("SongCell");
            var cell = holder.AddComponent<SongListCell>();
            cell.song = RowCopy(songRowTemplate, holder);
            cell.notice = RowCopy(noticeRowTemplate, holder);
            return holder;
        };
    }

    private static SongUI? RowCopy(SongUI? template, SceneObject holder)
    {
        if (template is null)
            return null;
        var copy = Instantiate(template.SceneObject, holder.Transform);
        copy.RectTransform?.Stretch();
        copy.SetActive(false);
        return copy.GetComponent<SongUI>();
    }

    protected override void OnDisable()
    {
        if (scroller is not null)
            savedScrollIndex = Math.Max(scroller.FirstVisibleIndex, 0);
    }

    public void reloadData()
    {
        // Read before loadListSong, which deletes the key. When it is 1 the saved position is
        // skipped and the list stays at the top, where loadListSong put it.
        var recentlyAdded = DeviceStorage.Prefs.GetInt(RecentAddKey);
        loadListSong(currentTab, false);
        // The target is one past the saved index and must exist: with savedScrollIndex 4, at least
        // 6 rows are needed to scroll to row 5.
        if (recentlyAdded != 1 && listSongs.Count - 1 >= savedScrollIndex + 1)
            scroller?.ScrollToIndex(savedScrollIndex + 1);
    }

    /// <summary>Raised by <see cref="reload"/>, when the cells are drawn again from the unchanged rows.</summary>
    public event Action? Reloaded;

    public void reload()
    {
        scroller?.ReloadData(listSongs.Count);
        Reloaded?.Invoke();
    }

    public void LoadListSongWeek(int week)
    {
        selectedWeek = week;
        loadListSong(WEEK_SONGS, true);
    }

    public void searchSong() => loadListSong(SEARCH_SONGS, false);

    public void searchSongValueChange() => loadListSong(SEARCH_SONGS, false);

    /// <summary>
    /// Forgets the last text so the next search goes through the whole catalogue instead of the
    /// earlier results.
    /// </summary>
    public void onToggleSearchBySongName() => lastSearchText = "";

    public void onToggleSearchBySinger() => lastSearchText = "";

    /// <summary>
    /// Rebuilds listSongs for a tab, redraws and scrolls. An empty search falls back to currentTab,
    /// and a number outside the six tabs leaves the list empty with informText shown.
    /// </summary>
    public void loadListSong(int tab, bool scrollToLock)
    {
        var searchText = searchInputField?.Value ?? "";
        if (tab == SEARCH_SONGS && searchText.Length == 0)
            tab = currentTab;
        informText?.SceneObject.SetActive(false);
        listSongs.Clear();
        noticeRowIndex = NoNoticeRow;
        var scrollTarget = 0;
        switch (tab)
        {
            case ALL_SONGS:
                currentTab = ALL_SONGS;
                CopyPlayableWithNotice();
                scrollTarget = GameStatic.ins?.getFirstSongLock() ?? 0;
                break;
            case FAVOURITE_SONGS:
                currentTab = FAVOURITE_SONGS;
                listSongs.AddRange(playableSongs.Where(song => GameStatic.ins?.isFavoriteSong(song.id ?? "") == true).Distinct());
                break;
            case SEARCH_SONGS:
                // AddRange copies the results, so the Clear above empties the rows without
                // touching listSongsSearched, and currentTab is left alone.
                listSongs.AddRange(SearchSongs(searchText));
                break;
            case YOUTUBE_SONGS:
                ToastManager.Instance?.showToast("Cần mạng để chơi bài hát trong khu vực này !!!", false, null);
                currentTab = YOUTUBE_SONGS;
                listSongs.AddRange(videoSongs);
                break;
            case NEWS_SONGS:
                currentTab = NEWS_SONGS;
                listSongs.AddRange(newSongs);
                break;
            case WEEK_SONGS:
                currentTab = WEEK_SONGS;
                listSongs.AddRange(LevelController.ins?.GetWeekSong(selectedWeek) ?? []);
                break;
        }

        // Whatever left the list empty (no catalogue, an empty tab, a search without a match), the screen says so.
        if (listSongs.Count == 0)
            informText?.SceneObject.SetActive(true);
        // The list must know the new row count before it is told to scroll.
        reload();
        if (DeviceStorage.Prefs.GetInt(RecentAddKey) == 1)
        {
            // Deleted on the first load after it was set, whatever the tab, so the toast shows at
            // most once, and only if the all tab is current.
            DeviceStorage.Prefs.DeleteKey(RecentAddKey);
            if (currentTab == ALL_SONGS)
            {
                scroller?.ScrollToIndex(0);
                ToastManager.Instance?.showToast("New songs update!!!", false, null);
                return;
            }
        }

        // Two rows of context stay above the lock: a target of 7 scrolls to 5, while 1 or 2 gives
        // 0. Only the all tab sets a target.
        scroller?.ScrollToIndex(scrollTarget > 0 && scrollToLock ? Math.Max(scrollTarget - 2, 0) : 0);
    }

    /// <summary>The all-songs rows, with at most one notice row before the first locked song that is worth a hint.</summary>
    private void CopyPlayableWithNotice()
    {
        for (var i = 0; i < playableSongs.Count; i++)
        {
            // Row 0 is left out because NeedsNotice compares with the song before. The first match
            // sets noticeRowIndex, which blocks any further notice.
            if (i > 0 && noticeRowIndex == NoNoticeRow && GameConstants.CAN_UNLOCK_SONGS > 0 && NeedsNotice(playableSongs[i], playableSongs[i - 1]))
            {
                noticeRowIndex = listSongs.Count;
                listSongs.Add(NoticeSong());
            }
            listSongs.Add(playableSongs[i]);
        }
    }

    /// <summary>
    /// True when the song is locked, still needs at least one ad, and both it and the song before
    /// are short of the required stars. With 3 ads required and 2 seen the notice is due; with 3
    /// seen it is not.
    /// </summary>
    private static bool NeedsNotice(Song song, Song previous)
    {
        var state = GameStatic.ins;
        var id = song.id ?? "";
        return state is not null && !state.isSongUnlock(id)
            && GameConstants.ADS_TO_UNLOCK_SONG - state.getNumberAdsOfSong(id) >= 1
            && GameStatic.getHighScoreStar(id) < GameConstants.STARS_TO_UNLOCK_SONG
            && GameStatic.getHighScoreStar(previous.id ?? "") < GameConstants.STARS_TO_UNLOCK_SONG;
    }

    private static Song NoticeSong() =>
        new(NoticeId, "", "", "", unlock: false, isOnline: false, hasSongData: true, hasVocal: true);

    /// <summary>Songs whose accent-free name, then singer, holds the text; a text that refines the last search looks only among its results.</summary>
    public List<Song> SearchSongs(string text)
    {
        var converted = StringUtils.ConvertStringToUnUnicode(text);
        // A song that holds "love" also holds "lo", so going from "lo" to "love" can filter the
        // earlier results. The test is case-sensitive, so "LOVE" after "lo" starts from the
        // catalogue again.
        var source = lastSearchText.Length == 0 || !converted.Contains(lastSearchText, StringComparison.Ordinal)
            ? Catalogue
            : listSongsSearched;
        var needle = converted.ToLowerInvariant();
        var result = source.Where(song => Holds(song.songNameUnicode, needle)).ToList();
        result.AddRange(source.Where(song => Holds(song.singerUnicode, needle) && !result.Contains(song)));
        listSongsSearched = result;
        lastSearchText = converted;
        return result;
    }

    private static bool Holds(string? name, string needle) => name is not null && name.ToLowerInvariant().Contains(needle, StringComparison.Ordinal);

    public void unlockAllSong()
    {
        if (songData is null)
        {
            Log.Error("Song Data is null");
            return;
        }
        foreach (var song in Catalogue)
            GameStatic.ins?.setSongStatus(song.id ?? "", 1);
        loadListSong(ALL_SONGS, true);
    }

    /// <summary>
    /// An unknown id yields the first video song, or null when there is none, so a result does not
    /// prove that the id was found.
    /// </summary>
    public Song? getSongByID(string id) => Catalogue.Find(song => song.id == id) ?? videoSongs.FirstOrDefault();

    public static int GetSongIndex(string id) => Catalogue.FindIndex(song => song.id == id);

    public Song? getNextSong(string id)
    {
        var index = GetSongIndex(id);
        return index >= 0 && index + 1 < Catalogue.Count ? Catalogue[index + 1] : null;
    }

    public Song? getPreviousSong(string id)
    {
        // The search starts at index 1 since the first song has none before it; the count check is
        // there because FindIndex throws when the start lies past the end of an empty list.
        var index = Catalogue.Count > 1 ? Catalogue.FindIndex(1, song => song.id == id) : -1;
        return index >= 1 ? Catalogue[index - 1] : null;
    }

    public int getStarOfNextSong(string id) => getNextSong(id) is { } next ? GameStatic.getHighScoreStar(next.id ?? "") : 0;

    public int getStarOfLastSong(string id) => getPreviousSong(id) is { } last ? GameStatic.getHighScoreStar(last.id ?? "") : 0;

    public int getFirstSongLock() => GameStatic.ins?.getFirstSongLock() ?? 0;

    public int GetNumberOfCells(ListView list) => listSongs.Count;

    public float GetCellViewSize(ListView list, int row) => row == noticeRowIndex ? NoticeRowHeight : SongRowHeight;

    /// <summary>Fills a recycled cell for a row: the notice as it is, or a song row with its lock, price, stars and favourite.</summary>
    public SongUI? GetCellView(ListView list, int row, int cellIndex)
    {
        if (list.GetCell(row)?.GetComponent<SongListCell>() is not { } cell || row < 0 || row >= listSongs.Count)
            return null;
        var song = listSongs[row];
        var isNotice = song.id == NoticeId;
        cell.Show(isNotice);
        if (isNotice)
            return cell.notice;
        var state = GameStatic.ins;
        var id = song.id ?? "";
        var unlocked = (song.IsOnline && song.costAds == 0) || state?.isSongUnlock(id) == true;
        // An online song carries its own price; the price of others depends on how many songs are
        // already unlocked.
        var cost = song.IsOnline ? song.costAds : state?.getNumberAdsNeedToUnLock(state.getTotalNumberSongUnlock()) ?? 0;
        // With a cost of 3 and 1 ad seen, 2 remain; a song with unlock set has none left.
        var remaining = song.unlock ? 0 : cost - (state?.getNumberAdsOfSong(id) ?? 0);
        // The notice takes a row but no number: with the notice at row 3, row 2 shows 3 and row 4
        // shows 4.
        var number = row < noticeRowIndex ? row + 1 : row;
        cell.song?.SetInfo(number.ToString(System.Globalization.CultureInfo.InvariantCulture), song,
            GameStatic.getHighScoreStar(id), remaining, state?.isFavoriteSong(id) == true, unlocked, cost);
        return cell.song;
    }

    /// <summary>
    /// Start hooks this to the scroll and OnVerticalSlide to the slider. Values pass unscaled, so
    /// slider and scroll position must use the same range.
    /// </summary>
    public void OnScrollRect(System.Numerics.Vector2 position)
    {
        if (verticalSlider is not null)
            verticalSlider.Value = position.Y;
    }

    public void OnVerticalSlide(float value)
    {
        if (scroller?.ScrollRect is { } scroll)
            scroll.VerticalNormalizedPosition = value;
    }

    /// <summary>Rebuilds a catalogue from the shipped chart ids, names and singers read from each chart.</summary>
    public static void UpdateNewSongData(SongData data)
    {
        data.ClearSongs();
        foreach (var id in listSongIds)
        {
            // An id without a readable chart is still added, with empty name and singer.
            var chart = SongChartData.Load(id, id, null, Difficulty.normal, new DeviceChartTextSource()).Chart;
            data.AddSong(chart?.songName ?? "", id, chart?.singer ?? "", id);
        }
    }

    public void AddNewSong(string id)
    {
        if (songData?.listSong.Find(song => song.id == id) is { } song)
            newSongs.Add(song);
    }
}
