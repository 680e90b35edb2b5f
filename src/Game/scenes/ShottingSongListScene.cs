using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Shooting;

namespace Quorvane.Scenes;

/// <summary>"LevelSelectShottingGame": the shooting mode's song list, with the gun picker behind its Gun button.</summary>
public static class ShottingSongListScene
{
    public const string Name = SceneController.SCENE_LEVEL_SELECT_SHOTTING_GAME;

    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        GunTemplates.Register();
        var canvas = ModeSongListScene.Build<ShottingGameSongUI>("Shooting");
        var picker = GunPicker(canvas);
        var open = GameSceneHud.Button(canvas, "Gun", "Gun", new Vector2(1, 1), new Vector2(-150, -90), new Vector2(240, 110));
        open.OnClick.AddListener(picker.Show);
    }

    /// <summary>A see-through panel over the list's lower half: the gun model shows through it between the step buttons.</summary>
    private static SelectGunController GunPicker(Transform canvas)
    {
        var panel = SceneObject.CreateUI("GunPicker", canvas);
        panel.RectTransform!.Stretch();
        panel.AddComponent<Image>().Color = Color.Black.WithAlpha(0.55f);
        var picker = panel.AddComponent<SelectGunController>();
        picker.gunsConfig = GunsConfig.Package;
        picker.container = new SceneObject("GunModels").Transform;
        picker.container.SceneObject.SetActive(false);
        var guide = SceneObject.CreateUI("Guide", panel.Transform);
        guide.RectTransform!.Place(Bottom, Bottom, Bottom, new Vector2(0, 520), new Vector2(1000, 100));
        picker.guideText = Label.Add(guide.Transform, "Label", 48);
        var select = GameSceneHud.Button(panel.Transform, "Select", "Watch ad", Bottom, new Vector2(0, 380), new Vector2(420, 120));
        select.OnClick.AddListener(picker.SelectGun);
        picker.btnSelectGun = select.SceneObject;
        GameSceneHud.Button(panel.Transform, "Prev", "<", Bottom, new Vector2(-380, 380), new Vector2(150, 120)).OnClick.AddListener(picker.PrevGun);
        GameSceneHud.Button(panel.Transform, "Next", ">", Bottom, new Vector2(380, 380), new Vector2(150, 120)).OnClick.AddListener(picker.NextGun);
        GameSceneHud.Button(panel.Transform, "Close", "Close", Bottom, new Vector2(0, 200), new Vector2(300, 110)).OnClick.AddListener(picker.Hide);
        panel.SetActive(false);
        return picker;
    }
}
