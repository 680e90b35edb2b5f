/*
 * Checks, in a headless scene, that a gate with a ColliderDetector runs its triggers when an
 * object carrying a detector with a listed id moves into it. The theory builds both objects, steps
 * the host around two moves of the ball, and compares the names the trigger listeners added to one
 * list.
 */
using Quorvane.Catalogue;
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Catalogue;

public sealed class ColliderDetectorTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData("ball", true, 1)]
    [InlineData("bullet", true, 0)]
    [InlineData("", true, 0)]
    [InlineData("ball", false, 0)]
    public void A_detector_fires_its_triggers_when_a_listed_detector_enters(string enteringId, bool enteringHasDetector, int expectedFires)
    {
        var fired = new List<string>();
        var gate = new SceneObject("gate");
        gate.AddComponent<BoxTrigger2D>();
        var detector = gate.AddComponent<ColliderDetector>();
        detector.myID = "gate";
        detector.otherIDs = ["ball", "puck"];
        // The null between the two triggers must be skipped without stopping the second, and array
        // order must be kept.
        detector.triggers = [Trigger(gate, "first", fired), null, Trigger(gate, "second", fired)];
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(-4, 0, 0);
        ball.AddComponent<KinematicBody2D>();
        ball.AddComponent<CircleTrigger2D>();
        if (enteringHasDetector)
            ball.AddComponent<ColliderDetector>().myID = enteringId;

        host.StepSeconds(0.1);
        ball.Transform.Position = Vector3.Zero;
        host.StepSeconds(0.1);
        // A further move after entering must not fire again: one entry gives first, second and
        // nothing more.
        ball.Transform.Position = new Vector3(0.2f, 0, 0);
        host.StepSeconds(0.1);

        Assert.Equal(Enumerable.Repeat(new[] { "first", "second" }, expectedFires).SelectMany(x => x), fired);
    }

    private static LogicTrigger Trigger(SceneObject owner, string name, List<string> fired)
    {
        var trigger = owner.AddComponent<LogicTrigger>();
        trigger.OnTrigger = new UIEvent();
        trigger.OnTrigger.AddListener(() => fired.Add(name));
        return trigger;
    }
}
