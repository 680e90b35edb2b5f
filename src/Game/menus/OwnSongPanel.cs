using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Ui;

namespace Quorvane.Menus;

/// <summary>
/// Puts the own-song chooser on the hero picker: a path field with its Play button and message line (a file dropped
/// on the window does the same while the picker is shown), the converter that reads the file, and the picker's Next
/// button, shown once the file is read, that goes on to the rewarded advert and the play.
/// </summary>
public static class OwnSongPanel
{
    public const string Name = "OwnSong";
    private const int PathLimit = 1024;

    public static OwnAudioChooser Build(CharacterSelect picker)
    {
        var converter = new SceneObject("RhythmDataConverter").AddComponent<RhythmDataConverter>();
        converter.characterSelect = picker;
        var next = UiBuilder.Press(picker.Transform, "Next", 740, 1010, 300, 100, "Next", () => { });
        next.SceneObject.SetActive(false);
        picker.nextButton = next;

        var root = UiBuilder.Area(picker.Transform, Name, 0, 170, 1080, 180);
        var chooser = root.AddComponent<OwnAudioChooser>();
        chooser.converter = converter;
        chooser.pathField = UiBuilder.TextField(root.Transform, "Path", 40, 0, 740, 96, 36, "Own song: path or drop a file");
        chooser.pathField.CharacterLimit = PathLimit;
        UiBuilder.Press(root.Transform, "Play", 800, 0, 240, 96, "Play", chooser.OnPlayButtonClick);
        chooser.message = UiBuilder.Words(root.Transform, "Message", 40, 106, 1000, 60, 30, "");
        chooser.message.Color = Color.White;
        return chooser;
    }
}
