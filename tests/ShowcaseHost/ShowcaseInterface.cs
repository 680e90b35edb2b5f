using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.ShowcaseHost;

/// <summary>
/// The showcase's canvas: a line of rich text along the top ("GOLD" in gold, "SKY" in sky blue), a white
/// bar filled from the left to half its width, and a list of thirty orange and purple rows in a masked scroll view, scrolled to row 3 so that the rows kept
/// just above and below the view are clipped away.
/// </summary>
internal static class ShowcaseInterface
{
    private const int RowCount = 30;
    private const int FirstRowShown = 3;
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Color Orange = new(1f, 0.55f, 0f);
    private static readonly Color Purple = new(0.6f, 0.2f, 0.9f);

    public static void Build(Sprite white)
    {
        var canvas = SceneObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();

        var title = SceneObject.CreateUI("Rich Text", canvas.Transform);
        title.RectTransform!.Place(TopLeft, TopLeft, TopLeft, new Vector2(60f, -60f), new Vector2(960f, 200f));
        var text = title.AddComponent<Text>();
        text.Value = "<color=#FFD000>GOLD</color> <color=#00E0FF>SKY</color>";
        text.FontSize = 130;
        text.RaycastTarget = false;

        var bar = SceneObject.CreateUI("Half Bar", canvas.Transform);
        bar.RectTransform!.Place(TopLeft, TopLeft, TopLeft, new Vector2(140f, -340f), new Vector2(800f, 120f));
        var fill = bar.AddComponent<FilledImage>();
        fill.Sprite = white;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0.5f;

        BuildList(canvas.Transform);
    }

    private static void BuildList(Transform canvas)
    {
        var view = SceneObject.CreateUI("List", canvas);
        view.RectTransform!.Place(TopLeft, TopLeft, TopLeft, new Vector2(140f, -1300f), new Vector2(800f, 400f));
        view.AddComponent<Image>().Color = Color.FromBytes(50, 50, 64);
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = SceneObject.CreateUI("Content", view.Transform).RectTransform;
        scroll.MovementType = MovementType.Clamped;

        var list = view.AddComponent<ListView>();
        list.RowHeight = 100f;
        list.MarginRows = 2;
        list.CreateCell = CreateCell;
        list.BindCell = BindCell;
        list.ReloadData(RowCount);
        list.ScrollToIndex(FirstRowShown);
    }

    private static SceneObject CreateCell()
    {
        var cell = SceneObject.CreateUI("Row");
        cell.AddComponent<Image>();
        Label.Add(cell.Transform, "Label", 48);
        return cell;
    }

    private static void BindCell(SceneObject cell, int index)
    {
        cell.GetComponent<Image>()!.Color = index % 2 == 0 ? Orange : Purple;
        cell.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Value = $"Row {index}";
    }
}
