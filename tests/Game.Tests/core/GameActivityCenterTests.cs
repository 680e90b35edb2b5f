/*
 * Checks the component that owns the activity queue: it dispatches once a frame and stays the
 * single instance when a loaded scene brings its own. The WithCenter scene supplies that rival.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public class GameActivityCenterTests
{
    private readonly HeadlessHost host = new();

    public GameActivityCenterTests()
    {
        SceneManager.Register("Menu", () => { });
        SceneManager.Register("WithCenter", () => new SceneObject("scene-center").AddComponent<GameActivityCenter>());
    }

    private void LoadScene(string name)
    {
        SceneManager.LoadScene(name);
        host.Step();
    }

    [Fact]
    public void Activities_are_dispatched_in_the_next_frame_not_at_push()
    {
        var handler = new ResultHandler("achievements");
        GameActivityCenter.Instance.Register(handler);

        GameActivityCenter.Instance.PushActivity(new GameCompletedActivity(new GamePlayRecord()));

        Assert.Empty(handler.Received);
        host.Step();
        Assert.Single(handler.Received);
    }

    [Fact]
    public void The_first_center_keeps_its_queue_and_handlers_across_scene_loads()
    {
        var center = GameActivityCenter.Instance;
        var handler = new ChallengeHandler("challenge-events");
        center.Register(handler);
        // ChallengeHandler does not accept action events, so this one stays pending and later
        // shows that the queue survived the load.
        center.PushActivity(new ActionEventActivity(new Quorvane.Achievements.ActionEvent()));

        LoadScene("WithCenter");
        host.Step();

        Assert.True(center.IsAlive);
        Assert.Same(center, GameActivityCenter.Instance);
        Assert.Single(center.PendingActivities);
        // The newcomer's whole object is removed, not just its component.
        Assert.Null(host.FindObject("scene-center"));

        // Delivery to the handler registered before the load shows that registrations survived
        // too.
        center.PushActivity(new GameCompletedActivity(new GamePlayRecord()));
        host.Step();
        Assert.Single(handler.Received);
    }
}
