using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>"CharacterSelect": the collection screen with its pickers and the own-song chooser on the hero picker; Back returns to the mode select.</summary>
public static class CollectionScene
{
    public const string Name = "CharacterSelect";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var canvas = UiBuilder.Screen();
        var controller = new SceneObject("CollectionController").AddComponent<CollectionController>();
        var pickers = PickerPanels.Build(canvas, controller.OnBackButtonClick);
        OwnSongPanel.Build(pickers.Transform.Find("Picker-Hero")!.SceneObject.GetComponent<CharacterSelect>()!);
        UiBuilder.Finish(canvas);
    }
}
