/*
 * Runs one message from showing to hiding. showToast resets the position and sets elapsed to zero,
 * Update then advances it each frame, and OnComplete ends the run; a negative elapsed means idle.
 * A routine started alongside sizes the box to the text.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>One short message that rises 50 units over 2.5 s with an easing out, then hides and goes back to its cache.</summary>
public class Toast : Component
{
    public const float RiseSeconds = 2.5f;
    public const float RiseHeight = 50f;
    public const float FitMargin = 10f;

    public Text? text;
    public RectTransform? rectTransform;
    public string infoText = "";
    public float startPosition = -400f;
    [NonSerialized] private IToastCache? cache;
    [NonSerialized] private Action? onDone;
    private float elapsed = -1f;

    public void showToast(IToastCache owner, string message, Action? done)
    {
        cache = owner;
        onDone = done;
        infoText = message;
        text = GetComponent<Text>() ?? GetComponentInChildren<Text>(true);
        rectTransform = SceneObject.RectTransform;
        if (rectTransform is not null)
            rectTransform.AnchoredPosition = new Vector2(0, startPosition);
        if (text is not null)
            text.Value = message;
        // The routine waits before measuring, so it reads the size of the message set just above.
        StartRoutine(FitToText());
        Transform.SetAsLastSibling();
        elapsed = 0f;
    }

    public void OnComplete()
    {
        // Going idle first keeps Update from finishing the run twice. The toast is returned before
        // onDone runs, so a callback that shows another message finds this one already handed
        // back.
        elapsed = -1f;
        SceneObject.SetActive(false);
        cache?.backToCache(SceneObject);
        onDone?.Invoke();
    }

    /// <summary>Once the text has been laid out, the toast takes its size plus a margin, whatever the time scale.</summary>
    private IEnumerator FitToText()
    {
        yield return new WaitForSecondsRealtime(2 * Time.FixedDeltaTime);
        if (rectTransform is not null && text?.SceneObject.RectTransform is { } textRect)
            rectTransform.SizeDelta = textRect.Rect.Size + new Vector2(FitMargin, FitMargin);
    }

    protected override void Update()
    {
        if (elapsed < 0f)
            return;
        elapsed += Time.DeltaTime;
        var t = MathF.Min(1f, elapsed / RiseSeconds);
        // The factor t * (2 - t) starts fast and slows down: at half time it is 0.75, so a start
        // of -400 gives -362.5, and at t = 1 it is exactly 1, giving -350.
        if (rectTransform is not null)
            rectTransform.AnchoredPosition = new Vector2(0, startPosition + RiseHeight * t * (2f - t));
        if (t >= 1f)
            OnComplete();
    }
}
