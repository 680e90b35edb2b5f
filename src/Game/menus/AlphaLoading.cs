using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The fading overlay shown while an advert, a download or a conversion runs: it fades in, fades out at the end and
/// then destroys itself, so the next <see cref="Instance"/> starts fresh. It hides itself after a safety time.
/// </summary>
public class AlphaLoading : LoadingPercent
{
    public const string TemplateName = "AlphaLoadingCanvas";

    public int maxTimeDestroy = 999999;
    public Image? bg;
    public float elapsedTime;
    private float fadeFrom;
    private float fadeTo;
    private float fadeSeconds;
    private float fadeElapsed = -1f;
    private bool isEnding;

    public static AlphaLoading Instance => HeldOverlay.Get<AlphaLoading>(TemplateName);

    public void StartLoading(float time)
    {
        WriteText(ProgressText());
        elapsedTime = 0f;
        SetAlpha(0f);
        Fade(0f, 1f, time);
    }

    public void EndLoading(float time)
    {
        Fade(CurrentAlpha, 0f, time);
        progress = 100;
        if (isEnding)
            return;
        isEnding = true;
        Destroy(SceneObject, time);
    }

    protected override void Awake()
    {
        // One overlay per running world: a later copy removes itself.
        if (!HeldInstance<AlphaLoading>.Current.HoldFirst(this))
            Destroy(SceneObject);
    }

    protected override void Update()
    {
        ClimbProgress();
        elapsedTime += Time.DeltaTime;
        if (elapsedTime > maxTimeDestroy && !isEnding)
            EndLoading(0.5f);
        if (fadeElapsed < 0f)
            return;
        fadeElapsed += Time.DeltaTime;
        var t = fadeSeconds <= 0f ? 1f : MathF.Min(1f, fadeElapsed / fadeSeconds);
        SetAlpha(fadeFrom + (fadeTo - fadeFrom) * t);
        if (t >= 1f)
            fadeElapsed = -1f;
    }

    private float CurrentAlpha => bg?.Color.A ?? 0f;

    private void Fade(float from, float to, float seconds)
    {
        fadeFrom = from;
        fadeTo = to;
        fadeSeconds = seconds;
        fadeElapsed = 0f;
        if (seconds <= 0f)
            SetAlpha(to);
    }

    private void SetAlpha(float alpha)
    {
        if (bg is not null)
            bg.Color = bg.Color.WithAlpha(alpha);
    }
}
