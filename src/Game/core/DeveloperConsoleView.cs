/*
 * Builds the console's objects in one go and hands them back as a record, leaving all behaviour to
 * DeveloperConsoleWindow, which writes the texts, toggles the panel and destroys the canvas.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>The developer console's canvas: a panel across the top of the screen with the output above the input line.</summary>
public sealed record DeveloperConsoleView(SceneObject Canvas, SceneObject Panel, Text Output, Text InputLine)
{
    private const int CanvasOrder = 2000;
    private const float PanelHeight = 760f;
    private const float Margin = 20f;
    private const float InputHeight = 70f;

    private static readonly Color PanelColor = Color.FromBytes(8, 8, 16, 216);
    private static readonly Color OutputColor = Color.FromBytes(224, 224, 224);
    private static readonly Color InputColor = Color.FromBytes(255, 214, 96);

    /// <summary>Builds the canvas under <paramref name="parent"/> with the panel hidden.</summary>
    public static DeveloperConsoleView Build(Transform parent)
    {
        var canvas = SceneObject.CreateUI("Developer Console", parent);
        canvas.AddComponent<Canvas>().SortingOrder = CanvasOrder;

        var panel = SceneObject.CreateUI("Panel", canvas.Transform);
        // The panel hangs from the top edge: it stretches across the width, so its size adds 0
        // there and gives only the height.
        panel.RectTransform!.Place(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, PanelHeight));
        panel.AddComponent<Image>().Color = PanelColor;

        var output = AddText(panel, "Output", 40, OutputColor, TextAnchor.LowerLeft);
        // Space kept for the input line with a margin below and above it: 20 * 2 + 70 = 110.
        var bottom = Margin * 2 + InputHeight;
        // The output fills the panel less 130 in height and is moved up by 45. In a panel 760 high
        // that is 630, from 110 above the bottom to 20 below the top.
        output.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(0, (bottom - Margin) / 2),
            new Vector2(-Margin * 2, -(bottom + Margin)));

        var inputLine = AddText(panel, "Input", 44, InputColor, TextAnchor.MiddleLeft);
        inputLine.RectTransform.Place(Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, Margin),
            new Vector2(-Margin * 2, InputHeight));

        // Only the panel is hidden, not the canvas; the window reads the panel's active state to
        // tell whether the console is open.
        panel.SetActive(false);
        return new DeveloperConsoleView(canvas, panel, output, inputLine);
    }

    private static Text AddText(SceneObject panel, string name, int fontSize, Color color, TextAnchor alignment)
    {
        var text = SceneObject.CreateUI(name, panel.Transform).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        // Keeps the texts from catching pointer input.
        text.RaycastTarget = false;
        return text;
    }
}
