namespace Quorvane.Engine;

/// <summary>A text that fills its parent's rectangle, centred, and lets clicks through to what is under it.</summary>
public static class Label
{
    public static Text Add(Transform parent, string name, int fontSize, string value = "")
    {
        var label = SceneObject.CreateUI(name, parent);
        label.RectTransform!.Stretch();
        var text = label.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }
}
