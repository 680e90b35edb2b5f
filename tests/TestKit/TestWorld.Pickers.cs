using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    public const string PickerScene = "PickersTest";

    /// <summary>
    /// Opens a scene with the collection screen's pickers over the package's catalogue, with the map templates the game
    /// registers at start, a toast holder and scripted adverts.
    /// </summary>
    public TestWorld OpenPickers()
    {
        WithContent();
        MapTemplates.RegisterAll();
        AdsManager.ins = adverts = new RewardedAdverts();
        SceneManager.Register(PickerScene, () =>
        {
            new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            var selection = LevelController.ins ?? new SceneObject("LevelController").AddComponent<LevelController>();
            selection.songData = ContentFiles.ReadCatalogue();
            selection.UpdateListSong();
            var canvas = SceneObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            PickerPanels.Build(canvas.Transform);
            var toasts = SceneObject.CreateUI("Toasts", canvas.Transform);
            toasts.RectTransform!.Stretch();
            toasts.AddComponent<ToastHolder>();
        });
        SceneManager.LoadScene(PickerScene);
        Host.Step(2);
        return this;
    }

    /// <summary>Opens a picker with its tab, as the player does.</summary>
    public SceneObject OpenPicker(string name)
    {
        ClickOn(Host.FindObject("Canvas/" + PickerPanels.Name + "/Tabs/" + name)!);
        Host.Step(10);
        return Host.FindObject("Canvas/" + PickerPanels.Name + "/Picker-" + name)!;
    }

    /// <summary>Clicks a picker's cell of a model, scrolled into view first.</summary>
    public void ClickCell(SceneObject picker, string model)
    {
        var cells = picker.GetComponentsInChildren<CharacterSelectCell>(true).Select(c => (c.SceneObject, c.characterModel))
            .Concat(picker.GetComponentsInChildren<WeaponSelectCell>(true).Select(c => (c.SceneObject, c.GetId())));
        var cell = cells.First(c => c.Item2 == model).SceneObject;
        var scroll = picker.GetComponentInChildren<ScrollRect>()!;
        var content = scroll.Content!;
        var view = scroll.SceneObject.RectTransform!.GetCanvasRect();
        var shift = cell.RectTransform!.GetCanvasRect().Center.X - view.Center.X;
        content.AnchoredPosition -= new System.Numerics.Vector2(shift, 0f);
        Host.Step();
        ClickOn(cell);
        Host.Step(3);
    }

    /// <summary>Presses one of a picker's buttons: "Use", "Unlock" or "Coin".</summary>
    public void PressPickerButton(SceneObject picker, string button)
    {
        ClickOn(picker.Transform.Find(button)!.SceneObject);
        Host.Step(2);
    }
}
