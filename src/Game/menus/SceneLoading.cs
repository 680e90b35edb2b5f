using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The scene loading overlay: a cover with a picture and a simulated percent that climbs towards 99 and jumps
/// to 100 when the caller ends the loading. Made once from the "SceneLoadingCanvas" template and kept for the run.
/// </summary>
public class SceneLoading : Component
{
    public const string TemplateName = "SceneLoadingCanvas";

    private static readonly string[] PercentTexts = MakePercentTexts();

    public Text? loadingText;
    public SceneObject? bg;
    public SceneObject? content;
    public float animTime = 0.2f;
    public Image? loadingImage;
    public Sprite?[] loadingSprites = Array.Empty<Sprite?>();
    public int progress;
    public string progressSuffix = "%";
    public int[] progressSteps = { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 5 };
    public bool isCustomText;

    /// <summary>Raised when hiding begins.</summary>
    public event Action? onHide;

    public static SceneLoading Instance => HeldOverlay.Get<SceneLoading>(TemplateName);

    public void StartLoading()
    {
        progress = 0;
        isCustomText = false;
        WriteText(PercentTexts[0]);
        bg?.SetActive(true);
        content?.SetActive(true);
        if (loadingImage is not null && loadingSprites.Length > 0)
            loadingImage.Sprite = loadingSprites[Random.Shared.Next(loadingSprites.Length)];
    }

    public void EndLoading()
    {
        progress = 100;
        StartRoutine(HideRoutine());
    }

    public void ShowCustomLoadingText(string text)
    {
        isCustomText = true;
        WriteText(text);
    }

    protected override void Awake()
    {
        // The first overlay of the world is the one shown; a later copy stays unheld.
        HeldInstance<SceneLoading>.Current.HoldFirst(this);
    }

    protected override void Update()
    {
        if (progress <= 98)
            progress = Math.Min(99, progress + progressSteps[Random.Shared.Next(progressSteps.Length)]);
        if (!isCustomText)
            WriteText(progress <= 100 ? PercentTexts[progress] : progress + progressSuffix);
    }

    private IEnumerator HideRoutine()
    {
        onHide?.Invoke();
        Log.Info("On hide sceneloading");
        yield return new WaitForSeconds(animTime);
        bg?.SetActive(false);
        content?.SetActive(false);
    }

    private void WriteText(string text)
    {
        if (loadingText is not null && loadingText.Value != text)
            loadingText.Value = text;
    }

    private static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (var i = 0; i <= 100; i++)
            texts[i] = i + "%";
        return texts;
    }
}
