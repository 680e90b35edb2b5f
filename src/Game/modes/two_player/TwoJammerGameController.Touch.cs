using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Modes.TwoPlayer;

public partial class TwoJammerGameController
{
    /// <summary>The bottom player's keys and the top player's, each set left to right on the screen.</summary>
    public static readonly KeyCode[] BottomKeys = { KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.F };
    public static readonly KeyCode[] TopKeys = { KeyCode.H, KeyCode.J, KeyCode.K, KeyCode.L };

    [NonSerialized] private Transform?[]? bottomLanesOnScreen;
    [NonSerialized] private Transform?[]? topLanesOnScreen;

    /// <summary>A touch at y >= 0 is the top half's.</summary>
    public static bool IsTopHalf(float y) => y >= 0;

    /// <summary>Each player's keys press their half's lanes at its tap line; the single-player keys do not play here.</summary>
    protected override void CollectKeyTouches(List<PlayTouch> touches)
    {
        bottomLanesOnScreen ??= LeftToRight(defaulBoxPos);
        topLanesOnScreen ??= LeftToRight(defaulBoxPos2);
        LaneKeys.AddTouches(BottomKeys, bottomLanesOnScreen, PerfectY(false), touches);
        LaneKeys.AddTouches(TopKeys, topLanesOnScreen, PerfectY(true), touches);
    }

    /// <summary>Only the boxes of the touched half, tested at that half's tap line, furthest along first.</summary>
    public override List<BoxBase> getBoxTouched(Vector3 position, bool onlyLong, bool includeTouched)
    {
        var top = IsTopHalf(position.Y);
        return FindBoxesAt(new Vector3(position.X, PerfectY(top), position.Z), onlyLong, includeTouched, top);
    }

    /// <summary>Every press is a player's note press: lucky items never take one.</summary>
    protected override bool LuckyItemsTakeTouches => false;

    /// <summary>Boxes of both sides are real notes.</summary>
    protected override bool IsTouchable(BoxBase box, bool fromLongPool, bool includeTouched) =>
        (fromLongPool && includeTouched) || !box.isTouched;

    /// <summary>A box of either side is touched; no touch event is raised.</summary>
    public override void TouchBox(BoxBase box, int touchIndex, Vector3 position, Vector2 touchPoint)
    {
        box.touchedBox(PerfectY(box.isNoteDownToUp) - box.WorldY,
            GetBoxsContainer(box.isNoteDownToUp)?.Transform.LocalPosition.Y ?? 0f);
        lastTouchedBox = box;
    }

    /// <summary>
    /// A press is a wrong press when no box of its half was taken this frame and no box of its half has already
    /// slipped past: a box the other player took at the same moment does not cover it.
    /// </summary>
    public override void OnTouchBegan(Vector2 touchPoint, List<SceneObject> held)
    {
        var top = IsTopHalf(touchPoint.Y);
        foreach (var taken in held)
        {
            if (taken.GetComponent<BoxBase>() is { } box && box.isNoteDownToUp == top)
                return;
        }
        var lane = GetLanePress(touchPoint.X, top);
        if (lane < 0 || lane >= GetDefaultBoxPos(top).Length || CheckMissPress(top))
            return;
        MissPressButton(lane, top);
    }

    public bool CheckMissPress(bool top)
    {
        foreach (var box in LiveBoxes)
        {
            if (box.isNoteDownToUp == top && !box.isTouched && IsBoxPassTouchArea(box))
            {
                Log.Info("have box miss press " + box.SceneObject.Name);
                return true;
            }
        }
        return false;
    }

    /// <summary>A wrong press counts a miss for the player of that half.</summary>
    public override void MissPressButton(int lane, bool top)
    {
        PlayTouchAnim(lane, top);
        if (duelJudge is null)
            return;
        if (IsFirstPlayerHalf(top))
            duelJudge.AddFirstPlayerMiss();
        else
            duelJudge.AddSecondPlayerMiss();
        UpdateDuelBar();
    }

    /// <summary>A hit is credited to the player of the box's side with its judgement; a long box's held units follow at its end.</summary>
    public override void HandleTouchSuccessNote(BoxBase box)
    {
        var state = GetTouchState(box);
        Record(box)?.AddHit(box.IsLongNote() ? 0 : box.TotalTouchedNotes, state);
        addTouchEffect(box, new Vector3(box.Transform.LocalPosition.X, PerfectY(box.isNoteDownToUp), 0), box.lane,
            box.touchEffTemplate);
        UpdateDuelBar();
    }

    /// <summary>The units a long box was held for, counted as the totals count them.</summary>
    public override void HandleEndTouchSuccessNote(BoxBase box)
    {
        if (Record(box) is not { } record)
            return;
        record.HitCount += box.HeldNoteUnits;
        UpdateDuelBar();
    }

    /// <summary>A missed note costs no health and nothing in the duel; the voice goes quiet and its owner winces.</summary>
    public override void HandleMissNote(BoxBase box)
    {
        musicController?.musicPlayer?.SetVolume(true, 0);
        var owner = IsFirstPlayerBox(box) ? mapData?.myPlayer : mapData?.opPlayer;
        (owner as ISinger)?.MissNote(box.lane);
    }

    public override void TruePressButton(bool isOpponent)
    {
        musicController?.musicPlayer?.SetVolume(true, 1);
        HapticsServices.Current.MediumImpact();
        focusTimer = 0;
    }

    /// <summary>The stage turns at a box's line as in the base, on the two-player intervals, without silencing the voice.</summary>
    public override void OnBoxTriggerPrefectLine(BoxBase box)
    {
        if (box.isTriggerPerfect)
            return;
        FocusAtPerfectLine(box, GameConstants.TWO_PLAYER_MIN_TIME_CHANGE_FOCUS, GameConstants.TWO_PLAYER_MIN_DISTANCE_CHANGE_FOCUS);
        box.isTriggerPerfect = true;
    }

    public override void PlayTouchAnim(int lane, bool top) => LaneAnimationAt(lane, top)?.PlayOnce();

    public override void PlayTouchAnimMiss(int lane, bool top) => PlayTouchAnim(lane, top);

    public override void StartLoopTouchAnim(int lane, bool top) => LaneAnimationAt(lane, top)?.StartLoop();

    public override void StopLoopTouchAnime(int lane, bool top)
    {
        LaneAnimationAt(lane, top)?.Stop();
        HapticsServices.Current.StopContinuous();
    }

    private DuelPlayer? Record(BoxBase box) => IsFirstPlayerBox(box) ? duelJudge?.FirstPlayer : duelJudge?.SecondPlayer;

    private static Transform?[] LeftToRight(Transform?[] lanes)
    {
        var sorted = (Transform?[])lanes.Clone();
        Array.Sort(sorted, static (a, b) => (a?.Position.X ?? 0f).CompareTo(b?.Position.X ?? 0f));
        return sorted;
    }
}
