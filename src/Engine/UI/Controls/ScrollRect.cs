/*
 * Moves a content rectangle inside a view by drag, wheel, glide and spring-back, and reports when
 * it has moved. The pointer handlers only record the press and the release; Update does the
 * moving, first the wheel, then FollowPointer while pressed or Glide otherwise, and last compares
 * positions to raise the event. A drag measures the shared velocity, which Glide uses up after
 * release. Both get their limits from OffsetToBounds, where ContentBounds makes small content
 * count as large as the view.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A scroll view: its <see cref="Content"/> moves inside the <see cref="Viewport"/> when dragged with
/// the pointer or scrolled with the mouse wheel over it, keeps gliding after a fling (its speed falling
/// to <see cref="DecelerationRate"/> of itself each second) and is held at its ends by
/// <see cref="MovementType"/>. Positions are in canvas units; it runs on unscaled time.
/// A drag past <see cref="DragThreshold"/> pixels takes the press over, so the cell under the finger is not clicked.
/// </summary>
public class ScrollRect : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float StopSpeed = 1f;
    private const float SnapDistance = 0.5f;

    private Vector2 velocity;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 lastPosition;
    private bool pressed;
    private bool dragging;
    /// <summary>
    /// Set by OnPointerUp and used up in FollowPointer, so the frame of the release still drags to
    /// the final pointer position before the press ends.
    /// </summary>
    private bool releasePending;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>
    /// When false, drags, the wheel and the bounds check leave X alone, while setting a normalized
    /// position still shifts it.
    /// </summary>
    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>About how long, in seconds, elastic content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed a fling keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    public float DragThreshold { get; set; } = 10f;

    /// <summary>Canvas units per second the content is moving at.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    /// <summary>Called with <see cref="NormalizedPosition"/> in each frame the content moved.</summary>
    public ValueChangedEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private RectTransform ViewRect => Viewport ?? SceneObject.RectTransform
        ?? throw new InvalidOperationException($"\"{Name}\" was not made with SceneObject.CreateUI");

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Content is null)
            return;
        pressed = true;
        dragging = false;
        releasePending = false;
        // Stops a glide under the finger; Glide does not run while pressed, so the content rests
        // until the threshold is passed.
        velocity = Vector2.Zero;
        pointerStart = eventData.Position;
        contentStart = Content.AnchoredPosition;
    }

    public void OnPointerUp(PointerEventData eventData) => releasePending = pressed;

    protected override void OnEnable()
    {
        if (Content is not null)
            lastPosition = Content.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        pressed = false;
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void Update()
    {
        if (Content is not { } content)
            return;
        var deltaTime = Time.UnscaledDeltaTime;
        ScrollWithWheel(content);
        if (pressed)
            FollowPointer(content, deltaTime);
        else
            Glide(content, deltaTime);

        var position = content.AnchoredPosition;
        // Compares with the last reported position, so a move made through a normalized position
        // raises the event too, at the next Update.
        if (position != lastPosition)
        {
            lastPosition = position;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private void FollowPointer(RectTransform content, float deltaTime)
    {
        var before = content.AnchoredPosition;
        if (PointerTracker.TryGetPrimary(out var pointer))
        {
            if (!dragging && Vector2.Distance(pointer, pointerStart) > DragThreshold)
            {
                dragging = true;
                EventSystem.Current.CancelPendingClick();
            }

            if (dragging)
                DragTo(content, pointer);
        }

        if (dragging && deltaTime > 0f)
        {
            var frameVelocity = (content.AnchoredPosition - before) / deltaTime;
            // Blends in the measured speed by ten times the frame time: a 0.02 s frame counts for
            // 20%, one of 0.1 s or longer replaces the old speed. This evens out jerky frames, and
            // holding still before release lets the speed fade.
            velocity = Vector2.Lerp(velocity, frameVelocity, MathF.Min(1f, deltaTime * 10f));
        }

        // The second test ends the press when touch 0 is gone without a release reaching this
        // component. This comes after the drag step, so the last movement still counts in the
        // fling.
        if (releasePending || !PointerTracker.TryGetPrimary(out _))
        {
            pressed = false;
            dragging = false;
            releasePending = false;
            if (!Inertia)
                velocity = Vector2.Zero;
        }
    }

    private void DragTo(RectTransform content, Vector2 pointer)
    {
        // Measured from the press, not from the last frame, so being held back at an end adds no
        // drift when the pointer returns.
        var screenDelta = pointer - pointerStart;
        // Screen Y grows downward and canvas Y upward, hence the sign: at 2 pixels per unit, a
        // pointer 30 pixels up gives (0, 15).
        var canvasDelta = new Vector2(screenDelta.X, -screenDelta.Y) / PixelsPerUnit();
        var position = contentStart + OnScrollAxes(canvasDelta);
        if (MovementType == MovementType.Unrestricted)
        {
            content.AnchoredPosition = position;
            return;
        }

        var offset = OffsetToBounds(content, position - content.AnchoredPosition);
        // This puts the content exactly at its end, where clamped content stays. The offset points
        // inward, so subtracting its damped value below leaves elastic content somewhat past the
        // end.
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var viewSize = ViewRect.Rect.Size;
            if (offset.X != 0f)
                position.X -= Damping.RubberBand(offset.X, viewSize.X);
            if (offset.Y != 0f)
                position.Y -= Damping.RubberBand(offset.Y, viewSize.Y);
        }

        content.AnchoredPosition = position;
    }

    private void Glide(RectTransform content, float deltaTime)
    {
        if (deltaTime <= 0f)
            return;
        var position = content.AnchoredPosition;
        var offset = OffsetToBounds(content, Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = axis == 0 ? velocity.X : velocity.Y;
            var at = axis == 0 ? position.X : position.Y;
            var off = axis == 0 ? offset.X : offset.Y;
            // Tested before Inertia, so elastic content springs back even with Inertia off.
            if (MovementType == MovementType.Elastic && off != 0f)
            {
                var end = at + off;
                at = Damping.SmoothDamp(at, end, ref speed, Elasticity, deltaTime);
                if (MathF.Abs(speed) < StopSpeed)
                    speed = 0f;
                // Closes the last half unit at once, since damping only creeps toward the end.
                if (MathF.Abs(end - at) < SnapDistance)
                {
                    at = end;
                    speed = 0f;
                }
            }
            else if (Inertia)
            {
                // The power makes the loss depend on elapsed time, not on the number of frames: at
                // 0.135, 1000 units per second become 135 after one second.
                speed *= MathF.Pow(DecelerationRate, deltaTime);
                if (MathF.Abs(speed) < StopSpeed)
                    speed = 0f;
                at += speed * deltaTime;
            }
            else
            {
                speed = 0f;
            }

            if (axis == 0)
            {
                velocity.X = speed;
                position.X = at;
            }
            else
            {
                velocity.Y = speed;
                position.Y = at;
            }
        }

        if (MovementType == MovementType.Clamped)
        {
            // Checks the planned position before it is set, and stops only the axis that met its
            // end, so the other can glide on.
            var clamp = OffsetToBounds(content, position - content.AnchoredPosition);
            position += clamp;
            if (clamp.X != 0f)
                velocity.X = 0f;
            if (clamp.Y != 0f)
                velocity.Y = 0f;
        }

        content.AnchoredPosition = position;
    }

    private void ScrollWithWheel(RectTransform content)
    {
        var wheel = Input.MouseScrollDelta;
        if (wheel == Vector2.Zero || !IsPointerOverMe(Input.MousePosition))
            return;
        // Wheel down (negative) shows what is further down or further right.
        var move = Vertical && !Horizontal
            ? new Vector2(0f, -wheel.Y)
            : Horizontal && !Vertical ? new Vector2(wheel.Y == 0f ? -wheel.X : wheel.Y, 0f) : new Vector2(-wheel.X, -wheel.Y);
        var position = content.AnchoredPosition + OnScrollAxes(move * ScrollSensitivity);
        // Elastic content is held at its ends here too, so the wheel starts no spring-back.
        if (MovementType != MovementType.Unrestricted)
            position += OffsetToBounds(content, position - content.AnchoredPosition);
        velocity = Vector2.Zero;
        content.AnchoredPosition = position;
    }

    /// <summary>
    /// The topmost graphic at the mouse must have this as its nearest ScrollRect. A window on top
    /// thus blocks the wheel, and of two nested views just the inner one scrolls.
    /// </summary>
    private bool IsPointerOverMe(Vector2 mouse)
    {
        if (!ViewRect.ContainsScreenPoint(mouse))
            return false;
        var top = EventSystem.Current.RaycastTop(mouse);
        return top is not null && top.GetComponentInParent<ScrollRect>() == this;
    }

    private Vector2 OnScrollAxes(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    /// <summary>What must be added to the content's position, after moving it by <paramref name="move"/>, to bring it back within its ends.</summary>
    private Vector2 OffsetToBounds(RectTransform content, Vector2 move)
    {
        var view = ViewRect.GetCanvasRect();
        var bounds = ContentBounds(content, view);
        var min = bounds.Min + move;
        var max = bounds.Max + move;
        var offset = Vector2.Zero;
        if (Horizontal)
            offset.X = AxisOffset(min.X, max.X, view.XMin, view.XMax);
        if (Vertical)
            offset.Y = AxisOffset(min.Y, max.Y, view.YMin, view.YMax);
        return offset;
    }

    /// <summary>
    /// Negative closes a gap at the low end, positive one at the high end. For a view from 0 to
    /// 200, content from 20 to 320 gives -20 and content from -250 to 150 gives 50. Content must be
    /// at least as large as the view, as ContentBounds ensures, or both gaps could exist and only
    /// the first would be closed.
    /// </summary>
    private static float AxisOffset(float contentMin, float contentMax, float viewMin, float viewMax)
    {
        if (contentMin > viewMin)
            return viewMin - contentMin;
        if (contentMax < viewMax)
            return viewMax - contentMax;
        return 0f;
    }

    /// <summary>The content's rectangle, grown about its pivot to the view's size on an axis where it is smaller.</summary>
    private static Rect ContentBounds(RectTransform content, Rect view)
    {
        var rect = content.GetCanvasRect();
        var min = rect.Min;
        var max = rect.Max;
        // The pivot decides where small content rests: height 100 in a view of 300 with pivot Y 1
        // puts the extra 200 below, so its top belongs at the view's top.
        var extra = view.Size - rect.Size;
        if (extra.X > 0f)
        {
            min.X -= extra.X * content.Pivot.X;
            max.X += extra.X * (1f - content.Pivot.X);
        }

        if (extra.Y > 0f)
        {
            min.Y -= extra.Y * content.Pivot.Y;
            max.Y += extra.Y * (1f - content.Pivot.Y);
        }

        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    private float GetNormalized(int axis)
    {
        if (Content is not { } content)
            return 0f;
        var view = ViewRect.GetCanvasRect();
        var bounds = ContentBounds(content, view);
        var (contentMin, contentSize, viewMin, viewSize) = axis == 0
            ? (bounds.XMin, bounds.Width, view.XMin, view.Width)
            : (bounds.YMin, bounds.Height, view.YMin, view.Height);
        // With nothing hidden the division below would be by zero, so the result is 1 or 0 by the
        // side the content is displaced to.
        if (contentSize <= viewSize)
            return viewMin > contentMin ? 1f : 0f;
        // For a view from 0 to 200 and content from -300 to 200 this is 300 / 300 = 1. It is not
        // clamped, so content pulled past an end reads below 0 or above 1.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is not { } content)
            return;
        var view = ViewRect.GetCanvasRect();
        var bounds = ContentBounds(content, view);
        var (contentMin, hidden, viewMin) = axis == 0
            ? (bounds.XMin, bounds.Width - view.Width, view.XMin)
            : (bounds.YMin, bounds.Height - view.Height, view.YMin);
        // Inverts GetNormalized: with a view from 0 to 200, content 500 long and value 0.25,
        // hidden is 300 and the content's low edge goes to -75.
        var shift = viewMin - System.Math.Clamp(value, 0f, 1f) * hidden - contentMin;
        if (MathF.Abs(shift) < 1e-4f)
            return;
        var position = content.AnchoredPosition;
        if (axis == 0)
            position.X += shift;
        else
            position.Y += shift;
        content.AnchoredPosition = position;
        // Ends the glide on both axes, or it would carry the content away from the position just
        // set.
        velocity = Vector2.Zero;
    }

    /// <summary>Screen pixels per canvas unit, read off the viewport.</summary>
    private float PixelsPerUnit()
    {
        var view = ViewRect;
        var canvasWidth = view.GetCanvasRect().Width;
        return canvasWidth > 0f ? view.GetScreenRect().Width / canvasWidth : 1f;
    }
}
