/*
 * Checks instantiation by path: a factory is registered under a name, and Instantiate runs it to
 * build a tree under a given parent. An unknown path is reported through the host's log.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Templates;

using Quorvane.Engine;

public sealed class TemplateTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Each_instance_of_a_template_is_a_fresh_tree_under_the_parent_at_the_world_position()
    {
        // The factory runs anew for each Instantiate call and returns the root, which is why the
        // two notes are separate trees.
        Templates.Register("notes/tap", () =>
        {
            var note = new SceneObject("note");
            new SceneObject("glow", note.Transform);
            note.AddComponent<Probe>();
            return note;
        });
        var lane = new SceneObject("lane");
        // With the lane at x = 5, the world position (5, 3, 0) becomes local (0, 3, 0). The second
        // note is given no position and lands on the lane itself.
        lane.Transform.Position = new Vector3(5, 0, 0);

        var first = EngineObject.Instantiate("notes/tap", lane.Transform, new Vector3(5, 3, 0))!;
        var second = EngineObject.Instantiate("notes/tap", lane.Transform)!;

        Assert.NotSame(first, second);
        Assert.Same(lane.Transform, first.Transform.Parent);
        VectorAssert.Near(new Vector3(0, 3, 0), first.Transform.LocalPosition);
        VectorAssert.Near(new Vector3(5, 0, 0), second.Transform.Position);
        Assert.NotNull(second.Transform.Find("glow"));
        Assert.Equal(2, lane.Transform.ChildCount);
    }

    [Fact]
    public void An_unknown_template_path_gives_null_and_an_error()
    {
        // A missing template does not throw, so callers have to handle null.
        Assert.Null(EngineObject.Instantiate("maps/missing"));
        Assert.True(host.Log.Contains(LogLevel.Error, "maps/missing"));
    }
}
