using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

namespace Quorvane.Play;

/// <summary>The dialogue box: a canvas over the play, fitted to the screen, with a panel near the top, the two portraits and the typed line.</summary>
public static class DialogBox
{
    public const int SortingOrder = 60;
    /// <summary>An inactive box named <paramref name="name"/>; portraits and voices are package paths, any of them may be absent.</summary>
    public static Dialog Build(string name, Transform? parent, string? opPortrait, string? myPortrait, string? opVoice, string? myVoice)
    {
        var root = SceneObject.CreateUI(name, parent);
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaleMatchModifier>();
        root.AddComponent<CanvasHelper>();
        var panel = UiBuilder.Fill(root.Transform, "Panel", 40, 140, 1000, 380, Color.White, "sprites/ui/panel-dark");
        var dialog = root.AddComponent<Dialog>();
        dialog.opPlayer = Portrait(panel.Transform, "OpPortrait", 30, opPortrait);
        dialog.myPlayer = Portrait(panel.Transform, "MyPortrait", 730, myPortrait);
        dialog.dialogText = UiBuilder.Words(panel.Transform, "Line", 270, 40, 460, 300, 40, "", TextAnchor.UpperLeft);
        dialog.dialogText.RaycastTarget = false;
        dialog.opPlayerSound = opVoice is null ? null : Resources.Load<AudioClip>(opVoice);
        dialog.myPlayerSound = myVoice is null ? null : Resources.Load<AudioClip>(myVoice);
        root.SetActive(false);
        return dialog;
    }

    private static SceneObject? Portrait(Transform panel, string name, float x, string? sprite)
    {
        if (sprite is null)
            return null;
        var image = UiBuilder.Fill(panel, name, x, 70, 240, 240, Color.White);
        image.Sprite = CharacterIcons.Of(sprite) ?? Resources.Load<Sprite>(sprite);
        image.RaycastTarget = false;
        image.SceneObject.SetActive(false);
        return image.SceneObject;
    }
}
