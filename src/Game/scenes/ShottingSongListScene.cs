/*
 * Builds the shared song list with the shooting mode's cells and lays a gun picker over it. Gun
 * templates are registered first, then the list is made, and the canvas it returns carries both
 * the picker and the button that opens it. The picker is a SelectGunController on a hidden panel,
 * with its buttons bound directly to its methods.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Shooting;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>"LevelSelectShottingGame": the shooting mode's song list, with the gun picker behind its Gun button.</summary>
public static class ShottingSongListScene
{
    public const string Name = SceneController.SCENE_LEVEL_SELECT_SHOTTING_GAME;


    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        GunTemplates.Register();
        var canvas = ModeSongListScene.Build<ShottingGameSongUI>("Shooting");
        // The picker is made before the Gun button because the button's listener is bound to this
        // very object.
        var picker = GunPicker(canvas);
        // Anchored to the top right corner, it mirrors the list's Back button, which has the same
        // size and offsets on the left.
        var open = UiBuilder.Button(canvas, "Gun", new Vector2(-150, -90), new Vector2(240, 110), "Gun", anchor: new Vector2(1, 1), pivot: UiBuilder.Centre);
        open.OnClick.AddListener(picker.Show);
    }

    /// <summary>A see-through panel over the list's lower half: the gun model shows through it between the step buttons.</summary>
    private static SelectGunController GunPicker(Transform canvas)
    {
        var panel = UiBuilder.Cover(canvas, "GunPicker", Color.Black.WithAlpha(0.55f));
        var picker = panel.AddComponent<SelectGunController>();
        picker.gunsConfig = GunsConfig.Package;
        // The models' container is a scene object of its own and not a child of the panel, so the
        // panel's active state does not reach it and it has to be deactivated separately.
        picker.container = new SceneObject("GunModels").Transform;
        picker.container.SceneObject.SetActive(false);
        var guide = UiBuilder.Rect(panel.Transform, "Guide", new Vector2(0, 520), new Vector2(1000, 100), UiBuilder.Bottom);
        picker.guideText = Label.Add(guide.Transform, "Label", 48);
        var select = UiBuilder.Button(panel.Transform, "Select", new Vector2(0, 380), new Vector2(420, 120), "Watch ad", anchor: UiBuilder.Bottom, pivot: UiBuilder.Centre);
        select.OnClick.AddListener(picker.SelectGun);
        picker.btnSelectGun = select.SceneObject;
        UiBuilder.Button(panel.Transform, "Prev", new Vector2(-380, 380), new Vector2(150, 120), "<", anchor: UiBuilder.Bottom, pivot: UiBuilder.Centre).OnClick.AddListener(picker.PrevGun);
        UiBuilder.Button(panel.Transform, "Next", new Vector2(380, 380), new Vector2(150, 120), ">", anchor: UiBuilder.Bottom, pivot: UiBuilder.Centre).OnClick.AddListener(picker.NextGun);
        UiBuilder.Button(panel.Transform, "Close", new Vector2(0, 200), new Vector2(300, 110), "Close", anchor: UiBuilder.Bottom, pivot: UiBuilder.Centre).OnClick.AddListener(picker.Hide);
        // The panel is hidden only after its controller and buttons are wired, and the Gun
        // button's Show is what opens it.
        panel.SetActive(false);
        return picker;
    }
}
