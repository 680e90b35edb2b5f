using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

namespace Quorvane.Play;

/// <summary>
/// The word puzzle's screen: a canvas whose first child is the hidden panel with the countdown, a row of
/// covered answer slots and a row of letter buttons, one of each per slot.
/// </summary>
internal static class TextGamePanel
{
    public const string LetterSheet = "sprites/letters";
    private const int SortingOrder = 40;
    private const float SlotStep = 120f;
    private static readonly Color PanelColour = new(0.08f, 0.06f, 0.16f, 0.92f);
    private static readonly Color SlotColour = Color.FromBytes(250, 246, 236);
    private static readonly Color CoverColour = Color.FromBytes(92, 72, 160);
    private static readonly Color LetterColour = Color.FromBytes(255, 204, 72);

    public static TextGameController Build(SceneObject parent, StageFile.WordGameValues values)
    {
        var root = SceneObject.CreateUI("TextGame", parent.Transform);
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var panel = Box(root.Transform, "Panel", new Vector2(0, -260), new Vector2(1000, 720), PanelColour);
        var title = Text(panel.Transform, "Title", new Vector2(-120, 290), new Vector2(700, 90), 56);
        title.Value = "Spell the word!";
        var countdown = Text(panel.Transform, "Countdown", new Vector2(380, 290), new Vector2(180, 90), 64)
            .SceneObject.AddComponent<TimeCountDown>();
        var game = root.AddComponent<TextGameController>();
        game.timeCountDown = countdown;
        game.dataConfig = values.words.ToList();
        game.missingAlphaBet = Resources.LoadAll<Sprite>(LetterSheet).ToList();
        var count = Math.Max(0, values.slots);
        var left = -(count - 1) * SlotStep / 2;
        game.missingTextList = new ImageAnimate?[count];
        game.textList = new Text?[count];
        for (var i = 0; i < count; i++)
        {
            var x = left + i * SlotStep;
            var slot = Box(panel.Transform, "Slot" + i, new Vector2(x, 90), new Vector2(100, 130), SlotColour);
            Box(slot.Transform, "Cover", Vector2.Zero, new Vector2(100, 130), CoverColour).RectTransform!.Stretch();
            var frames = slot.AddComponent<ImageAnimate>();
            frames.timeChange = 0.2f;
            game.missingTextList[i] = frames;
            var button = Box(panel.Transform, "Letter" + i, new Vector2(x, -160), new Vector2(104, 104), LetterColour);
            button.AddComponent<OnTapSprite>();
            var letter = Label.Add(button.Transform, "Text", 72);
            letter.Color = PanelColour;
            game.textList[i] = letter;
        }
        panel.SetActive(false);
        return game;
    }

    private static SceneObject Box(Transform parent, string name, Vector2 position, Vector2 size, Color colour) =>
        UiBuilder.Box(parent, name, position, size, color: colour);

    private static Text Text(Transform parent, string name, Vector2 position, Vector2 size, int fontSize) =>
        UiBuilder.Text(parent, name, position, size, fontSize, color: UiBuilder.PaleInk);
}
