/*
 * Registers the tutorial's templates under the names TutorialController defines, so Register has
 * to run before those names are looked up. Both markers come from Marker and differ only in object
 * name and sprite, while DialogueBox delegates its layout to DialogBox.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Scenes;

/// <summary>The tutorial's hints: a hand and a warning marker at the tap area, and its dialogue box.</summary>
internal static class TutorialTemplates
{
    public const string OpponentNoteTextId = "tutorial-opponent-note";
    private const int MarkerOrder = 210;

    /// <summary>
    /// Registers factories, so sprites and voices are named here but loaded by the code the
    /// factories run.
    /// </summary>
    public static void Register()
    {
        Templates.Register(TutorialController.HandTemplate, () => Marker("TutorialHand", "sprites/play/tutorial-hand"));
        Templates.Register(TutorialController.WarningTemplate, () => Marker("TutorialWarning", "sprites/play/tutorial-warning"));
        Templates.Register(TutorialController.DialogTemplate, DialogueBox);
    }

    private static SceneObject Marker(string name, string sprite)
    {
        var marker = new SceneObject(name);
        var renderer = marker.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.Load<Sprite>(sprite);
        renderer.SortingOrder = MarkerOrder;
        marker.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        return marker;
    }

    private static SceneObject DialogueBox()
    {
        var dialog = DialogBox.Build("TutorialDialog", null, "chars/default-op/icon", "chars/default-hero/icon", "Audio/voice-op", "Audio/voice-hero");
        // Names the text the box is to show; the id is public so other code can refer to the same
        // entry.
        dialog.dialogTextId = OpponentNoteTextId;
        return dialog.SceneObject;
    }
}
