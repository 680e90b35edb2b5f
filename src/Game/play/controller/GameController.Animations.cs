using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController
{
    /// <summary>The notes have run out: the end animations play, then the result.</summary>
    public void EndSong()
    {
        Log.Info("Song end. Start bonus time");
        gameState = GameState.PRE_GAME_OVER;
        musicController?.PauseMusic();
        if (mapData is not { listEndAnimation.Count: > 0 } map)
        {
            EndAnimationEnd();
            return;
        }
        PlayAnimationList(map.listEndAnimation, EndAnimationRoutine());
    }

    public IEnumerator EndAnimationRoutine() =>
        ClosingAnimationRoutine(mapData!.listEndAnimation, EndAnimationEnd);

    public IEnumerator LoseAnimationRoutine() =>
        ClosingAnimationRoutine(mapData!.listLoseAnimation, ShowRevivalOrGameOver);

    /// <summary>The intro plays over the map's start music, each animation in turn; then the start.</summary>
    public virtual IEnumerator IntroAnimationRoutine()
    {
        gameUI?.StartAnimation();
        skipAnimationAction = OnMusicLoaded;
        AudioManager2.Instance.PlayBGMusic(mapData?.backgroundMusicStart, true);
        foreach (var animation in mapData!.listStartAnimation)
            yield return RunAnimation(animation);
        OnMusicLoaded();
    }

    /// <summary>Skips what may be skipped of the list now playing: the first animation that must be seen, and all after it, still play.</summary>
    public void SkipAnimation()
    {
        if (introRoutine is not { IsRunning: true } || playingAnimations is not { } list)
            return;
        foreach (var animation in list)
        {
            var control = ControlOf(animation);
            if (control.isPlayed)
                continue;
            if (!control.canIgnore)
                break;
            control.isPlayed = true;
        }
        StopRoutine(introRoutine);
        introRoutine = StartRoutine(SkipRemainingAnimationsRoutine(list));
    }

    /// <summary>The older skip: the list's action at once, every list's animations hidden.</summary>
    public void SkipAnimationOld()
    {
        skipAnimationAction?.Invoke();
        StopRoutine(introRoutine);
        if (mapData is { } map)
        {
            foreach (var list in new[] { map.listStartAnimation, map.listEndAnimation, map.listLoseAnimation })
                foreach (var animation in list)
                    animation.SetActive(false);
        }
        gameUI?.EndAnimation();
    }

    /// <summary>After the end animations: the result screen, the instrumental under it, and the record by mode.</summary>
    public virtual void EndAnimationEnd()
    {
        AudioManager2.Instance.StopBGM();
        isReadyToStart = true;
        ShowResultScreen();
        if (mapData?.musicInst is { } instrumental)
            AudioManager2.Instance.PlayBGMusic(instrumental, true);
        LevelController.ins?.ResetBoostEffect();
        AdsManager.ins.showBannerView(false);
        switch (LevelController.ins?.gameMode ?? GameMode.FreePlay)
        {
            case GameMode.FreePlay:
                AdsManager.ins.ShowAdsAndLoading(true, FinishAndPushActivity, null);
                break;
            case GameMode.StoryMode or GameMode.ZibbetFreePlay or GameMode.FreePlayShottingGame:
                FillResultData();
                PushFinishedGameActivity();
                break;
        }
    }

    public virtual void ShowResultScreen() => gameUI?.ShowResultScreen();

    private void PlayAnimationList(List<SceneObject> list, IEnumerator routine)
    {
        isReadyToStart = false;
        playingAnimations = list;
        introRoutine = StartRoutine(routine);
    }

    /// <summary>The end and lose lists: over the map's end music, after a second with the stage centred.</summary>
    private IEnumerator ClosingAnimationRoutine(List<SceneObject> list, Action then)
    {
        AdsManager.ins.showBannerView(false);
        gameUI?.StartAnimation();
        skipAnimationAction = then;
        FocusCharacter(null);
        AudioManager2.Instance.PlayBGMusic(mapData?.backgroundMusicEnd, true);
        yield return new WaitForSeconds(1f);
        foreach (var animation in list)
            yield return RunAnimation(animation);
        then();
    }

    private IEnumerator SkipRemainingAnimationsRoutine(List<SceneObject> list)
    {
        foreach (var animation in list)
        {
            if (ControlOf(animation).isPlayed)
                animation.SetActive(false);
            else
                yield return RunAnimation(animation);
        }
        gameUI?.EndAnimation();
        skipAnimationAction?.Invoke();
    }

    /// <summary>
    /// Runs a map animation once: a dialogue until it is read through, an animated object for its first clip's length
    /// at the state's speed (a state that does not move forward, at speed 0 or below, would never end, so it is not
    /// waited for), a web video or a plain video for its length. Anything else is logged and passed over. A dialogue
    /// is looked for first, as its portraits may carry animators of their own.
    /// </summary>
    private IEnumerator RunAnimation(SceneObject animation)
    {
        var control = ControlOf(animation);
        if (control.isPlayed)
            yield break;
        control.isPlayed = true;
        if (animation.GetComponent<Dialog>() is { } dialog)
        {
            dialog.Load(MapFolder + DialogueName + "Dialogue", null);
            yield return new WaitWhile(() => animation.IsAlive && animation.ActiveSelf);
        }
        else if (animation.GetComponentInChildren<Animator>(true) is { } animator)
        {
            animation.SetActive(true);
            yield return new WaitForSeconds(AnimationSeconds(animator, animation.Name));
            animation.SetActive(false);
        }
        else if (animation.GetComponent<YoutubeVideoPlayer>() is { } web)
        {
            yield return RunWebVideo(web);
        }
        else if (animation.GetComponent<Platform.VideoPlayer>() is { } video)
        {
            animation.SetActive(true);
            video.TargetCamera = mainCamera;
            video.Play();
            yield return new WaitForSeconds((float)video.Length);
            animation.SetActive(false);
        }
        else
        {
            Log.Error("Co animation null hoac khong hop le");
        }
    }

    /// <summary>A web video is preloaded and played through; one that fails to load is hidden and passed over.</summary>
    private IEnumerator RunWebVideo(YoutubeVideoPlayer web)
    {
        videoPlayer = web;
        web.SceneObject.SetActive(true);
        web.Preload();
        yield return new WaitUntil(() => web.isYoutubeLoadError || (web.isYoutubeReadyToStart && web.isVideoPlayerSeekComplete));
        if (!web.isYoutubeLoadError)
        {
            web.Play();
            yield return new WaitForSeconds(web.GetLength());
        }
        web.Pause();
        web.SceneObject.SetActive(false);
        videoPlayer = null;
    }

    /// <summary>The chosen map's name when the map lets the player choose one, else the song's.</summary>
    private string DialogueName =>
        mapCharacterId is not ("" or DEFAULT_MAP) && mapData is { isAllowChangeCharacter: true } ? mapCharacterId : songID;

    private static float AnimationSeconds(Animator animator, string name)
    {
        var clips = animator.Clips;
        if (clips.Length == 0)
            return 0;
        var speed = animator.GetCurrentStateInfo().Speed;
        if (speed > 0)
            return clips[0].Length / speed;
        Log.Warning("The animation " + name + " does not move forward (speed " + speed + "); it is not waited for");
        return 0;
    }

    private static InGameAnimationControl ControlOf(SceneObject animation) =>
        animation.GetComponent<InGameAnimationControl>() ?? animation.AddComponent<InGameAnimationControl>();
}
