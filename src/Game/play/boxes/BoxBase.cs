using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// One note on a lane, a tap or a held (long) note, owned by the player or the opponent. The box never moves by
/// itself; once a frame it decides whether it was missed, left the screen, plays itself (opponent) or was held
/// past the line, and it turns touches into score, health and effects through the play controller.
/// </summary>
public class BoxBase : Component
{
    public Sprite?[] iconSpriteList = Array.Empty<Sprite?>();
    public Sprite?[] iconSpriteListOpponent = Array.Empty<Sprite?>();
    public Sprite?[] lineSpriteList = Array.Empty<Sprite?>();
    public Sprite?[] lineSpriteListOpponent = Array.Empty<Sprite?>();
    public int boxID;
    public int num;
    public bool isTouched;
    public float speed;
    public bool canTouchLong;
    public float sizeY;
    public bool isBoxTouchFail;
    public float startTouchPositionY;
    public string noteTag = "";
    public float noteStartTime;
    public int noteId = -1;
    public BoxBase? relationshipBox;
    public SpriteRenderer? icon;
    public SpriteRenderer? line;
    public bool isLastBox;
    public bool isTriggerPerfect;
    public bool isTriggerMissed;
    public int lane;
    public bool isOpponent;
    public BoxBase? nextBox;
    public BoxBase? previousBox;
    public bool isShowNote = true;
    public int animIndex;
    public bool isMustTouch = true;
    public bool isMustTouchExactly;
    public Template? touchEffTemplate;
    public int priorityCheckTouch = 10;
    public bool isNoteDownToUp;
    public bool ignoreTouch;

    [NonSerialized] private GameController? controller;
    [NonSerialized] private ObjectPool? pool;
    private float touchOffset;
    private float touchContainerY;
    private float heldLength;
    private bool isTouchEnded;
    private bool hasExitedBottom;
    private bool isJudged;
    private bool isResetPending;
    private BonusTextState judgement = BonusTextState.BAD;

    public BonusTextState GetBoxState() => judgement;

    public bool IsTouchEnd() => isTouchEnded;

    public bool IsMustTouch() => isMustTouch && !ignoreTouch;

    public bool IsLongNote() => ScoreRules.IsLongNote(sizeY);

    public static bool IsLongNote(int noteCount, float height) => ScoreRules.IsLongNote(height);

    /// <summary>Held box sizes for a long note, rounded up; 1 for a tap.</summary>
    public int TotalTouchedNotes => IsLongNote() ? (int)MathF.Ceiling(heldLength / GameConstants.DEFAULT_BOX_SIZE) : 1;

    public float WorldY => Transform.Position.Y;

    public void setInfo(GameController owner, ObjectPool ownerPool)
    {
        controller = owner;
        pool = ownerPool;
    }

    public void initBox(int id, int noteNum, float noteSpeed, float ignored, Vector3 position, int noteLane, int index,
        bool opponent, bool show, string tag, float startTime, int chartNoteId)
    {
        canTouchLong = false;
        isJudged = false;
        touchOffset = 0;
        touchContainerY = 0;
        heldLength = 0;
        isTouchEnded = false;
        isLastBox = false;
        relationshipBox = null;
        isTouched = false;
        ignoreTouch = false;
        isTriggerMissed = false;
        hasExitedBottom = false;
        isTriggerPerfect = false;
        judgement = BonusTextState.BAD;
        boxID = id;
        num = noteNum;
        speed = noteSpeed;
        lane = noteLane;
        animIndex = index;
        noteTag = tag;
        noteId = chartNoteId;
        isOpponent = opponent;
        isShowNote = show;
        noteStartTime = startTime;
        Transform.LocalPosition = position;
        isResetPending = true;
        var useOwnSprites = !opponent || controller?.IsOpNoteSameWithPlayer() == true;
        SetSprite(icon, useOwnSprites ? iconSpriteList : iconSpriteListOpponent);
        SetSprite(line, useOwnSprites ? lineSpriteList : lineSpriteListOpponent);
    }

    public void setScaleBox(float size, int noteNum)
    {
        if (ScoreRules.IsLongNote(size))
        {
            SetScaleBoxForLongNote(size);
            return;
        }
        sizeY = size;
        var unit = GameConstants.DEFAULT_BOX_SIZE;
        Transform.LocalScale = new Vector3(unit, unit, 0);
        if (line is not null)
            line.SceneObject.SetActive(false);
    }

    /// <summary>A hold stretches its line along the lane; the head keeps its size.</summary>
    public void SetScaleBoxForLongNote(float size)
    {
        sizeY = size;
        Transform.LocalScale = Vector3.One;
        if (line is null)
            return;
        line.SceneObject.SetActive(isShowNote && !isTouched);
        line.Transform.LocalScale = new Vector3(GameConstants.DEFAULT_BOX_SIZE * 0.5f, size, 0);
    }

    /// <summary>First touch of the box; false when it was touched already.</summary>
    public bool touchedBox(float distance, float containerY)
    {
        if (isTouched || controller is null)
            return false;
        controller.TruePressButton(isOpponent);
        controller.HandleTouchSuccessNote(this);
        SetIconVisible(false);
        isTouched = true;
        touchOffset = distance;
        startTouchPositionY = WorldY;
        touchContainerY = containerY;
        if (!isOpponent && !isJudged)
        {
            judgement = controller.PlayBoxTouchedEffectText(this);
            if (judgement == BonusTextState.PERFECT)
                controller.addTouchEffect(this, new Vector3(Transform.LocalPosition.X, controller.PerfectY(isNoteDownToUp), 0),
                    animIndex, touchEffTemplate);
            isJudged = true;
        }
        if (IsLongNote())
        {
            canTouchLong = true;
            controller.SingNote(this, SingPart.HoldStart);
            if (!isOpponent)
                controller.StartLoopTouchAnim(lane, isNoteDownToUp);
            if (IsPastPerfectLine())
                touchEnd();
        }
        else
        {
            controller.SingNote(this, SingPart.Tap);
            if (!isOpponent)
                controller.PlayTouchAnim(lane, isNoteDownToUp);
            touchEnd();
        }
        return true;
    }

    /// <summary>A held long note has moved this far past the perfect line.</summary>
    public void longTouchedBox(float held)
    {
        if (isTouchEnded || !IsLongNote())
            return;
        heldLength = MathF.Max(heldLength, held);
        if (line is not null)
            line.Transform.LocalScale = new Vector3(line.Transform.LocalScale.X, MathF.Max(0, MathF.Abs(sizeY - heldLength)), 1);
        if (IsPastPerfectLine())
            touchEnd();
    }

    public void touchEnd()
    {
        if (!isTouched || isTouchEnded || controller is null)
            return;
        if (!isOpponent)
            controller.AddScore(calculateScore());
        if (IsLongNote())
        {
            controller.StopLoopTouchAnime(lane, isNoteDownToUp);
            controller.SingNote(this, SingPart.HoldEnd);
            var gained = ScoreRules.HealthUnits(heldLength) - 1;
            if (!isOpponent && gained > 0)
                controller.healthBar?.Increase(gained);
        }
        isTouchEnded = true;
    }

    public int calculateScore()
    {
        var bonus = controller!.GetScoreTouchedBonus(judgement);
        var difficulty = (int)(LevelController.ins?.gameDifficultMode ?? Difficulty.normal);
        return IsLongNote()
            ? ScoreRules.LongBoxScore(heldLength, bonus, difficulty)
            : ScoreRules.ShortBoxScore(LevelController.ins?.GetBoostSpeedRate() ?? 1f, bonus, difficulty);
    }

    /// <summary>Clears the touch, hold and miss state when the controller empties the pool.</summary>
    public void reset()
    {
        isTouched = false;
        isTriggerMissed = false;
        isTriggerPerfect = false;
        canTouchLong = false;
        isTouchEnded = false;
    }

    protected override void Update()
    {
        if (controller is null || !controller.isPlaying || isBoxTouchFail)
            return;
        if (!isTriggerMissed && controller.IsBoxPassTouchArea(this))
        {
            isTriggerMissed = true;
            HandleMissed();
        }
        if (!hasExitedBottom && controller.isTriggerExitBottom1(this))
        {
            hasExitedBottom = true;
            endMoving();
            return;
        }
        if (isMustTouch && controller.isTriggerPerfect(this) && isOpponent)
            touchedBox(0, controller.ContainerWorldY);
        if (isOpponent && isMustTouch && isTouched && IsLongNote())
            longTouchedBox(MathF.Abs(startTouchPositionY - WorldY));
        if (!isOpponent && isTouched && IsLongNote() && IsPastPerfectLine())
            touchEnd();
    }

    private bool IsPastPerfectLine() => controller!.PerfectY(isNoteDownToUp) >= WorldY + sizeY;

    private void HandleMissed()
    {
        if (isTouched || isOpponent || !isMustTouch || ignoreTouch)
            return;
        controller!.MissNote(lane, IsLongNote() ? ScoreRules.HealthUnits(sizeY) : 1);
    }

    private void endMoving()
    {
        SceneObject.SetActive(false);
        pool?.Return(SceneObject);
        controller!.OnBoxReturned(this);
        controller.countBoxPass(!isOpponent);
    }

    /// <summary>One physics step after a box is set up for a note, its touch state is cleared and its icon shown.</summary>
    protected override void FixedUpdate()
    {
        if (!isResetPending)
            return;
        isResetPending = false;
        isTouched = false;
        isTouchEnded = false;
        canTouchLong = false;
        SetIconVisible(isShowNote);
    }

    private void SetIconVisible(bool visible)
    {
        if (icon is not null)
            icon.SceneObject.SetActive(visible);
    }

    private void SetSprite(SpriteRenderer? renderer, Sprite?[] sprites)
    {
        if (renderer is null)
            return;
        if (lane < sprites.Length)
            renderer.Sprite = sprites[lane];
        renderer.SceneObject.SetActive(isShowNote);
    }
}
