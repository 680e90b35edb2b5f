/*
 * Draws one node of the road map and links its goal rows to the shared detail panel. Show sets the
 * connectors and lock from the node's place and state, then ShowGoals replaces the rows. A click
 * on a row comes back through OnGoalChosen, which opens the detail with this panel's node.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Challenge;

/// <summary>One node panel: its connectors, lock, and a row per goal.</summary>
public class ChallengeItemController : Component
{
    private const float HiddenAlpha = 0.0001f;

    public Image? left;
    public Image? right;
    public SceneObject? bottom;
    public Transform? challengeAchievementContainer;
    public Template? challengeAchievementTemplate;
    public SceneObject? lockObject;

    public BaseChallenge? Node { get; private set; }

    public ChallengeAchievementDetail? Detail { get; private set; }

    public ChallengeNodeSide Side { get; private set; } = ChallengeNodeSide.Alone;

    public string Id => Node?.id ?? string.Empty;

    public void Show(BaseChallenge node, ChallengeNodeSide side, ChallengeAchievementDetail? detail)
    {
        Node = node;
        Detail = detail;
        Side = side;
        // A connector points towards a neighbour: in a fork of three, the left node shows only its
        // right one, the center node both, and the right node only its left one. A node standing
        // alone shows neither.
        if (left is not null)
            UiFormatUtils.SetImageAlpha(left, side.Equals(ChallengeNodeSide.Right) || side.Equals(ChallengeNodeSide.Center) ? 1f : HiddenAlpha);
        if (right is not null)
            UiFormatUtils.SetImageAlpha(right, side.Equals(ChallengeNodeSide.Left) || side.Equals(ChallengeNodeSide.Center) ? 1f : HiddenAlpha);
        lockObject?.SetActive(node.Locked);
        bottom?.SetActive(node.HasNextChallenge);
        ShowGoals(node.ChallengeAchievements, node.id);
    }

    public void ShowGoals(ChallengeAchievement[] goals, string nodeId)
    {
        if (challengeAchievementContainer is null)
            return;
        // Clears by row component, so children of the container that are not goal rows are kept.
        UiFormatUtils.DestroyChildComponents<ChallengeAchievementItemController>(challengeAchievementContainer);
        for (var i = 0; i < goals.Length; i++)
        {
            var goal = goals[i];
            // The row is filled through a callback that captures this pass's own goal variable,
            // not the shared loop index.
            var item = RowBinder.Bind<ChallengeAchievementItemController>(challengeAchievementTemplate, challengeAchievementContainer,
                row => row.Show(goal, nodeId));
            if (item is null)
                return;
            // Rows start at sibling index 1, so the first goal leaves index 0 to another child.
            item.Transform.SetSiblingIndex(i + 1);
            item.OnPlayingChallengeEvent += OnGoalChosen;
        }
    }

    public void OnGoalChosen(ChallengeAchievement goal)
    {
        if (Node is not null)
            Detail?.Show(Node, goal);
    }
}
