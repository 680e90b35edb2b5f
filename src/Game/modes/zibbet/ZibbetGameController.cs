using System.Collections;
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>
/// The play controller of "ZibbetGame": no boxes fall; the player's notes become platforms the ball lands on and
/// the opponent's notes are sung as the song reaches them. Loading, music start, health, end of song and the
/// result stay the base's.
/// </summary>
public partial class ZibbetGameController : GameController
{
    public const float StageScale = 1.3f;
    private const float RevivalResumeDelay = 0.5f;

    public bool isMustHit;
    public Transform? characterFootTrans;
    public Player? player;
    public ZibbetGameManager? gameManager;

    /// <summary>The lane icons of the scene's short box, shown on the platforms.</summary>
    [NonSerialized] public Sprite?[] NoteIcons = Array.Empty<Sprite?>();

    private ZibbetMusicController? ZibbetMusic => musicController as ZibbetMusicController;

    private bool LoadFailed => musicController?.loadError is not null;

    public LevelNote? GetNextNote(bool mustHit) => ZibbetMusic?.GetNextNote(mustHit);

    public LevelNote? GetNextNoteTemp(bool mustHit) => ZibbetMusic?.GetNextNoteTemp(mustHit);

    public LevelNote? GetOpNoteByTime(float time, bool mustHit) => ZibbetMusic?.GetOpNoteByTime(time, mustHit);

    public override void ReportSongStart() => AnalyticsReporters.Instance.GameProgress.OnLevelStarted(LevelName);

    public override void ReportSongComplete() => AnalyticsReporters.Instance.GameProgress.OnLevelCompleted(LevelName, score);

    public override void ReportSongFail() => AnalyticsReporters.Instance.GameProgress.OnLevelFailed(LevelName, score);

    public override void OnMusicLoaded()
    {
        if (!LoadFailed)
            base.OnMusicLoaded();
    }

    public override void OnMusicStarted() => gameManager?.StartGame();

    /// <summary>A wrong landing costs the map's wrong-press health unless ghost tapping or a lucky item shields it; no lane lights.</summary>
    public override void MissPressButton(int lane, bool upper)
    {
        if (LevelController.ins?.isGhostTapping == true || LuckyItemManager.ins?.IsNotLoseHpWhenTouchWrong() == true)
            return;
        MissNote(lane, mapData?.hpReduceWhenPressWrong ?? 1);
    }

    /// <summary>Health back (half or full), then the ball waits on the platform it left and the play resumes from its time.</summary>
    public override void Revival(bool half)
    {
        RestoreHealthForRevival(half);
        gameState = GameState.PAUSE;
        musicController?.PauseMusic();
        player?.Revive();
        StartRoutine(DelayedCall.WaitThenInvoke(RevivalResumeDelay, ResumeGame));
    }

    public override void PauseGame()
    {
        base.PauseGame();
        player?.Revive();
    }

    public override void PreGameOver()
    {
        base.PreGameOver();
        if (gameState == GameState.GAME_OVER)
            player?.StopMoving();
    }

    /// <summary>The pop-up of a landing stands at the singers' feet, made from the stage's template when the pool is empty.</summary>
    public override TextScoreBonusEffect? GetScoreTextEffect()
    {
        if (textTouchEffPool.Get() is { } reused)
            return reused.GetComponent<TextScoreBonusEffect>();
        if ((mapData?.textScoreBonusEffect ?? textScoreBonusEffectPrefab) is not { } template)
            return null;
        var made = template.Instantiate(background?.Transform);
        var local = made.Transform.LocalPosition;
        made.Transform.LocalPosition = local with { Y = (characterFootTrans?.LocalPosition.Y ?? 0f) + 1.7f };
        made.Transform.LocalScale = new Vector3(1.5f);
        textTouchEffPool.AddUsed(made);
        var effect = made.GetComponent<TextScoreBonusEffect>();
        effect?.SetOwnerPool(textTouchEffPool);
        return effect;
    }

    /// <summary>
    /// The stage slides sideways to centre the character's inner edge (or its own focus point); with no character,
    /// or while the focus is locked, back to the middle. Nothing while the camera follows an object.
    /// </summary>
    public override void FocusCharacter(Character? character)
    {
        if (isFocusingObject || background is null)
            return;
        focusedCharacter = character;
        focusTimer = 0;
        var stage = background.Transform;
        Tweens.Kill(stage);
        var target = 0f;
        if (character is not null && !isFocusLocked)
        {
            var focusX = IsOnRightSide(character) ? character.GetLeftPosition().X : character.GetRightPosition().X;
            if (character.GetFocusTransform() is { } point)
                focusX = point.Position.X;
            target = stage.Position.X - focusX;
        }
        stage.TweenMoveX(target, 0.5f).SetTarget(stage);
    }

    protected override void BeginPlay()
    {
        if (LevelController.ins is { } selection)
            selection.gameMode = GameMode.ZibbetFreePlay;
        base.BeginPlay();
    }

    /// <summary>The mode has no lines or tap areas: only the stage follows the camera's size, in scale and place.</summary>
    public override void ApplyScreenScale(float oldSize, float newSize)
    {
        if (oldSize <= 0 || background is null)
            return;
        var ratio = newSize / oldSize;
        background.Transform.LocalScale *= ratio;
        background.Transform.LocalPosition *= ratio;
    }

    /// <summary>The base's loading, then the stage and the ball set up and the first row of platforms built.</summary>
    protected override IEnumerator LoadGameRoutine(Song song)
    {
        yield return base.LoadGameRoutine(song);
        if (LoadFailed || ZibbetMusic is not { } music)
            yield break;
        if (background is not null)
            background.Transform.LocalScale *= StageScale;
        SetUpMapData();
        NoteIcons = ReadNoteIcons();
        player?.ChangeSpeed();
        isMustHit = true;
        if ((LevelController.ins?.isSwapCharacter ?? false) != isDataSwap)
            music.level.SwapSides();
        gameManager?.InitGame();
        if (gameManager?.levelGenerator is { placedPlatforms.Count: < 3 })
            FailLoad("the level has too few notes for a row of platforms");
    }

    protected override IEnumerator LoadTapArea()
    {
        yield return null;
    }

    protected override IEnumerator GoToHomeCor() => ModeExit.ToSongList(SCENE_LEVEL_SELECT_ZIBBET);

    /// <summary>Once a frame: the developer's keys; while playing, the end of the song and at most one opponent note.</summary>
    protected override void FrameUpdate()
    {
        HandleDevelopmentKeys();
        if (gameState != GameState.PLAYING)
            return;
        generationElapsed += Time.DeltaTimeAsDouble;
        if (musicController?.CheckEndSong() == true)
        {
            EndSong();
            player?.StopMoving();
            return;
        }
        if (GetOpNoteByTime(musicController?.GetCurrentTimePlay() ?? 0f, isMustHit) is { } note)
            SingOpponentNote(note);
    }

    private static string LevelName => "zibbet_song_index_" + (LevelController.ins?.currentSongId ?? 0);

    private void FailLoad(string problem)
    {
        musicController!.loadError = problem;
        Log.Error("The level could not be played: " + problem);
        ToastManager.Instance?.showToast("Load asset fail, please try again!", false, null);
        GoToHome();
    }

    /// <summary>The stage rises until its lowest singer stands at the feet line.</summary>
    private void SetUpMapData()
    {
        if (background is null || characterFootTrans is null || mapData is not { } map)
            return;
        var lowest = 9999f;
        foreach (var singer in Singers(map))
            lowest = MathF.Min(lowest, singer.GetFootPosition().Y);
        var rise = characterFootTrans.Position.Y - lowest;
        if (lowest < 9999f && rise > 0)
            background.Transform.Position += new Vector3(0, rise, 0);
    }

    private static IEnumerable<Character> Singers(MapData map)
    {
        foreach (var singer in new[] { map.myPlayer, map.opPlayer, map.partnerPlayer }.Concat(map.myPlayers).Concat(map.opPlayers))
        {
            if (singer is Character character)
                yield return character;
        }
    }

    private Sprite?[] ReadNoteIcons()
    {
        if (boxSquarePrefab is null)
            return Array.Empty<Sprite?>();
        var box = boxSquarePrefab.Instantiate();
        var icons = box.GetComponent<BoxBase>()?.iconSpriteList ?? Array.Empty<Sprite?>();
        DestroyImmediate(box);
        return icons;
    }
}
