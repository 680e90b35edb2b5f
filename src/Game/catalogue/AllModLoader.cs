using System.Collections;
using System.Globalization;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Catalogue;

/// <summary>
/// Changes a song's whole stage at set song times: keeps the next few maps of the schedule loaded (inactive) and,
/// once the song passes the next entry's time, switches the play controller to it. A switch waits until the next
/// map has loaded and keeps the current map until then.
/// </summary>
public class AllModLoader : Component
{
    private const float OverlayFadeSeconds = 0.1f;

    public List<TimingMap> listMapId = new();
    public int mapPoolSize = 5;
    public bool isLoadMapDone;
    public int currentMapIndex;
    public bool isSwitchingMap;

    /// <summary>The play controller; set by it when it finds the loader on its map, before it calls <see cref="SetCurrentMap"/>.</summary>
    public IMapStageHost? playController;

    public TimingMap GetCurrentMap() => listMapId[currentMapIndex];

    public TimingMap? GetNextMap() => currentMapIndex + 1 < listMapId.Count ? listMapId[currentMapIndex + 1] : null;

    public void SetCurrentMap()
    {
        var entry = GetCurrentMap();
        if (playController?.mapData is not { } target || entry.map is not { } map)
            return;
        Log.Info("All mod load map " + entry.mapId);
        map.SetActive(true);
        if (map.GetComponent<MapObject>()?.mapData is { } source)
        {
            if (source.myPlayer is not null)
                target.myPlayer = source.myPlayer;
            if (source.opPlayer is not null)
                target.opPlayer = source.opPlayer;
            target.partnerPlayer = source.partnerPlayer;
            if (source.textScoreBonusEffect is not null)
                target.textScoreBonusEffect = source.textScoreBonusEffect;
            target.tapEffect = source.tapEffect;
            target.animCustomGameOver = source.animCustomGameOver;
        }
        if (playController.background is { } background)
            map.Transform.SetParent(background, worldPositionStays: false);
    }

    public IEnumerator LoadMapsRoutine(bool showLoading)
    {
        isLoadMapDone = false;
        var count = Math.Min(listMapId.Count - currentMapIndex, mapPoolSize);
        for (var i = 0; i < count; i++)
        {
            var entry = listMapId[currentMapIndex + i];
            if (entry.map is null)
                yield return LoadEntry(entry, showLoading);
        }
        yield return null;
        isLoadMapDone = true;
        if (showLoading)
            AlphaLoading.Instance.EndLoading(OverlayFadeSeconds);
    }

    public IEnumerator SwitchMapRoutine()
    {
        isSwitchingMap = true;
        AlphaLoading.Instance.StartLoading(OverlayFadeSeconds);
        yield return new WaitForSeconds(OverlayFadeSeconds);
        yield return new WaitUntil(() => isLoadMapDone);
        var leaving = GetCurrentMap();
        var next = listMapId[currentMapIndex + 1];
        if (next.map is null)
            yield return LoadEntry(next, false);
        if (playController?.mapData is { } map)
            playController.RemoveTick(map);
        currentMapIndex++;
        if (next.map is null)
        {
            Log.Warning("All mod load map " + next.mapId + " is missing; the stage stays");
            next.SetMap(leaving.map);
        }
        else if (leaving.map is { IsAlive: true } old)
        {
            Destroy(old);
        }
        leaving.SetMap(null);
        SetCurrentMap();
        if (playController?.mapData is { } current)
            playController.AddTick(current);
        StartRoutine(LoadMapsRoutine(false));
        AlphaLoading.Instance.EndLoading(OverlayFadeSeconds);
        isSwitchingMap = false;
    }

    /// <summary>Instances the entry's map, inactive, on the next frame; a missing map leaves the entry empty.</summary>
    private IEnumerator LoadEntry(TimingMap entry, bool showLoading)
    {
        if (showLoading)
            AlphaLoading.Instance.ShowCustomLoadingText(
                string.Format(CultureInfo.InvariantCulture, "Loading map {0} - progress {1}", entry.mapId, 0));
        yield return null;
        if (Templates.Get("maps/" + entry.mapId)?.Instantiate() is not { } instance)
            yield break;
        instance.SetActive(false);
        entry.SetMap(instance);
    }

    protected override void Start()
    {
        AlphaLoading.Instance.StartLoading(OverlayFadeSeconds);
        StartRoutine(LoadMapsRoutine(true));
    }

    protected override void Update()
    {
        if (isSwitchingMap || playController?.musicController is not { } music || GetNextMap() is not { } next)
            return;
        if (music.GetCurrentTimePlay() > next.time)
            StartRoutine(SwitchMapRoutine());
    }
}
