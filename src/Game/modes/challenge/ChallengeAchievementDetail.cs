/*
 * Takes a chosen goal from the detail panel to a running song. Show stores the node and goal that
 * later clicks work on; a click then either starts the song or first asks for a rewarded advert,
 * and both ways meet in PlayAndMarkPlaying. StartGoalSong sets up the shared LevelController and
 * opens the loading screen, and PrepareSongRoutine downloads the song if needed before the game
 * scene loads.
 */
using System.Collections;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.Challenge;

/// <summary>
/// The goal detail: title, description and the play button. A goal got over by advert needs another rewarded
/// advert before it is played again; a goal of a locked node is not started.
/// </summary>
public class ChallengeAchievementDetail : Component
{
    public const string LockedToast = "Get over the challenge before this one first!";

    public Text? txtDescription;
    public Text? txtTitle;
    public SceneObject? adsIcon;

    public BaseChallenge? Node { get; private set; }

    public ChallengeAchievement? Goal { get; private set; }

    public void Show(BaseChallenge node, ChallengeAchievement goal)
    {
        Node = node;
        Goal = goal;
        if (txtDescription is not null)
            txtDescription.Value = goal.Description;
        if (txtTitle is not null)
            txtTitle.Value = goal.Title;
        adsIcon?.SetActive(goal.IsGotOverByAds(node.id));
        SceneObject.SetActive(true);
    }

    public void OnPlayButtonClicked()
    {
        if (Node is not { } node || Goal is not { } goal)
            return;
        // The lock is tested before the advert flag, so a locked node never asks the player to
        // watch an advert.
        if (node.Locked)
        {
            Log.Info("Challenge " + node.id + " is locked");
            ToastManager.Instance?.showToast(LockedToast, false, null);
            return;
        }
        if (!goal.IsGotOverByAds(node.id))
        {
            PlayAndMarkPlaying();
            return;
        }
        Log.Info("REQUIRE ADS!!!");
        ChallengeRewards.ShowRewarded(OnRewardedForPlay);
        AnalyticsReporters.Instance.Challenge.OnWatchAdsToPlay(node.id, goal.id);
    }

    public void OnRewardedForPlay() => PlayAndMarkPlaying();

    public void PlayAndMarkPlaying()
    {
        if (Node is not { } node || Goal is not { } goal)
            return;
        // SetPlaying may follow PlaySong because PrepareSongRoutine reads the playing goal only
        // after its one-second wait. Moving that read ahead of the wait would let it see the goal
        // played before.
        PlaySong(goal);
        node.SetPlaying(goal);
    }

    /// <summary>With the network check on, the song starts only once the network answers.</summary>
    public void PlaySong(ChallengeAchievement goal)
    {
        if (GameConstants.NETWORK_CHECK_BEFORE_PLAY == 1)
            NetworkConnectionStatus.RunWhenReached(() => StartGoalSong(goal));
        else
            StartGoalSong(goal);
    }

    public void StartGoalSong(ChallengeAchievement goal)
    {
        if (LevelController.ins is not { } selection)
            return;
        selection.gameDifficultMode = goal.DifficultMode;
        selection.isSwapCharacter = false;
        selection.gameNoteDirection = NoteDirection.UP_TO_DOWN;
        selection.StartGame(GameMode.Challenge, goal.SongId, false);
        AudioManager2.Instance.StopBGM();
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        SceneLoading.Instance.StartLoading();
        StartRoutine(PrepareSongRoutine(goal.SongId));
        AnalyticsReporters.Instance.Challenge.OnStartedChallenge(Node?.id ?? "", goal.id);
    }

    public IEnumerator PrepareSongRoutine(string songId)
    {
        var song = LevelController.ins?.GetSong(songId);
        yield return new WaitForSeconds(1f);
        if (song is not null && !song.isIncludeInBuild)
        {
            Log.Info("This song is load from server");
            var packs = AssetDeliveryDownload.Instance!;
            packs.LoadPack(song, null, null);
            while (!packs.isDone)
            {
                yield return new WaitForFixedUpdate();
                SceneLoading.Instance.ShowCustomLoadingText(packs.statusText);
            }
            // The wait ends when the pack is done, which does not mean it loaded, so the map is
            // checked separately. On failure the loading screen opened by StartGoalSong has to be
            // closed here, or it would stay over the road map.
            if (!packs.HasLoadedMap())
            {
                ToastManager.Instance?.showToast("Load asset fail, please try again!", false, null);
                SceneLoading.Instance.EndLoading();
                yield break;
            }
        }
        var playingNode = BaseChallenge.PlayingChallenge;
        var byAdvert = playingNode is not null && BaseChallenge.PlayingChallengeAchievement?.IsGotOverByAds(playingNode.id) == true;
        // The interstitial is skipped while the play count is below the limit, and for a goal got
        // over by advert, since OnPlayButtonClicked has already asked for a rewarded advert for
        // it.
        if (PlayStatsPrefs.GetGamePlayCount() < GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL || byAdvert)
        {
            LoadChallengeGameScene();
            yield break;
        }
        // The first callback loads the scene only when shown is false; the last argument is the
        // load for the other case, so the callback must not load when shown is true.
        AdsManager.ins.ShowAdsAndLoading(false, shown =>
        {
            if (!shown)
                LoadChallengeGameScene();
        }, LoadChallengeGameScene);
    }

    public void LoadChallengeGameScene() => SceneManager.LoadSceneAsync(SceneController.SCENE_GAME_CHALLENGE);
}
