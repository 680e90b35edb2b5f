using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The scene loading overlay: a cover with a picture and a simulated percent that climbs towards 99 and jumps
/// to 100 when the caller ends the loading. Made once from the "SceneLoadingCanvas" template and kept for the run.
/// </summary>
public class SceneLoading : LoadingPercent
{
    public const string TemplateName = "SceneLoadingCanvas";

    public SceneObject? bg;
    public SceneObject? content;
    public float animTime = 0.2f;
    public Image? loadingImage;
    public Sprite?[] loadingSprites = Array.Empty<Sprite?>();

    /// <summary>Raised when hiding begins.</summary>
    public event Action? onHide;

    public static SceneLoading Instance => HeldOverlay.Get<SceneLoading>(TemplateName);

    public void StartLoading()
    {
        progress = 0;
        isCustomText = false;
        WriteText(ProgressText());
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

    protected override void Awake()
    {
        // The first overlay of the world is the one shown; a later copy stays unheld.
        HeldInstance<SceneLoading>.Current.HoldFirst(this);
    }

    protected override void Update() => ClimbProgress();

    private IEnumerator HideRoutine()
    {
        onHide?.Invoke();
        Log.Info("On hide sceneloading");
        yield return new WaitForSeconds(animTime);
        bg?.SetActive(false);
        content?.SetActive(false);
    }
}
