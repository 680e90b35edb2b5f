using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Catalogue;

/// <summary>
/// The custom-song screen's component: loads a player's own audio file (mp3, ogg or wav), analyses its rhythm,
/// keeps the clip and the notes made from the analysis (<see cref="OwnSongChart"/>) in the selection as the custom
/// song, lets the player pick a character and, after a rewarded
/// advert, opens the play scene, whose controller makes the notes from the analysis. A screen starts it all
/// with <see cref="PlayOwnAudio"/>.
/// </summary>
public class RhythmDataConverter : Component
{
    private const float InitialLength = 5f;
    private const float FadeSeconds = 0.5f;
    private const string OwnSongFile = "MusicData/own-song";
    public const string CannotReadMessage = "This audio file cannot be played!";

    public RhythmAnalyzer? analyzer;
    public AudioClip? audioClip;
    public RhythmData? rhythmData;
    public ICharacterPicker? characterSelect;

    /// <summary>The file the clip was read from; the analysis reads it again.</summary>
    [NonSerialized] private string? audioPath;

    public void StartLoadData()
    {
    }

    /// <summary>Loads the file at the address (a path, a file:// or an http(s) address), then analyses it.</summary>
    public void PlayOwnAudio(string address) => StartRoutine(LoadAndAnalyse(address));

    public IEnumerator LoadAudioClipRoutine(string address, Action<AudioClip?> onComplete)
    {
        var path = address;
        if (IsWebAddress(address))
        {
            var download = BackendLimits.Get(address, WebAnswerKind.Audio).Send();
            yield return download;
            if (download.Result != WebRequestResult.Success)
            {
                LoadFailed(download.Error, onComplete);
                yield break;
            }
            if (SaveDownload(address, download.Bytes) is not { } saved)
            {
                LoadFailed("the download is not an mp3, ogg or wav file the game can keep", onComplete);
                yield break;
            }
            path = saved;
        }
        var load = AudioClip.LoadAsync(LocalPath(path));
        yield return load;
        if (!load.Succeeded)
        {
            LoadFailed(load.Error ?? "the file could not be read", onComplete);
            yield break;
        }
        audioPath = LocalPath(path);
        onComplete(load.Clip);
    }

    public IEnumerator AnalyzeRoutine()
    {
        AlphaLoading.Instance.StartLoading(FadeSeconds);
        if (audioClip is null || audioPath is null)
        {
            Refuse("no clip to analyse");
            yield break;
        }
        analyzer ??= SceneObject.GetComponent<RhythmAnalyzer>() ?? SceneObject.AddComponent<RhythmAnalyzer>();
        rhythmData = analyzer.Analyze(audioPath, InitialLength);
        yield return new WaitUntil(IsAnalysisDone);
        Log.Info(string.Format("Onset count {0}", rhythmData.OnsetCount));
        if (rhythmData.Error is not null || rhythmData.OnsetCount == 0)
        {
            Refuse(rhythmData.Error ?? "no onsets found");
            yield break;
        }
        if (LevelController.ins is { } selection)
        {
            selection.customAudioClip = audioClip;
            selection.customSongData = OwnSongChart.Make(rhythmData);
        }
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        characterSelect?.Open(EnterGame);
        AlphaLoading.Instance.EndLoading(FadeSeconds);
        DesignEventReporter.Current.Send("DataConvert:end-load-data");
        // Without a picker on the screen the player goes on as if the first character were confirmed.
        if (characterSelect is null)
            EnterGame();
    }

    public bool IsAnalysisDone() => analyzer?.IsDone ?? true;

    public void EnterGame() => AdsManager.ins.ShowRewardedAd(StartCustomSong, () =>
    {
        Log.Info("No ads avaiable now");
        ToastManager.Instance?.showToast("No ads! Please try again later!", false, null);
    }, null, true);

    public void StartCustomSong()
    {
        StartRoutine(StartGameRoutine(GameMode.FreePlay, false));
        DesignEventReporter.Current.Send("DataConvert:start-game");
    }

    public IEnumerator StartGameRoutine(GameMode mode, bool isTryWeek)
    {
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        AlphaLoading.Instance.StartLoading(FadeSeconds);
        yield return new WaitForSeconds(1f);
        if (LevelController.ins is not { } selection)
        {
            Log.Error("No selection to start the custom song in");
            yield break;
        }
        var prefs = DeviceStorage.Prefs;
        var mapId = prefs.GetString(GameController.MAP_CHARACTER_KEY, GameController.DEFAULT_MAP);
        if (mapId is "" or GameController.DEFAULT_MAP)
        {
            mapId = selection.SetRandomSong()?.id ?? "";
            prefs.SetString(GameController.MAP_CHARACTER_KEY, mapId);
        }
        selection.StartGame(mode, mapId, isTryWeek);
        if (PlayStatsPrefs.GetGamePlayCount() < GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL)
            LoadGameScene();
        else
            AdsManager.ins.ShowAdsAndLoading(false, OnInterstitialShown, OnInterstitialClosed);
    }

    public void LoadGameScene() => StartRoutine(LoadSceneRoutine(LevelController.GetSceneGameName()));

    public void OnInterstitialShown(bool shown)
    {
        if (!shown)
            LoadGameScene();
    }

    public void OnInterstitialClosed() => LoadGameScene();

    public IEnumerator LoadSceneRoutine(string sceneName)
    {
        var operation = SceneManager.LoadSceneAsync(sceneName);
        while (!operation.IsDone)
        {
            AlphaLoading.Instance.ShowCustomLoadingText((int)(operation.Progress * 100) + "%");
            yield return null;
        }
    }

    private IEnumerator LoadAndAnalyse(string address)
    {
        AudioClip? loaded = null;
        yield return LoadAudioClipRoutine(address, clip => loaded = clip);
        if (loaded is null)
        {
            ToastManager.Instance?.showToast(CannotReadMessage, false, null);
            yield break;
        }
        audioClip = loaded;
        yield return AnalyzeRoutine();
    }

    private void Refuse(string reason)
    {
        Log.Warning("Own audio not playable: " + reason);
        AlphaLoading.Instance.EndLoading(FadeSeconds);
        ToastManager.Instance?.showToast(CannotReadMessage, false, null);
    }

    private static void LoadFailed(string error, Action<AudioClip?> onComplete)
    {
        Log.Error("File load error.\n" + error);
        onComplete(null);
    }

    private static bool IsWebAddress(string address) =>
        address.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || address.StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    private static string LocalPath(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : address;

    /// <summary>Keeps a downloaded file in the data folder under its own kind's extension; null when it is no audio file the game plays.</summary>
    private static string? SaveDownload(string address, byte[] bytes)
    {
        if (AudioFormats.FromPath(new Uri(address).AbsolutePath) is not { } format)
            return null;
        var relative = OwnSongFile + AudioFormats.Extension(format);
        return DeviceStorage.DataFolder.WriteAllBytes(relative, bytes) ? DeviceStorage.DataFolder.Resolve(relative) : null;
    }
}
