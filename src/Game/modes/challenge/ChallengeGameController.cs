using System.Collections;
using Quorvane.Achievements;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Modes.Challenge;

/// <summary>
/// The play controller of "GameChallenge": every judged touch, miss and score change is pushed as a challenge
/// play activity, the end of the song is a finished-game activity in place of the result screen, and the broken
/// and result panels open from what the handlers decide. Home leads back to the road map.
/// </summary>
[HandlesActivity(typeof(GameCompletedActivity), typeof(ChallengeEventActivity))]
public class ChallengeGameController : GameController, IGameActivityHandler
{
    public ChallengeBrokenGameResult? challengeBrokenGameResult;
    public ChallengeGameResult? challengeGameResult;

    public string Id { get; } = Guid.NewGuid().ToString();

    public override BonusTextState PlayBoxTouchedEffectText(BoxBase box)
    {
        var state = base.PlayBoxTouchedEffectText(box);
        PushMatchActivity();
        return state;
    }

    public override void MissNote(int lane, float damage)
    {
        base.MissNote(lane, damage);
        PushMatchActivity();
    }

    public override void updateScore(int newScore)
    {
        base.updateScore(newScore);
        PushMatchActivity();
    }

    public void PushMatchActivity()
    {
        FillResultData();
        GameActivityCenter.Instance.PushActivity(new ChallengePlayActivity(GetResultData()));
    }

    /// <summary>After the end animations the record goes to the handlers; the panels show what they decide.</summary>
    public override void EndAnimationEnd()
    {
        AudioManager2.Instance.StopBGM();
        isReadyToStart = true;
        LevelController.ins?.ResetBoostEffect();
        ShowResultScreen();
    }

    /// <summary>In place of the ordinary result screen.</summary>
    public override void ShowResultScreen() => ShowGameResult();

    public void ShowGameResult() => FinishAndPushActivity();

    /// <summary>Starts loading "GameChallenge" in the background, held back until allowed; at most once (so every replay stays in the challenge).</summary>
    public override void StartLoadNextLevel()
    {
        if (pendingSceneLoad is not null)
            return;
        pendingSceneLoad = SceneManager.LoadSceneAsync(SCENE_GAME_CHALLENGE);
        pendingSceneLoad.AllowSceneActivation = false;
    }

    /// <summary>The replay of the panels: the scene loads in the background, and a second later the base's replay lets it take over (or goes home with no song to replay).</summary>
    public IEnumerator ReplayRoutine()
    {
        StartLoadNextLevel();
        yield return new WaitForSeconds(1f);
        ReplayLevel();
    }

    public void GoToModeSelect()
    {
        AudioManager2.Instance.StopBGM();
        SceneLoading.Instance.StartLoading();
        AdsManager.ins.showBannerView(false);
        StartRoutine(GoToModeSelectRoutine());
    }

    public void Handle(IGameActivity activity)
    {
        switch (activity)
        {
            case ChallengeEventActivity broken when broken.GetCondition() is ChallengeResultCondition condition:
                Log.Info("Broke Challenge!!!");
                PauseGame();
                if (BaseChallenge.PlayingChallenge is { } node && BaseChallenge.PlayingChallengeAchievement is { } goal)
                    challengeBrokenGameResult?.Show(node, goal, condition);
                break;
            case GameCompletedActivity finished:
                if (BaseChallenge.PlayingChallenge is { } playedNode && BaseChallenge.PlayingChallengeAchievement is { } playedGoal)
                    challengeGameResult?.Show(playedNode, playedGoal, finished);
                break;
        }
    }

    public void Dispose() => GameActivityCenter.Instance.Unregister(this);

    protected override void BeginPlay()
    {
        base.BeginPlay();
        GameActivityCenter.Instance.Register(this);
    }

    protected override void TearDown()
    {
        Dispose();
        base.TearDown();
    }

    protected override IEnumerator GoToHomeCor()
    {
        yield return new WaitForSeconds(1f);
        LoadAfterInterstitial(SCENE_CHALLENGE);
    }

    private IEnumerator GoToModeSelectRoutine()
    {
        yield return new WaitForSeconds(1f);
        var eventScene = LevelController.ins?.eventId;
        LoadAfterInterstitial(string.IsNullOrEmpty(eventScene) ? SCENE_MODE_SELECT : eventScene);
    }

    private static void LoadAfterInterstitial(string scene) =>
        AdsManager.ins.ShowAdsAndLoading(true, shown =>
        {
            if (!shown)
                SceneManager.LoadScene(scene);
        }, () => SceneManager.LoadScene(scene));
}
