using System.Numerics;
using Quorvane.Engine;
using Quorvane.Modes.Challenge;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// The road map's pieces: a node panel (its goal card, the connector below it, the side connectors and the lock,
/// with the chain after it laid out underneath), a fork piece that lays its branches side by side, and a goal row.
/// </summary>
internal static class ChallengeTemplates
{
    public const string Node = "challenge/node";
    public const string Fork = "challenge/fork";
    public const string Goal = "challenge/goal";

    public const float GoalWidth = 460f;
    public const float GoalHeight = 96f;

    /// <summary>Room between the branches of a fork, bridged by their side connectors.</summary>
    public const float ForkGap = 24f;

    private static readonly Color Card = Color.FromBytes(52, 44, 96);
    private static readonly Color Row = Color.FromBytes(76, 66, 132);
    private static readonly Color Connector = Color.FromBytes(255, 196, 64);

    public static void Register()
    {
        if (Templates.Contains(Node))
            return;
        Templates.Register(Node, BuildNode);
        Templates.Register(Fork, BuildFork);
        Templates.Register(Goal, BuildGoal);
    }

    private static SceneObject BuildNode()
    {
        var node = SceneObject.CreateUI("ChallengeNode");
        Stack<VerticalLayoutGroup>(node, 0f);
        var item = node.AddComponent<ChallengeItemController>();

        var goals = SceneObject.CreateUI("Goals", node.Transform);
        goals.AddComponent<Image>().Color = Card;
        Stack<VerticalLayoutGroup>(goals, 8f).Padding = new RectOffset(16, 16, 16, 16);
        var header = SceneObject.CreateUI("Header", goals.Transform);
        header.RectTransform!.SizeDelta = new Vector2(GoalWidth, 56);
        Label.Add(header.Transform, "Label", 40, "CHALLENGE").Color = Connector;
        item.challengeAchievementContainer = goals.Transform;
        item.challengeAchievementTemplate = Templates.Get(Goal);

        var bottom = SceneObject.CreateUI("Bottom", node.Transform);
        bottom.RectTransform!.SizeDelta = new Vector2(12, 48);
        bottom.AddComponent<Image>().Color = Connector;
        item.bottom = bottom;

        item.left = SideConnector(node.Transform, "Left", 0f);
        item.right = SideConnector(node.Transform, "Right", 1f);

        var lockCover = SceneObject.CreateUI("Lock", goals.Transform);
        lockCover.AddComponent<LayoutElement>().IgnoreLayout = true;
        lockCover.RectTransform!.Stretch();
        lockCover.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.55f);
        var padlock = UiBuilder.Rect(lockCover.Transform, "Icon", Vector2.Zero, new Vector2(96, 96));
        padlock.AddComponent<Image>().Sprite = Resources.Load<Sprite>("sprites/ui/icon-lock");
        item.lockObject = lockCover;
        return node;
    }

    private static SceneObject BuildFork()
    {
        var fork = SceneObject.CreateUI("ChallengeFork");
        Stack<HorizontalLayoutGroup>(fork, ForkGap);
        return fork;
    }

    private static SceneObject BuildGoal()
    {
        var row = SceneObject.CreateUI("Goal");
        row.RectTransform!.SizeDelta = new Vector2(GoalWidth, GoalHeight);
        row.AddComponent<Image>().Color = Row;
        var item = row.AddComponent<ChallengeAchievementItemController>();
        row.AddComponent<Button>().OnClick.AddListener(item.OnClick);

        var icon = UiBuilder.Rect(row.Transform, "Icon", new Vector2(52, 0), new Vector2(80, 80), new Vector2(0, 0.5f), pivot: UiBuilder.Centre);
        var image = icon.AddComponent<Image>();
        image.RaycastTarget = false;
        item.icon = image;
        item.txtTitle = UiBuilder.Text(row.Transform, "Title", new Vector2(10, 0), new Vector2(300, GoalHeight), 32, alignment: TextAnchor.MiddleLeft, color: UiBuilder.PaleInk);
        item.collectedIcon = Mark(row.Transform, "Collected", "sprites/ui/icon-star");
        item.byPassIcon = Mark(row.Transform, "ByPass", "sprites/ui/icon-advert");
        return row;
    }

    private static T Stack<T>(SceneObject holder, float spacing) where T : LayoutGroup, new()
    {
        var group = holder.AddComponent<T>();
        group.Spacing = spacing;
        group.ChildAlignment = TextAnchor.UpperCenter;
        var fitter = holder.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        return group;
    }

    /// <summary>A line from the card's top towards the neighbour on one side of a fork.</summary>
    private static Image SideConnector(Transform node, string name, float side)
    {
        var line = SceneObject.CreateUI(name, node);
        line.AddComponent<LayoutElement>().IgnoreLayout = true;
        var anchor = new Vector2(side, 1f);
        line.RectTransform!.Place(anchor, anchor, new Vector2(1f - side, 0.5f), new Vector2(0, -28), new Vector2(ForkGap / 2f, 12));
        var image = line.AddComponent<Image>();
        image.Color = Connector;
        image.RaycastTarget = false;
        return image;
    }

    private static SceneObject Mark(Transform row, string name, string sprite)
    {
        var mark = UiBuilder.Rect(row, name, new Vector2(-48, 0), new Vector2(64, 64), new Vector2(1, 0.5f), pivot: UiBuilder.Centre);
        var image = mark.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(sprite);
        image.RaycastTarget = false;
        mark.SetActive(false);
        return mark;
    }
}
