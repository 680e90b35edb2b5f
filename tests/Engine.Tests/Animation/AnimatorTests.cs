/*
 * A five-state controller on a headless host shows how parameters, triggers and clips move an
 * animator from state to state. xUnit builds the class anew for each test, so the host, controller
 * and clips are fresh and a test may change them freely. A test sets parameters or calls Play,
 * steps the host at 60 frames a second, and then reads the current state. Parameter changes take
 * effect in a step, not in the setter.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Animation;

using Quorvane.Engine;

public class AnimatorTests
{
    private readonly HeadlessHost host = new();
    private readonly AnimatorController controller = new("singer");
    private readonly AnimationClip idle = new("idle") { Loop = true, Length = 1f };
    private readonly AnimationClip sing = new("sing-left") { Length = 0.5f };
    private readonly AnimationClip confirm = new("confirm") { Length = 0.25f };
    private readonly Animator animator;

    public AnimatorTests()
    {
        controller.AddParameter("Sing0", AnimatorParameterType.Trigger)
            .AddParameter("Confirm", AnimatorParameterType.Trigger)
            .AddParameter("IdleSpeed", AnimatorParameterType.Float, 1f)
            .AddParameter("Combo", AnimatorParameterType.Int)
            .AddParameter("Dead", AnimatorParameterType.Bool);
        // The first state added is the default one, so Idle must stay first. Its clip speed is
        // multiplied by the IdleSpeed parameter, which starts at 1.
        controller.AddState("Idle", idle).SpeedParameter = "IdleSpeed";
        controller.AddState("Sing0", sing, speed: 2f);
        controller.AddState("Confirm", confirm);
        controller.AddState("Cheer", new AnimationClip("cheer") { Length = 1f });
        controller.AddState("Dead", new AnimationClip("dead") { Length = 1f });
        // A null source lets the transition start from whichever state is current.
        controller.AddTransition(null, "Sing0", AnimatorCondition.Trigger("Sing0"));
        // With no condition, this transition waits for the clip to play out.
        controller.AddTransition("Sing0", "Idle");
        controller.AddTransition("Idle", "Confirm", AnimatorCondition.Trigger("Confirm"));
        // Greater is strict: a Combo of 9 stays in Idle and 10 moves to Cheer.
        controller.AddTransition("Idle", "Cheer", new AnimatorCondition("Combo", AnimatorConditionMode.Greater, 9));
        controller.AddTransition(null, "Dead", new AnimatorCondition("Dead", AnimatorConditionMode.If));

        animator = new SceneObject("Singer").AddComponent<Animator>();
        animator.Controller = controller;
    }

    private string State => animator.GetCurrentStateInfo().Name;

    [Fact]
    public void Starts_in_the_first_state_and_a_trigger_moves_it_once_and_is_used_up()
    {
        Assert.Equal("Idle", State);

        animator.SetTrigger("Sing0");
        host.Step();
        Assert.Equal("Sing0", State);

        // The sing clip of 0.5 s plays at speed 2, so for 15 frames; then the exit transition goes back to idle.
        host.Step(13);
        // 14 frames have run since the trigger was set, one short of the clip's 15.
        Assert.Equal("Sing0", State);
        host.Step(3);
        // An unused trigger would send the any-state transition straight back to Sing0, so resting
        // in Idle also shows that it was consumed.
        Assert.Equal("Idle", State);
    }

    [Fact]
    public void A_reset_trigger_moves_nothing()
    {
        animator.SetTrigger("Confirm");
        // The reset comes before any step, so no transition gets to see the trigger.
        animator.ResetTrigger("Confirm");

        host.Step(5);

        Assert.Equal("Idle", State);
    }

    [Theory]
    [InlineData("Combo", 9, "Idle")]
    [InlineData("Combo", 10, "Cheer")]
    [InlineData("Dead", 1, "Dead")]
    public void Number_and_flag_conditions_choose_the_state(string parameter, int value, string expected)
    {
        // The rows carry whole numbers only, so the flag is written as 1 and turned into a bool
        // here.
        if (parameter == "Dead")
            animator.SetBool(parameter, value != 0);
        else
            animator.SetInteger(parameter, value);

        host.Step();

        Assert.Equal(expected, State);
    }

    [Theory]
    [InlineData("IdleSpeed", AnimatorParameterType.Float, true)]
    [InlineData("Sing0", AnimatorParameterType.Trigger, true)]
    [InlineData("Sing0", AnimatorParameterType.Float, false)]
    [InlineData("Sing7", null, false)]
    public void Tells_which_parameters_exist(string name, AnimatorParameterType? type, bool exists)
    {
        // A null type picks the overload that looks at the name alone; otherwise name and type
        // must both match.
        Assert.Equal(exists, type is { } t ? animator.HasParameter(name, t) : animator.HasParameter(name));
    }

    [Fact]
    public void Setting_a_missing_parameter_is_ignored_with_a_warning()
    {
        animator.SetTrigger("MissNote3");
        // Sing0 exists but is a trigger. Setting it as a float must not fire it, or the step would
        // leave Idle.
        animator.SetFloat("Sing0", 2f);
        host.Step();

        Assert.Equal("Idle", State);
        Assert.True(host.Log.Contains(LogLevel.Warning, "Animator: parameter \"MissNote3\" does not exist"));
        Assert.True(host.Log.Contains(LogLevel.Warning, "parameter \"Sing0\" on Singer is a Trigger"));
    }

    [Fact]
    public void The_speed_parameter_and_the_state_speed_set_how_fast_the_clip_runs()
    {
        animator.SetFloat("IdleSpeed", 0.5f);
        host.Step(60);

        var info = animator.GetCurrentStateInfo();
        // 60 frames are 1 s, which at speed 0.5 plays 0.5 s of the 1 s clip.
        Assert.Equal(0.5f, info.NormalizedTime, 3);
        Assert.Equal(0.5f, info.Speed);
        Assert.Equal(1f, info.Length);

        // Play enters the state at once, with no step or transition. Sing0 has no speed parameter,
        // so its own speed of 2 stands alone.
        animator.Play("Sing0");
        Assert.Equal(2f, animator.GetCurrentStateInfo().Speed);
    }

    [Fact]
    public void Clip_events_call_their_code_when_reached_and_again_on_every_loop()
    {
        var calls = new List<string>();
        // The events record the frame they fire on, so the list below checks timing as well as
        // order.
        idle.AddEvent(0f, () => calls.Add($"beat@{Time.FrameCount}"));
        idle.AddEvent(0.5f, () => calls.Add($"half@{Time.FrameCount}"));
        confirm.AddEvent(0.25f, () => calls.Add($"confirmed@{Time.FrameCount}"));
        animator.Play("Idle");

        host.Step(90);
        animator.SetTrigger("Confirm");
        host.Step(30);

        // Idle loops every 60 frames: its start event fires on 1 and 60, its middle on 30 and 90.
        // The trigger is set after frame 90 and the 0.25 s clip takes 15 frames, so its end event
        // fires on 105.
        Assert.Equal(["beat@1", "half@30", "beat@60", "half@90", "confirmed@105"], calls);
    }

    [Fact]
    public void Plays_a_state_by_its_clip_name_and_lists_its_clips()
    {
        animator.Play("confirm");

        Assert.Equal("Confirm", State);
        Assert.Contains(confirm, animator.Clips);
        // Each of the five states has a clip of its own.
        Assert.Equal(5, animator.Clips.Length);
    }

    [Fact]
    public void A_copy_of_the_object_starts_afresh_in_the_default_state()
    {
        // 12 is above the threshold of 9, so the step takes the singer to Cheer. Had the copy
        // inherited this value, its own step would take it there too.
        animator.SetInteger("Combo", 12);
        host.Step();

        var copy = EngineObject.Instantiate(animator.SceneObject).GetComponent<Animator>()!;
        host.Step();

        Assert.Equal("Cheer", State);
        Assert.Equal("Idle", copy.GetCurrentStateInfo().Name);
        Assert.Equal(0, copy.GetInteger("Combo"));
    }

    [Fact]
    public void Transform_keys_move_the_object()
    {
        var bob = new AnimationClip("bob") { Loop = true };
        bob.PositionKeys.Add(new VectorKeyframe(0f, Vector3.Zero));
        bob.PositionKeys.Add(new VectorKeyframe(1f, new Vector3(0, 2, 0)));
        // The animator already holds this controller, and a state added now can still be played.
        controller.AddState("Bob", bob);

        animator.Play("Bob");
        host.Step(30);

        // 30 frames are half of the second between the keys, so Y is halfway from 0 to 2.
        Assert.Equal(1f, animator.Transform.LocalPosition.Y, 3);
    }
}
