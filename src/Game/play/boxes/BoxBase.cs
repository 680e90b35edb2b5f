using System.Numerics;
using Kovo;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Play;

/// <summary>
/// One note on a lane, a tap or a held (long) note, owned by the player or the opponent. The box never moves by
/// itself; once a frame it decides whether it was missed, left the screen, plays itself (opponent) or was held
/// past the line, and it turns touches into score, health and effects through the play controller.
/// </summary>
public class BoxBase : Component
{
    public const float SIZE_X = BoxHitTest.SIZE_X;
    public const float EXTRA_X = BoxHitTest.EXTRA_X;
    public const float EXTRA_Y = 0.5f;
    public const float OFFSET_Y_END_LONG_NOTE = 0f;
    public const float OFFSET_Y_SHOW_TOUCH = 0.5f;

    /// <summary>Held length between two hold effects.</summary>
    public const float SIZE_Y_SHOW_EFFECT = 3f;
    public const float TOP_Y_OFFSET = 0f;

    public Sprite?[] iconSpriteList = Array.Empty<Sprite?>();
    public Sprite?[] iconSpriteListOpponent = Array.Empty<Sprite?>();
    public Sprite?[] lineSpriteList = Array.Empty<Sprite?>();
    public Sprite?[] lineSpriteListOpponent = Array.Empty<Sprite?>();
    public Sprite?[] lineEndSpriteList = Array.Empty<Sprite?>();
    public Sprite?[] lineEndSpriteListOpponent = Array.Empty<Sprite?>();
    public int boxID;
    public int num;
    public bool isTouched;
    public float speed;
    public int lengthNote;
    public bool canTouchLong;
    public float sizeY;
    public bool isBoxTouchFail;
    public float timeDelay;
    public float startTouchPositionY;
    public string noteTag = "";
    public float noteStartTime;
    public int noteId = -1;
    public BoxBase? relationshipBox;
    public SceneObject? lineObj;
    public SceneObject? cloneLineObj;
    public Text? scoreText;
    public SpriteRenderer? icon;
    public SpriteRenderer? line;
    public SpriteRenderer? lineEnd;
    public SpriteRenderer? lineClone;
    public SpriteRenderer? lineCloneEnd;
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
    private float lastHoldEffectLength;
    private BonusTextState judgement = BonusTextState.BAD;

    public BonusTextState GetBoxState() => judgement;

    public bool IsTouchEnd() => isTouchEnded;

    public bool IsMustTouch() => isMustTouch && !ignoreTouch;

    public bool IsLongNote() => ScoreRules.IsLongNote(sizeY);

    public static bool IsLongNote(int noteCount, float height) => ScoreRules.IsLongNote(height);

    /// <summary>The note units a hold earned: the whole box once it was held past the line, else the sizes held.</summary>
    public int HeldNoteUnits => IsPastPerfectLine() ? ScoreRules.NoteUnits(sizeY) : TotalTouchedNotes;

    /// <summary>Held box sizes for a long note, rounded up; 1 for a tap.</summary>
    public int TotalTouchedNotes => IsLongNote() ? (int)MathF.Ceiling(heldLength / GameConstants.DEFAULT_BOX_SIZE) : 1;

    /// <summary>No box of the base game is a bonus box.</summary>
    public bool isBonus => false;

    /// <summary>World height of the box's far end.</summary>
    public float getTopAnchor => WorldY + sizeY;

    public float getTopAnchorLocal => Transform.LocalPosition.Y + sizeY + 0.1f;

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
        lastHoldEffectLength = 0;
        relationshipBox = null;
        timeDelay = 0;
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
        scoreText = null;
        clearTouchStateDue = true;
        var ownSprites = !opponent || controller?.IsOpNoteSameWithPlayer() == true;
        SetSprite(icon, ownSprites ? iconSpriteList : iconSpriteListOpponent, show);
        SetSprite(line, ownSprites ? lineSpriteList : lineSpriteListOpponent, show);
        SetSprite(lineEnd, ownSprites ? lineEndSpriteList : lineEndSpriteListOpponent, show);
        SetSprite(lineClone, ownSprites ? lineSpriteList : lineSpriteListOpponent, show);
        SetSprite(lineCloneEnd, ownSprites ? lineEndSpriteList : lineEndSpriteListOpponent, show);
        SetHeldCopyVisible(false);
        if (controller?.isTwoJammerMode == true)
        {
            SetMaskInteraction(isNoteDownToUp ? SpriteMaskInteraction.VisibleInsideMask : SpriteMaskInteraction.VisibleOutsideMask);
            // The rising half is drawn for the player facing it from the other edge.
            if (icon is not null)
                icon.Transform.LocalRotation = isNoteDownToUp ? HalfTurn : Quaternion.Identity;
        }
    }

    /// <summary>A turn of 180 degrees in the screen's plane.</summary>
    public static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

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
        lineObj?.SetActive(false);
    }

    /// <summary>
    /// A hold stretches its body along the lane, away from the line it travels to; the head and the end cap
    /// keep their size.
    /// </summary>
    public void SetScaleBoxForLongNote(float size)
    {
        sizeY = size;
        Transform.LocalScale = Vector3.One;
        if (line is null)
            return;
        lineObj?.SetActive(isShowNote && !isTouched);
        StretchBody(line, lineEnd, size);
    }

    /// <summary>First touch of the box; false when it was touched already.</summary>
    public bool touchedBox(float distance, float containerY)
    {
        if (isTouched || controller is null)
            return false;
        controller.TruePressButton(isOpponent);
        if (!Kovo.EventHandler.Offer(NoteEventType.TOUCHED_NOTE, animIndex, noteTag, !isOpponent))
            controller.HandleTouchSuccessNote(this);
        SetIconVisible(false);
        isTouched = true;
        touchOffset = distance;
        startTouchPositionY = WorldY;
        touchContainerY = containerY;
        if (!controller.isTwoJammerMode && !isOpponent && !isJudged)
        {
            PlayTouchedEffect();
            isJudged = true;
        }
        var animatesLane = !isOpponent || controller.isTwoJammerMode;
        if (IsLongNote())
        {
            canTouchLong = true;
            ShowHeldCopy();
            controller.SingNote(this, SingPart.HoldStart);
            if (animatesLane)
                controller.StartLoopTouchAnim(lane, isNoteDownToUp);
            // Ended after the hold has begun, so the lane's loop and the singer's hold stop again at once.
            if (IsPastPerfectLine())
                touchEnd();
        }
        else
        {
            controller.SingNote(this, SingPart.Tap);
            if (animatesLane)
                controller.PlayTouchAnim(lane, isNoteDownToUp);
            touchEnd();
        }
        if (GameConstants.IS_TEST_MODE && isLastBox)
            controller.safePositionY = getTopAnchor + 99999;
        return true;
    }

    /// <summary>A held long note has moved this far past the perfect line.</summary>
    public void longTouchedBox(float held)
    {
        if (isTouchEnded || !IsLongNote() || controller is null)
            return;
        heldLength = MathF.Max(heldLength, held);
        if ((!isOpponent || controller.isTwoJammerMode) && judgement == BonusTextState.PERFECT
            && held > lastHoldEffectLength + SIZE_Y_SHOW_EFFECT)
        {
            lastHoldEffectLength = held;
            controller.addTouchEffect(this, new Vector3(Transform.LocalPosition.X, controller.PerfectY(isNoteDownToUp), 0),
                animIndex, touchEffTemplate);
            HapticsServices.Current.MediumImpact();
        }
        if (lineClone is not null)
        {
            var position = lineClone.Transform.Position;
            lineClone.Transform.Position = new Vector3(position.X, controller.PerfectY(isNoteDownToUp), position.Z);
            StretchBody(lineClone, lineCloneEnd, MathF.Max(0, MathF.Abs(sizeY - held)));
        }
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
            var gained = calculateLength(heldLength) - 1;
            if (!isOpponent && gained > 0)
                controller.healthBar?.Increase(gained);
            controller.HandleEndTouchSuccessNote(this);
        }
        isTouchEnded = true;
        SetHeldCopyVisible(false);
    }

    public int calculateScore()
    {
        var bonus = controller!.GetScoreTouchedBonus(judgement);
        var difficulty = (int)(LevelController.ins?.gameDifficultMode ?? Difficulty.normal);
        return IsLongNote()
            ? ScoreRules.LongBoxScore(heldLength, bonus, difficulty)
            : ScoreRules.ShortBoxScore(LevelController.ins?.GetBoostSpeedRate() ?? 1f, bonus, difficulty);
    }

    /// <summary>Health units of a length along the lane.</summary>
    public static int calculateLength(float length) => ScoreRules.HealthUnits(length);

    /// <summary>Clears the touch, hold and miss state when the controller empties the pool.</summary>
    public void reset()
    {
        isTouched = false;
        isTriggerMissed = false;
        isTriggerPerfect = false;
        canTouchLong = false;
        isTouchEnded = false;
    }

    [NonSerialized] private bool clearTouchStateDue;

    protected override void Update()
    {
        if (controller is null || !controller.isPlaying || isBoxTouchFail)
            return;
        if (controller.isTwoJammerMode)
        {
            TwoPlayerUpdate();
            return;
        }
        if (!isTriggerMissed && controller.IsBoxPassTouchArea(this))
        {
            isTriggerMissed = true;
            HandleMissed();
        }
        if (ExitsBottom())
            return;
        if (isMustTouch && controller.isTriggerPerfect(this) && isOpponent)
            touchedBox(0, controller.ContainerWorldY);
        if (isOpponent && isMustTouch && isTouched && IsLongNote())
            longTouchedBox(MathF.Abs(startTouchPositionY - WorldY));
        if (!isOpponent && isTouched && IsLongNote() && IsPastPerfectLine())
            touchEnd();
    }

    /// <summary>Both sides are played by people: misses go to the controller, nothing plays itself.</summary>
    private void TwoPlayerUpdate()
    {
        if (!isTriggerMissed && controller!.IsBoxPassTouchArea(this))
        {
            isTriggerMissed = true;
            if (!isTouched && isMustTouch)
                controller.HandleMissNote(this);
        }
        if (ExitsBottom())
            return;
        if (isMustTouch)
            controller!.isTriggerPerfect(this);
        if (isTouched && IsLongNote() && IsPastPerfectLine())
            touchEnd();
    }

    /// <summary>The first frame the box is past the bottom line it leaves the field; true then.</summary>
    private bool ExitsBottom()
    {
        if (hasExitedBottom || !controller!.isTriggerExitBottom1(this))
            return false;
        hasExitedBottom = true;
        if (GameConstants.IS_TEST_MODE)
        {
            heldLength = sizeY;
            touchEnd();
        }
        endMoving();
        return true;
    }

    private bool IsPastPerfectLine()
    {
        var lineY = controller!.PerfectY(isNoteDownToUp);
        return isNoteDownToUp ? lineY <= WorldY - sizeY : lineY >= WorldY + sizeY;
    }

    private void PlayTouchedEffect()
    {
        judgement = controller!.PlayBoxTouchedEffectText(this);
        if (judgement == BonusTextState.PERFECT)
            controller.addTouchEffect(this, new Vector3(Transform.LocalPosition.X, controller.PerfectY(isNoteDownToUp), 0),
                animIndex, touchEffTemplate);
    }

    private void HandleMissed()
    {
        if (isTouched || !controller!.isPlaying || isOpponent || !isMustTouch || ignoreTouch)
            return;
        if (Kovo.EventHandler.Offer(NoteEventType.MISS_NOTE, animIndex, noteTag, !isOpponent))
            return;
        controller.MissNote(lane, IsLongNote() ? calculateLength(sizeY) : 1);
    }

    private void endMoving()
    {
        SceneObject.SetActive(false);
        pool?.Return(SceneObject);
        controller!.OnBoxReturned(this);
        controller.countBoxPass(!isOpponent);
        SetHeldCopyVisible(false);
        if (scoreText is not null)
        {
            controller.boxNumPool.Return(scoreText.SceneObject, false);
            scoreText = null;
        }
    }

    /// <summary>One physics step after a box is set up for a note, its touch state is cleared and its icon shown.</summary>
    protected override void FixedUpdate()
    {
        if (!clearTouchStateDue)
            return;
        clearTouchStateDue = false;
        isTouched = false;
        isTouchEnded = false;
        canTouchLong = false;
        SetIconVisible(isShowNote);
    }

    /// <summary>The body hides and its held copy takes its place, shape and end cap.</summary>
    private void ShowHeldCopy()
    {
        lineObj?.SetActive(false);
        if (!isShowNote || line is null || lineClone is null)
            return;
        lineClone.Transform.LocalPosition = line.Transform.LocalPosition;
        lineClone.Transform.LocalScale = line.Transform.LocalScale;
        if (lineEnd is not null && lineCloneEnd is not null)
        {
            lineCloneEnd.Transform.LocalPosition = lineEnd.Transform.LocalPosition;
            lineCloneEnd.Transform.LocalScale = lineEnd.Transform.LocalScale;
        }
        SetHeldCopyVisible(true);
    }

    /// <summary>
    /// A body of <paramref name="length"/> away from the line (down for a rising box); its end cap, one unit up the
    /// strip, is scaled back to its own size and turned so its rounded side ends the body.
    /// </summary>
    private void StretchBody(SpriteRenderer body, SpriteRenderer? end, float length)
    {
        var away = isNoteDownToUp ? -1f : 1f;
        body.Transform.LocalScale = new Vector3(1, away * length, 0);
        if (end is not null && length != 0)
            end.Transform.LocalScale = new Vector3(1, -1 / length, 0);
    }

    private void SetHeldCopyVisible(bool visible) => cloneLineObj?.SetActive(visible);

    private void SetIconVisible(bool visible) => icon?.SceneObject.SetActive(visible);

    private void SetSprite(SpriteRenderer? renderer, Sprite?[] sprites, bool show)
    {
        if (renderer is null)
            return;
        if (lane < sprites.Length)
            renderer.Sprite = sprites[lane];
        renderer.SceneObject.SetActive(show);
    }

    private void SetMaskInteraction(SpriteMaskInteraction interaction)
    {
        foreach (var renderer in GetComponentsInChildren<SpriteRenderer>(true))
        {
            var masking = renderer.GetComponent<SpriteMasking>() ?? renderer.SceneObject.AddComponent<SpriteMasking>();
            masking.Interaction = interaction;
        }
    }
}
