using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController
{
    private const float GroupLowestY = -3f;
    private const float GroupHighestY = 1f;

    /// <summary>Boxes held by a touch since the last frame.</summary>
    public List<SceneObject> touchedBoxes = new();

    [NonSerialized] private List<SceneObject> heldThisFrame = new();
    [NonSerialized] private readonly List<BoxBase> candidates = new();
    [NonSerialized] private readonly List<PlayTouch> frameTouches = new();
    [NonSerialized] private readonly float[] laneXs = new float[4];

    /// <summary>
    /// Reads this frame's fingers and lane keys: a new touch takes the best box at the line (or is a wrong tap on an
    /// empty lane), a held one feeds long boxes, a lifted one ends them; a held box no finger holds any more ends too.
    /// </summary>
    public virtual void HandleTouch()
    {
        CollectTouches();
        if (frameTouches.Count == 0)
        {
            touchedBoxes.Clear();
            return;
        }
        heldThisFrame.Clear();
        for (var i = 0; i < frameTouches.Count; i++)
        {
            var touch = frameTouches[i];
            var p = touch.WorldPoint;
            var hit = new Vector3(p.X, p.Y, 0);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    BeginTouch(hit, p);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    foreach (var box in getBoxTouched(hit, true, true))
                    {
                        HoldLongBox(box, i, hit);
                        heldThisFrame.Add(box.SceneObject);
                        if (box.relationshipBox is { } partner)
                            HoldLongBox(partner, i, hit);
                    }
                    break;
                default:
                    foreach (var box in getBoxTouched(hit, false, true))
                    {
                        EndBoxTouch(box, i);
                        if (box.relationshipBox is { } partner)
                            EndBoxTouch(partner, i);
                    }
                    break;
            }
        }
        foreach (var obj in touchedBoxes)
        {
            if (obj.IsAlive && obj.GetComponent<BoxBase>() is { } box && !IsHeld(box.boxID))
                box.touchEnd();
        }
        (touchedBoxes, heldThisFrame) = (heldThisFrame, touchedBoxes);
    }

    /// <summary>The boxes under a touch, best first; the vertical test is always made at the perfect line.</summary>
    public virtual List<BoxBase> getBoxTouched(Vector3 position, bool onlyLong, bool includeTouched) =>
        FindBoxesAt(new Vector3(position.X, PerfectY(false), position.Z), onlyLong, includeTouched, null);

    /// <summary>
    /// The boxes at a point, best first: the strict test, then (for a new touch that found nothing) the loose one;
    /// <paramref name="risingOnly"/> keeps the boxes of one direction.
    /// </summary>
    protected List<BoxBase> FindBoxesAt(Vector3 point, bool onlyLong, bool includeTouched, bool? risingOnly)
    {
        candidates.Clear();
        if (!onlyLong)
            AddCandidates(point, false, includeTouched, false, risingOnly);
        AddCandidates(point, true, includeTouched, false, risingOnly);
        if (!includeTouched && candidates.Count == 0)
        {
            if (!onlyLong)
                AddCandidates(point, false, false, true, risingOnly);
            AddCandidates(point, true, false, true, risingOnly);
        }
        BoxTouchOrder.Sort(candidates);
        return candidates;
    }

    public virtual bool IsInsideBox(Vector3 point, BoxBase box, bool fromLongPool, bool includeTouched) =>
        IsTouchable(box, fromLongPool, includeTouched)
        && BoxHitTest.IsInside(point.X, point.Y, box.Transform.LocalPosition.X, box.WorldY, box.sizeY, box.isNoteDownToUp);

    public virtual bool IsNearBox(Vector3 point, BoxBase box, bool fromLongPool, bool includeTouched) =>
        IsTouchable(box, fromLongPool, includeTouched)
        && BoxHitTest.IsNear(point.X, point.Y, box.Transform.LocalPosition.X, box.WorldY, box.sizeY, GetJudgeWindow(),
            box.isNoteDownToUp);

    /// <summary>A held long box stays a candidate; otherwise only an untouched player box.</summary>
    protected virtual bool IsTouchable(BoxBase box, bool fromLongPool, bool includeTouched) =>
        !box.isOpponent && ((fromLongPool && includeTouched) || !box.isTouched);

    public virtual void TouchBox(BoxBase box, int touchIndex, Vector3 position, Vector2 touchPoint)
    {
        if (!IsPressLine(touchPoint.Y))
            return;
        if (!box.isOpponent)
            box.touchedBox(PerfectY(box.isNoteDownToUp) - box.WorldY, boxsContainer?.Transform.LocalPosition.Y ?? 0f);
        touchedObject = box.SceneObject;
        onTouchBox?.Invoke(box);
    }

    public virtual void HoldLongBox(BoxBase box, int touchIndex, Vector3 position)
    {
        if (!box.canTouchLong)
            return;
        box.longTouchedBox(box.isNoteDownToUp ? box.WorldY - PerfectY(true) : PerfectY(false) - box.WorldY);
    }

    public virtual void EndBoxTouch(BoxBase? box, int touchIndex)
    {
        if (box is null)
            return;
        box.touchEnd();
        touchedObject = null;
        touchedBoxes.Remove(box.SceneObject);
    }

    /// <summary>Whether presses are offered to the lucky items before the notes.</summary>
    protected virtual bool LuckyItemsTakeTouches => true;

    /// <summary>A press on the line that catches a lucky item only lights its lane; true when one was caught.</summary>
    public bool TakeLuckyTouch(Vector2 touchPoint)
    {
        if (!LuckyItemsTakeTouches || LuckyItemManager.ins is not { } lucky || !IsPressLine(touchPoint.Y)
            || !lucky.HandleTouch(new Vector3(touchPoint.X, PerfectY(isNoteDownToUp), 0), isNoteDownToUp))
            return false;
        PlayTouchAnim(GetLanePress(touchPoint.X), isNoteDownToUp);
        return true;
    }

    /// <summary>A press at the line on an empty lane is a wrong tap, unless a player box has already slipped past.</summary>
    public virtual void OnTouchBegan(Vector2 touchPoint, List<SceneObject> held)
    {
        if (held.Count > 0 || !IsPressLine(touchPoint.Y))
            return;
        var lane = GetLanePress(touchPoint.X);
        if (RecordsPressedLanes)
            resultRecord.OnPressedLane(lane);
        if (lane < 0 || lane >= defaulBoxPos.Length || CheckMissPress())
            return;
        MissPressButton(lane, isNoteDownToUp);
    }

    public bool CheckMissPress()
    {
        foreach (var box in liveBoxes)
        {
            if (!box.isOpponent && !box.isTouched && IsBoxPassTouchArea(box))
            {
                if (Log.IsDebugOn)
                    Log.Debug("have box miss press " + box.SceneObject.Name);
                return true;
            }
        }
        return false;
    }

    public int GetLanePress(float x) => GetLanePress(x, false);

    /// <summary>The lane of the lower or upper set of spawn markers nearest to <paramref name="x"/>.</summary>
    public int GetLanePress(float x, bool upper)
    {
        var lanes = GetDefaultBoxPos(upper);
        var count = Math.Min(lanes.Length, laneXs.Length);
        for (var i = 0; i < count; i++)
            laneXs[i] = lanes[i]?.Position.X ?? 0f;
        return BoxHitTest.NearestLane(x, laneXs.AsSpan(0, count));
    }

    /// <summary>Lights the half of the tap-area buttons whose lanes have a linked box near the line.</summary>
    public void CheckAndUpdateTapAreaButtonGroup()
    {
        if (TapAreaGroupButton.ins is not { } group)
            return;
        var left = false;
        var right = false;
        foreach (var box in liveBoxes)
        {
            if (box.relationshipBox is null || box.WorldY <= GroupLowestY || box.WorldY >= GroupHighestY)
                continue;
            if (box.lane is 0 or 1)
                left = true;
            else if (box.lane is 2 or 3)
                right = true;
        }
        group.SetGroupLeftActive(left);
        group.SetGroupRightActive(right);
    }

    /// <summary>A touch counts as a press in the lower half of the world.</summary>
    public virtual bool IsPressLine(float y) => y <= 0;

    /// <summary>The play record keeps which lanes were pressed.</summary>
    protected virtual bool RecordsPressedLanes => true;

    /// <summary>A lucky item takes the press before the notes; otherwise the best box at the line, or a wrong tap.</summary>
    private void BeginTouch(Vector3 hit, Vector2 point)
    {
        if (TakeLuckyTouch(point))
            return;
        var boxes = getBoxTouched(hit, false, false);
        if (boxes.Count > 0)
        {
            var first = boxes[0];
            if (RecordsPressedLanes)
                resultRecord.OnPressedLane(first.lane);
            TouchBox(first, 0, hit, point);
            heldThisFrame.Add(first.SceneObject);
            if (first.relationshipBox is { IsAlive: true, isTouched: false } partner && partner.IsMustTouch())
            {
                TouchBox(partner, 0, hit, point);
                heldThisFrame.Add(partner.SceneObject);
            }
        }
        OnTouchBegan(point, heldThisFrame);
    }

    private void AddCandidates(Vector3 point, bool longBoxes, bool includeTouched, bool near, bool? risingOnly)
    {
        foreach (var box in liveBoxes)
        {
            if (box.IsLongNote() != longBoxes || (near && box.isMustTouchExactly)
                || (risingOnly is { } rising && box.isNoteDownToUp != rising))
                continue;
            var hit = near ? IsNearBox(point, box, longBoxes, includeTouched) : IsInsideBox(point, box, longBoxes, includeTouched);
            if (hit)
                candidates.Add(box);
        }
    }

    private bool IsHeld(int boxID)
    {
        foreach (var obj in heldThisFrame)
        {
            if (obj.GetComponent<BoxBase>() is { } box && box.boxID == boxID)
                return true;
        }
        return false;
    }

    /// <summary>This frame's fingers from the screen, then the lane keys as fingers.</summary>
    private void CollectTouches()
    {
        frameTouches.Clear();
        var camera = mainCamera ?? Camera.Main;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            var world = camera?.ScreenToWorldPoint(touch.Position) ?? Vector3.Zero;
            frameTouches.Add(new PlayTouch(touch.Phase, new Vector2(world.X, world.Y)));
        }
        CollectKeyTouches(frameTouches);
    }

    /// <summary>The lane keys as fingers on their lanes at the lower tap area, where the player presses.</summary>
    protected virtual void CollectKeyTouches(List<PlayTouch> touches) =>
        LaneKeys.AddTouches(LaneKeys.Keys, defaulBoxPos, tTapArea?.Position.Y ?? tapAreaY, touches);
}
