using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Play;

public partial class GameController
{
    private const float TouchLineMargin = 1.5f;

    [NonSerialized] private readonly LaneAnimation[] lowerLaneAnimations = LaneAnimations(false);
    [NonSerialized] private readonly LaneAnimation[] upperLaneAnimations = LaneAnimations(true);

    public virtual Transform? GetPerfectArea(bool upper) => tTapArea;

    public float PerfectY(bool upper) => GetPerfectArea(upper)?.Position.Y ?? tapAreaY;

    public float GetJudgeWindow() => JudgementRules.GetJudgeWindow(boxSpeed, baseBoxSpeed);

    public virtual BonusTextState GetTouchState(BoxBase box) =>
        JudgementRules.GetTouchState(box.WorldY - PerfectY(box.isNoteDownToUp), GetJudgeWindow());

    /// <summary>True once the box has reached the perfect line; the first time, the line reacts to it.</summary>
    public virtual bool isTriggerPerfect(BoxBase box)
    {
        var lineY = PerfectY(box.isNoteDownToUp);
        if (box.isNoteDownToUp ? box.WorldY < lineY : lineY < box.WorldY)
            return false;
        OnBoxTriggerPrefectLine(box);
        return true;
    }

    /// <summary>A box reaching the line with it and its predecessor untouched silences the voice.</summary>
    public virtual void OnBoxTriggerPrefectLine(BoxBase box)
    {
        if (box.isTriggerPerfect)
            return;
        if (!box.isTouched && box.previousBox is not { isTouched: true })
            musicController?.musicPlayer?.SetVolume(true, 0);
        FocusAtPerfectLine(box, GameConstants.MIN_TIME_CHANGE_FOCUS, GameConstants.MIN_DISTANCE_CHANGE_FOCUS);
        box.isTriggerPerfect = true;
    }

    /// <summary>The box, with the tolerance, has gone past its line (below a falling box's, above a rising box's).</summary>
    public virtual bool IsBoxPassTouchArea(BoxBase box) =>
        BoxHitTest.IsPastTouchArea(box.WorldY, box.sizeY, GetJudgeWindow(), PerfectY(box.isNoteDownToUp), box.isNoteDownToUp);

    public virtual bool IsBoxOverLine(BoxBase box, float margin) => box.isNoteDownToUp
        ? box.WorldY >= PerfectY(true) + margin
        : box.WorldY <= PerfectY(false) - margin;

    /// <summary>Within a fixed 1.5 units of the perfect line, whatever the speed.</summary>
    public virtual bool IsBoxTouchLine(BoxBase box)
    {
        var perfectY = PerfectY(box.isNoteDownToUp);
        return box.WorldY >= perfectY - TouchLineMargin && box.WorldY <= perfectY + TouchLineMargin;
    }

    public virtual bool isTriggerEnterBottom1(BoxBase box) => box.isNoteDownToUp
        ? ExitLineY(true) <= box.WorldY
        : ExitLineY(false) >= box.WorldY;

    public virtual bool isTriggerEnterTop(BoxBase box) => box.isNoteDownToUp
        ? (topTransform?.LocalPosition.Y ?? 0f) <= box.WorldY
        : (topTransform?.LocalPosition.Y ?? 0f) >= box.WorldY;

    /// <summary>The whole box is past its exit line: below it when falling, above it when rising.</summary>
    public virtual bool isTriggerExitBottom1(BoxBase box) => box.isNoteDownToUp
        ? ExitLineY(true) <= box.WorldY - box.sizeY
        : box.sizeY <= ExitLineY(false) - box.WorldY;

    /// <summary>Local y of the line where boxes of a direction leave the field.</summary>
    protected virtual float ExitLineY(bool rising) => bottom1Transform?.LocalPosition.Y ?? -10f;

    public virtual void HandleTouchSuccessNote(BoxBase box)
    {
        if (!box.isOpponent)
            healthBar?.Increase(1);
        else if (mapData is { enemyDamage: > 0 } map)
            healthBar?.Decrease(map.enemyDamage, map.minHPRemainWhenEnemyDamage);
    }

    public virtual void HandleMissNote(BoxBase box)
    {
    }

    public virtual void HandleEndTouchSuccessNote(BoxBase box)
    {
    }

    /// <summary>A press on an empty lane costs the map's wrong-press health unless ghost tapping is on or a lucky item shields it.</summary>
    public virtual void MissPressButton(int lane, bool upper)
    {
        PlayTouchAnim(lane, upper);
        if (LevelController.ins?.isGhostTapping == true || LuckyItemManager.ins?.IsNotLoseHpWhenTouchWrong() == true)
            return;
        MissNote(lane, mapData?.hpReduceWhenPressWrong ?? 1);
    }

    public virtual void TruePressButton(bool isOpponent)
    {
        musicController?.musicPlayer?.SetVolume(true, 1);
        if (!isOpponent)
            HapticsServices.Current.MediumImpact();
        focusTimer = 0;
    }

    public virtual void MissNote(int lane, float damage)
    {
        DecreaseHP(damage);
        (mapData?.myPlayer as ISinger)?.MissNote(lane);
        musicController?.musicPlayer?.SetVolume(true, 0);
        missCount++;
        resultRecord.MissCount = missCount;
        gameUI?.UpdateScoreInfo();
        combo = 0;
        onMissOrWrongTapBox?.Invoke(null);
    }

    /// <summary>Health lost, unless a switch, the protection after a revival or a lucky item shields it; a loss may bring a lucky star.</summary>
    public void DecreaseHP(float amount)
    {
        var lucky = LuckyItemManager.ins;
        if (notDie || IsUnDying() || lucky?.IsNotLoseHpWhenMissNote() == true)
            return;
        healthBar?.Decrease(amount);
        if (amount > 0)
            lucky?.GenerateLuckyItem(LuckyItemType.LuckyStar);
    }

    public bool IsUnDying() => MusicTime < undyingUntil;

    /// <summary>Counts and shows the judgement of a touched player box; the box keeps it for its score.</summary>
    public virtual BonusTextState PlayBoxTouchedEffectText(BoxBase box)
    {
        var state = GetTouchState(box);
        CountHit(state);
        resultRecord.CoolCount = coolCount;
        resultRecord.GoodCount = goodCount;
        resultRecord.PerfectCount = perfectCount;
        var timing = TimingText.OffsetHundredths(MusicTime, box.noteStartTime, SettingController.timeNoteDelay);
        Span<char> timingText = stackalloc char[TimingText.MaxLength];
        var written = TimingText.Write(timing, timingText);
        GetScoreTextEffect()?.PlayEffectByState(state, ComboText.Of(combo), timingText[..written]);
        Log.Debug(JudgedLines[(int)state, box.lane]);
        return state;
    }

    /// <summary>Counts a judgement decided elsewhere and shows it with the combo, without timing; the record is left as it is.</summary>
    public void PlayBoxTouchedEffectTextByState(BonusTextState state)
    {
        CountHit(state);
        GetScoreTextEffect()?.PlayEffectByState(state, ComboText.Of(combo), "");
    }

    /// <summary>A pooled pop-up, or a new one from the map's template (the scene's without one) placed under the world.</summary>
    public virtual TextScoreBonusEffect? GetScoreTextEffect()
    {
        if (textTouchEffPool.Get() is { } reused)
            return reused.GetComponent<TextScoreBonusEffect>();
        if ((mapData?.textScoreBonusEffect ?? textScoreBonusEffectPrefab) is not { } template)
            return null;
        var made = template.Instantiate(worldGame?.Transform, new System.Numerics.Vector3(0, -2, 0));
        made.Transform.LocalScale = new System.Numerics.Vector3(1.3f);
        textTouchEffPool.AddUsed(made);
        var effect = made.GetComponent<TextScoreBonusEffect>();
        effect?.SetOwnerPool(textTouchEffPool);
        return effect;
    }

    /// <summary>A splash from the pool of its template's effect id, played for the lane and returned after its time.</summary>
    public virtual void addTouchEffect(BoxBase box, System.Numerics.Vector3 position, int index, Template? template)
    {
        if (!SettingController.IsShowNoteSplash)
            return;
        template ??= mapData?.tapEffect ?? touchEffectPrefab;
        if (template is null)
            return;
        var pool = TouchEffectPool(template);
        var splash = pool.Get();
        if (splash is null)
        {
            splash = template.Instantiate();
            pool.AddUsed(splash);
        }
        splash.Transform.LocalPosition = position;
        if (splash.GetComponent<TouchEffect>() is not { } effect)
            return;
        effect.SetEffectDirection(FlipsTouchEffect(box));
        effect.Play(index);
        effect.ReturnToPoolAfter(pool, effect.time);
    }

    /// <summary>A splash is turned over for a rising box.</summary>
    protected virtual bool FlipsTouchEffect(BoxBase box) => box.isNoteDownToUp;

    /// <summary>The splashes of one template; templates are builders, so the pool is keyed by the template's path.</summary>
    private ObjectPool TouchEffectPool(Template template)
    {
        if (!touchEffectPoolHash.TryGetValue(template.Path, out var pool))
        {
            pool = new ObjectPool();
            touchEffectPoolHash[template.Path] = pool;
        }
        return pool;
    }

    public IEnumerator ReturnToPoolAfter(ObjectPool pool, SceneObject obj, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        pool.Return(obj, false);
    }

    public int GetScoreTouchedBonus(BonusTextState state) => ScoreRules.GetScoreTouchedBonus(state, combo);

    public static int SCORE_TOUCHED_PERFECT => ScoreRules.SCORE_TOUCHED_PERFECT;

    public static int SCORE_TOUCHED_GOOD => ScoreRules.SCORE_TOUCHED_GOOD;

    public static int SCORE_TOUCHED_COOL => ScoreRules.SCORE_TOUCHED_COOL;

    public void AddScore(int points)
    {
        if (LuckyItemManager.ins is { } lucky)
            points = (int)(points * lucky.GetScoreBoost());
        updateScore(score + points);
    }

    public virtual void updateScore(int newScore)
    {
        score = newScore;
        resultRecord.Score = score;
        gameUI?.UpdateScoreInfo();
    }

    public float GetAccuracy() => PlayAccuracy.GetAccuracy(perfectCount, goodCount, coolCount, badCount, missCount);

    public float GetPerfectPercent() => PlayAccuracy.GetPerfectPercent(perfectCount, passedCountedBoxCount);

    public int GetTopPercent() => PlayAccuracy.GetTopPercent(GetAccuracy(), perfectCount, passedCountedBoxCount);

    public int GetScoreBonusBySpeed() => (int)MathF.Floor(MathF.Max(0, boxSpeed - baseBoxSpeed));

    public int GetScoreBonusByGameSpeed() => (int)((gameSpeed - 1) * 10);

    /// <summary>Stars by how much of the song has been played.</summary>
    public int GetStarsByNotePass(int passedNotes) => musicController?.GetGameStarByNotePass(passedNotes) ?? 0;

    /// <summary>The lane lights once and dips; with <paramref name="upper"/> the upper area's light too.</summary>
    public virtual void PlayTouchAnim(int lane, bool upper)
    {
        LaneAt(lowerLaneAnimations, lane)?.PlayOnce();
        if (upper)
            LaneAt(upperLaneAnimations, lane)?.PlayOnce();
    }

    public virtual void PlayTouchAnimMiss(int lane, bool upper) => LaneAt(lowerLaneAnimations, lane)?.PlayOnce();

    /// <summary>A held long box keeps its lane lit and dipped.</summary>
    public virtual void StartLoopTouchAnim(int lane, bool upper)
    {
        LaneAt(lowerLaneAnimations, lane)?.StartLoop();
        if (upper)
            LaneAt(upperLaneAnimations, lane)?.StartLoop();
    }

    public virtual void StopLoopTouchAnime(int lane, bool upper)
    {
        LaneAt(lowerLaneAnimations, lane)?.Stop();
        if (upper)
            LaneAt(upperLaneAnimations, lane)?.Stop();
        HapticsServices.Current.StopContinuous();
    }

    public void FillResultData()
    {
        var record = GetResultData();
        var selection = LevelController.ins;
        record.SetModeKind(selection?.gameMode ?? GameMode.FreePlay, selection?.gameNoteDirection ?? NoteDirection.UP_TO_DOWN,
            selection?.isModeTwoJammer ?? false);
        record.IsClearWeek = selection?.IsClearWeek() ?? false;
        record.IsTryWeek = selection?.IsTryWeek ?? false;
        record.MissCount = missCount;
        record.Accuracy = GetAccuracy();
        record.Score = score;
        record.CoolCount = coolCount;
        record.GoodCount = goodCount;
        record.PerfectCount = perfectCount;
        record.TopPercent = GetTopPercent();
        record.Date = DateTime.Now;
    }

    public void FinishAndPushActivity()
    {
        FillResultData();
        PushFinishedGameActivity();
    }

    /// <summary>The interstitial's answer, whether one was shown or not.</summary>
    public void FinishAndPushActivity(bool shown) => FinishAndPushActivity();

    public virtual void PushFinishedGameActivity()
    {
        Log.Info("PushFinishedGameActivity: " + GetResultData());
        GameActivityCenter.Instance.PushActivity(new GameCompletedActivity(GetResultData()));
    }

    public void PushGameOverActivity()
    {
        FillResultData();
        GetResultData().IsCompleted = false;
        GameActivityCenter.Instance.PushActivity(new GameOverActivity(GetResultData()));
    }

    protected override void LateUpdate()
    {
        ShowLaneAnimations(listTouchEffect, lowerLaneAnimations);
        ShowLaneAnimations(listNoteTargetEffect, upperLaneAnimations);
    }

    private static void ShowLaneAnimations(SceneObject?[] effects, LaneAnimation[] animations)
    {
        var delta = Time.DeltaTime;
        for (var lane = 0; lane < animations.Length; lane++)
        {
            var animation = animations[lane];
            animation.Advance(delta);
            if (lane >= effects.Length || effects[lane] is not { } effect)
                continue;
            effect.SetActive(animation.IsLit);
            var transform = effect.Transform;
            if (transform.LocalPosition.Y != animation.Offset)
                transform.LocalPosition = transform.LocalPosition with { Y = animation.Offset };
        }
    }

    /// <summary>The light of a lane under the lower or the upper tap area.</summary>
    protected LaneAnimation? LaneAnimationAt(int lane, bool upper) => LaneAt(upper ? upperLaneAnimations : lowerLaneAnimations, lane);

    private static LaneAnimation? LaneAt(LaneAnimation[] animations, int lane) =>
        lane >= 0 && lane < animations.Length ? animations[lane] : null;

    private static LaneAnimation[] LaneAnimations(bool upper)
    {
        var animations = new LaneAnimation[4];
        for (var lane = 0; lane < animations.Length; lane++)
            animations[lane] = new LaneAnimation(upper);
        return animations;
    }

    /// <summary>A hit of any judgement extends the run; only a miss ends it.</summary>
    private void CountHit(BonusTextState state)
    {
        combo++;
        switch (state)
        {
            case BonusTextState.PERFECT:
                perfectCount++;
                break;
            case BonusTextState.GOOD:
                goodCount++;
                break;
            case BonusTextState.COOL:
                coolCount++;
                break;
            default:
                badCount++;
                break;
        }
    }

    // Built once, so a judged touch logs without allocating.
    private static readonly string[,] JudgedLines = MakeJudgedLines();

    private static string[,] MakeJudgedLines()
    {
        string[] states = { "PERFECT", "GOOD", "COOL", "BAD" };
        var lines = new string[states.Length, 4];
        for (var state = 0; state < states.Length; state++)
            for (var lane = 0; lane < 4; lane++)
                lines[state, lane] = "judged " + states[state] + " lane " + lane;
        return lines;
    }
}
