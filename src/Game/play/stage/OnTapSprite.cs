using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Play;

/// <summary>
/// A sprite that reacts to a press and a release: on an interface object through the pointer events, on a stage
/// sprite through its box trigger. A press at or below the stage's middle keeps the play's note touches off until
/// the release, so the one press does not also hit a note.
/// </summary>
public class OnTapSprite : Component, IPointerDownHandler, IPointerUpHandler
{
    public UIEvent onTap = new();
    public UIEvent onTapUp = new();
    public SceneObject? messageObject;

    private static readonly ContextValue<List<OnTapSprite>> stageSprites = new(static () => new());

    [NonSerialized] private int pressingFinger = -1;

    public bool IsPressed => pressingFinger >= 0;

    public void OnPointerDown(PointerEventData eventData) => Press(eventData.FingerId);

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void Press(int finger)
    {
        pressingFinger = finger;
        Log.Info("Sprite Clicked Down" + Name);
        onTap.Invoke();
        foreach (var receiver in Receivers())
            receiver.OnLetterTap(this);
        if (Transform.Position.Y <= 0 && GameController.THIS is { } game)
            game.canTouchedNote = false;
        if (SettingController.isVibration)
            HapticsServices.Current.MediumImpact();
    }

    public void Release()
    {
        pressingFinger = -1;
        Log.Info("Sprite Clicked Up" + Name);
        onTapUp.Invoke();
        foreach (var receiver in Receivers())
            receiver.OnTapSpriteUp();
        if (GameController.THIS is { } game)
            game.canTouchedNote = true;
    }

    /// <summary>
    /// This frame's fingers on the stage sprites: a new one inside a sprite's box presses it, the lifting of the
    /// finger that pressed it releases it. The play calls it before it reads the touches for its notes.
    /// </summary>
    public static void PressStageSprites(Camera? camera)
    {
        var sprites = stageSprites.Value;
        if (sprites.Count == 0 || camera is null)
            return;
        for (var t = 0; t < Input.TouchCount; t++)
        {
            var touch = Input.GetTouch(t);
            for (var i = sprites.Count - 1; i >= 0; i--)
            {
                var sprite = sprites[i];
                if (touch.Phase == TouchPhase.Began && !sprite.IsPressed && sprite.Contains(camera.ScreenToWorldPoint(touch.Position)))
                    sprite.Press(touch.FingerId);
                else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled && sprite.pressingFinger == touch.FingerId)
                    sprite.Release();
            }
        }
    }

    protected override void OnEnable()
    {
        if (SceneObject.RectTransform is null)
            stageSprites.Value.Add(this);
    }

    protected override void OnDisable()
    {
        stageSprites.Value.Remove(this);
        if (IsPressed)
            Release();
    }

    private bool Contains(Vector3 point)
    {
        if (GetComponent<BoxTrigger2D>() is not { } box)
            return false;
        var centre = Transform.TransformPoint(new Vector3(box.Offset, 0));
        var scale = Transform.LossyScale;
        var half = box.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) / 2;
        return MathF.Abs(point.X - centre.X) <= half.X && MathF.Abs(point.Y - centre.Y) <= half.Y;
    }

    private IEnumerable<ITapSpriteReceiver> Receivers() =>
        messageObject is { IsAlive: true } target ? target.GetComponents<ITapSpriteReceiver>() : [];
}
