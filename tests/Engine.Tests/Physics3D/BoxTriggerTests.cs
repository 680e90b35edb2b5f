/*
 * Steps one ball through scripted positions around a trigger box and compares every enter event,
 * in order, with a list that all the boxes share, so a missing, extra or swapped event fails the
 * one assertion at the end.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Engine.Tests.Physics3D;

public class BoxTriggerTests
{
    [Fact]
    public void A_body_entering_a_trigger_box_tells_both_sides_once_each_time_it_comes_in()
    {
        var host = new HeadlessHost();
        var heard = new List<string>();
        var gate = Box("Gate", new Vector3(0, 0, 10), trigger: true, heard);
        Box("Wall", new Vector3(3, 0, 10), trigger: false, heard);
        // Overlaps the gate from the start but has no Rigidbody, and no event is expected from
        // that pair.
        Box("Still", new Vector3(0, 0, 10.5f), trigger: false, heard);
        var ball = Box("Ball", Vector3.Zero, trigger: false, heard);
        ball.AddComponent<Rigidbody>();

        // Positions 9.6, 10 and 10.4 must count as one stay in the gate; 20 takes the ball out, so
        // the final 10 is a second entry.
        foreach (var z in new[] { 0f, 9.6f, 10f, 10.4f, 20f, 10f })
        {
            ball.Transform.Position = new Vector3(0, 0, z);
            host.StepSeconds(0.05);
        }
        gate.SetActive(false);
        ball.Transform.Position = new Vector3(0, 0, 30f);
        host.StepSeconds(0.05);

        Assert.Equal(["Gate<Ball", "Ball<Gate", "Gate<Ball", "Ball<Gate"], heard);
    }

    private static SceneObject Box(string name, Vector3 position, bool trigger, List<string> heard)
    {
        var box = new SceneObject(name);
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().IsTrigger = trigger;
        box.AddComponent<Listener>().Heard = heard;
        return box;
    }

    private sealed class Listener : Component, IBoxTriggerHandler
    {
        public List<string> Heard = new();

        public void OnTriggerEnter(BoxCollider other) => Heard.Add(Name + "<" + other.Name);
    }
}
