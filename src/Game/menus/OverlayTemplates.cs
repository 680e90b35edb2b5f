/*
 * Supplies ready-made loading, fading and toast overlays, built in code when no template of that
 * name is registered yet. Get is the way in: it picks a builder by name and registers it, so later
 * calls find that template at the first check. Each builder returns a root object carrying the
 * overlay's component, and the two loading covers have their parts wired to that component's
 * fields. The percent text is built by one helper for both covers.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The default builders of the shared overlays: the scene loading cover, the fading cover and a toast. A scene
/// that registers its own template under the same name replaces them.
/// </summary>
public static class OverlayTemplates
{
    /// <summary>
    /// The scene loading cover sorts at 1000 and the fading cover at 999, so the loading cover lies
    /// on top when both are up.
    /// </summary>
    private const int OverlayOrder = 1000;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 ToastTextSize = new(880, 90);

    /// <summary>The registered template of that name, the default one registered first when there is none.</summary>
    public static Template Get(string name)
    {
        // This check comes first so that a scene's own template is kept and not replaced by the
        // default.
        if (Templates.Get(name) is { } registered)
            return registered;
        // An unknown name throws here, before anything is registered under it.
        Func<SceneObject> build = name switch
        {
            SceneLoading.TemplateName => SceneLoadingCanvas,
            AlphaLoading.TemplateName => AlphaLoadingCanvas,
            ToastManager.TemplateName => ToastObject,
            _ => throw new ArgumentException("no default overlay named " + name, nameof(name)),
        };
        return Templates.Register(name, build);
    }

    private static SceneObject SceneLoadingCanvas()
    {
        var root = SceneObject.CreateUI(SceneLoading.TemplateName);
        root.AddComponent<Canvas>().SortingOrder = OverlayOrder;
        var loading = root.AddComponent<SceneLoading>();
        var bg = SceneObject.CreateUI("Background", root.Transform);
        bg.RectTransform!.Stretch();
        bg.AddComponent<Image>().Color = Color.FromBytes(16, 12, 28);
        loading.bg = bg;
        var content = SceneObject.CreateUI("Content", root.Transform);
        content.RectTransform!.Stretch();
        loading.loadingText = PercentText(content.Transform);
        Spinner(content.Transform);
        loading.content = content;
        // Only the two parts start hidden; the root with its canvas and SceneLoading component
        // stays active.
        bg.SetActive(false);
        content.SetActive(false);
        return root;
    }

    private static SceneObject AlphaLoadingCanvas()
    {
        var root = SceneObject.CreateUI(AlphaLoading.TemplateName);
        root.AddComponent<Canvas>().SortingOrder = OverlayOrder - 1;
        var loading = root.AddComponent<AlphaLoading>();
        var bg = SceneObject.CreateUI("Background", root.Transform);
        bg.RectTransform!.Stretch();
        var image = bg.AddComponent<Image>();
        // Black with zero alpha, so the cover is invisible until its alpha is raised.
        image.Color = new Color(0f, 0f, 0f, 0f);
        loading.bg = image;
        loading.loadingText = PercentText(root.Transform);
        return root;
    }

    private static SceneObject ToastObject()
    {
        var root = SceneObject.CreateUI(ToastManager.TemplateName);
        root.RectTransform!.Place(Centre, Centre, Centre, Vector2.Zero, new Vector2(900, 110));
        var panel = root.AddComponent<Image>();
        panel.Sprite = Resources.Load<Sprite>("sprites/ui/panel-dark");
        panel.RaycastTarget = false;
        // The text keeps its own size: the toast fits itself around it.
        var text = Label.Add(root.Transform, "Text", 40);
        text.SceneObject.RectTransform!.Place(Centre, Centre, Centre, Vector2.Zero, ToastTextSize);
        root.AddComponent<Toast>();
        return root;
    }

    private static void Spinner(Transform parent)
    {
        var spinner = SceneObject.CreateUI("Spinner", parent);
        spinner.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, -150), new Vector2(96, 96));
        var image = spinner.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>("sprites/ui/icon-star");
        image.RaycastTarget = false;
        spinner.AddComponent<LoadingCircle>();
    }

    private static Text PercentText(Transform parent)
    {
        var label = SceneObject.CreateUI("Percent", parent);
        // At offset -300 and 120 high the text spans -360 to -240, clear of the spinner, which at
        // -150 and 96 high spans -198 to -102.
        label.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, -300), new Vector2(600, 120));
        var text = label.AddComponent<Text>();
        text.FontSize = 64;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }
}
