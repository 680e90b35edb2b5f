/*
 * Turns the challenge graph into nested panels. Show activates the scene object and BuildRoadMap
 * clears the old panels and opens the start node; BuildBranch then walks the next nodes, looping
 * along a chain and recursing into each branch of a fork. Each step sets CanPlay on the following
 * nodes before their own panels are made.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.Challenge;

/// <summary>
/// Draws the road map as a tree of node panels: each node of a chain inside the panel of the one before it, the
/// branches of a fork side by side under a fork piece. Rebuilt from the stored flags on every <see cref="Show"/>.
/// </summary>
public class ChallengeController : SceneController
{
    public ChallengeRoadMap? challengeRoadMap;
    public Transform? rootContainer;
    public Template? singleChallengeTemplate;
    public Template? forkChallengeTemplate;
    public ChallengeAchievementDetail? challengeAchievementDetail;
    public ScrollRect? scrollContainer;

    private bool shownOnce;

    public string Id { get; } = Guid.NewGuid().ToString();

    public void Show()
    {
        // Set before SetActive, because activation can raise OnEnable, which would call Show a
        // second time if the flag were still false.
        shownOnce = true;
        SceneObject.SetActive(true);
        BuildRoadMap();
    }

    public void Hide() => LoadScene(SCENE_MODE_SELECT);

    public void BuildRoadMap()
    {
        if (rootContainer is null || challengeRoadMap?.StartChallenge is not { } start)
            return;
        UiFormatUtils.DestroyChildren(rootContainer.SceneObject);
        // The start node follows no other, so the walk below does not open it the way it opens
        // later nodes.
        start.CanPlay = true;
        BuildBranch(rootContainer, new[] { start });
    }

    public void BuildBranch(Transform parent, BaseChallenge[]? nodes)
    {
        while (true)
        {
            if (nodes is { Length: > 0 })
                Log.Info(nodes[0].id);
            if (nodes is null || nodes.Length == 0)
                return;
            // Got-over state flows one step ahead: if A is got over, its next node B becomes
            // playable, otherwise B is closed. This has to precede B's AddChallengeNode call,
            // where the panel reads the node's lock.
            foreach (var node in nodes)
            {
                var gotOver = node.IsGotOver;
                foreach (var next in node.NextChallenges)
                    next.CanPlay = gotOver;
            }
            if (nodes.Length == 1)
            {
                // The new panel becomes the parent, so the next node of the chain is nested inside
                // it.
                parent = AddChallengeNode(parent, nodes[0], ChallengeNodeSide.Alone);
                nodes = nodes[0].NextChallenges;
                continue;
            }
            if (forkChallengeTemplate?.Instantiate() is not { } fork)
                return;
            UiFormatUtils.SetParentUnitScale(fork.Transform, parent);
            for (var i = 0; i < nodes.Length; i++)
            {
                // Two branches give left and right; three give left, center and right.
                var side = i == 0 ? ChallengeNodeSide.Left : i == nodes.Length - 1 ? ChallengeNodeSide.Right : ChallengeNodeSide.Center;
                var panel = AddChallengeNode(fork.Transform, nodes[i], side);
                BuildBranch(panel, nodes[i].NextChallenges);
            }
            return;
        }
    }

    public Transform AddChallengeNode(Transform parent, BaseChallenge node, ChallengeNodeSide side)
    {
        // Without a template a bare object stands in, so later nodes still have a parent.
        var panel = singleChallengeTemplate?.Instantiate() ?? new SceneObject("Challenge " + node.id);
        panel.GetComponent<ChallengeItemController>()?.Show(node, side, challengeAchievementDetail);
        UiFormatUtils.SetParentUnitScale(panel.Transform, parent);
        return panel.Transform;
    }

    protected override void OnEnable()
    {
        if (shownOnce)
            return;
        Show();
        SceneLoading.Instance.EndLoading();
    }
}
