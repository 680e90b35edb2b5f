/*
 * Turns a pointer position into a number in a range and shows that number through the anchors of
 * two rectangles. A press starts a drag, Update follows the pointer while it lasts, and the
 * release takes a final reading. Each reading becomes a fraction in FollowPointer and passes
 * through NormalizedValue and Value to Set, which limits, rounds, stores, draws and then notifies.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> picked by pressing and dragging
/// along the slider's rectangle. It stretches <see cref="FillRect"/> up to the value and moves
/// <see cref="HandleRect"/> to it (through their anchors), and tells <see cref="OnValueChanged"/>.
/// </summary>
public class Slider : Selectable, IPointerDownHandler, IPointerUpHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool dragging;

    public ValueChangedEvent<float> OnValueChanged { get; private set; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            // The field is limited again at once, so a new limit can change the value and call the
            // listeners.
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>When set, the value is rounded to a whole number.</summary>
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction from 0 (minimum) to 1 (maximum).</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        // The fraction is held to 0 to 1, so a pointer beyond the slider's ends picks the nearest
        // limit.
        set => Value = minValue + (maxValue - minValue) * System.Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        dragging = true;
        FollowPointer(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (dragging && IsInteractable())
            FollowPointer(eventData.Position);
        dragging = false;
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnDisable() => dragging = false;

    protected override void Update()
    {
        if (dragging && PointerTracker.TryGetPrimary(out var position))
            FollowPointer(position);
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        var rect = SceneObject.RectTransform?.GetScreenRect() ?? default;
        var fraction = Direction switch
        {
            SliderDirection.LeftToRight => (screenPoint.X - rect.X) / rect.Width,
            SliderDirection.RightToLeft => (rect.XMax - screenPoint.X) / rect.Width,
            SliderDirection.BottomToTop => (rect.YMax - screenPoint.Y) / rect.Height,
            _ => (screenPoint.Y - rect.Y) / rect.Height,
        };
        // A rectangle with no width or height gives infinity or NaN here, and the value is then
        // left as it was.
        if (float.IsFinite(fraction))
            NormalizedValue = fraction;
    }

    private void Set(float newValue, bool notify)
    {
        // Clamp throws when its low limit exceeds its high one, so the limits are sorted. With
        // MinValue 10 and MaxValue 0 the slider simply runs backward.
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        newValue = System.Math.Clamp(newValue, low, high);
        // Halves round to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        if (WholeNumbers)
            newValue = MathF.Round(newValue);
        if (newValue == value)
        {
            // The same value can need redrawing: at 5, raising the maximum from 10 to 20 moves the
            // fraction from 0.5 to 0.25.
            ShowValue();
            return;
        }

        value = newValue;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowValue()
    {
        var fraction = NormalizedValue;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        // Anchors count from the left and bottom, so reversed directions fill from the far end: a
        // fraction of 0.25 spans 0.75 to 1, with the handle at 0.75.
        var from = reversed ? 1f - fraction : 0f;
        var to = reversed ? 1f : fraction;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = vertical ? new Vector2(0f, from) : new Vector2(from, 0f);
            fill.AnchorMax = vertical ? new Vector2(1f, to) : new Vector2(to, 1f);
        }

        if (HandleRect is { } handle)
        {
            var at = reversed ? from : to;
            handle.AnchorMin = vertical ? new Vector2(0f, at) : new Vector2(at, 0f);
            handle.AnchorMax = vertical ? new Vector2(1f, at) : new Vector2(at, 1f);
        }
    }
}
