/*
 * Runs an animator on a small rig for a counted number of frames, each 1/60 s, then disturbs a
 * bone, a parameter or the controller and checks what the following frames show. Most clips hold
 * one constant value on the arm, so a wrong result points at the animator skipping a write or a
 * transition test it still owed. The order matters: the first frames let the animator settle on
 * its pose, and only then does the test interfere. Other tests sample curves with several spans at
 * chosen times and compare with values worked out by hand.
 */
using System.Numerics;
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Animation;

/// <summary>
/// The animator leaves alone a bone that already holds what its curve gives, and does not look at transitions
/// again while nothing they test has changed. These cases are where that could go wrong.
/// </summary>
public class AnimatorHeldPoseTests
{
    /// <summary>
    /// The clip's state is the only one, so it plays without any transition.
    /// </summary>
    private static AnimatorController OneState(AnimationClip clip)
    {
        var c = new AnimatorController("test");
        c.AddState(clip.Name, clip);
        return c;
    }

    /// <summary>
    /// A single key at time 0 gives the same value at any time in the clip, which is what makes the
    /// pose held.
    /// </summary>
    private static AnimationClip HoldArm(string name, CurveProperty property, float value, bool loop = true) =>
        new(name, 1f, loop, [new BoneCurve("Pelvis/Torso/ArmR", property, [new(0, value)])]);

    /// <summary>
    /// Whatever is not a position, rotation or scale falls through to the sprite's alpha.
    /// </summary>
    private static float Read(GameObject arm, SpriteRenderer sprite, CurveProperty property) => property switch
    {
        CurveProperty.PositionX => arm.Transform.LocalPosition.X,
        CurveProperty.PositionY => arm.Transform.LocalPosition.Y,
        CurveProperty.Rotation => arm.Transform.LocalRotation,
        CurveProperty.ScaleX => arm.Transform.LocalScale.X,
        CurveProperty.ScaleY => arm.Transform.LocalScale.Y,
        _ => sprite.Color.A,
    };

    /// <summary>
    /// Overwrites all that Read can return with values that differ from the held ones in the test
    /// cases. The two axes also differ from each other, so a mix-up of X and Y shows.
    /// </summary>
    private static void Move(GameObject arm, SpriteRenderer sprite)
    {
        arm.Transform.LocalPosition = new Vector2(7, 8);
        arm.Transform.LocalRotation = 9;
        arm.Transform.LocalScale = new Vector2(3, 4);
        sprite.Color = new Color(1, 1, 1, 0.25f);
    }

    /// <summary>
    /// otherAxis is what Move left on the axis that the curve does not drive; NaN marks a property
    /// that has no second axis. Holding PositionX at 0.5, for example, must leave Y at 8.
    /// </summary>
    [Theory]
    [InlineData(CurveProperty.PositionX, 0.5f, 8f)]    // the other axis keeps what the other code gave it
    [InlineData(CurveProperty.PositionY, 0.5f, 7f)]
    [InlineData(CurveProperty.Rotation, 30f, float.NaN)]
    [InlineData(CurveProperty.ScaleX, 2f, 4f)]
    [InlineData(CurveProperty.ScaleY, 2f, 3f)]
    [InlineData(CurveProperty.Alpha, 0.75f, float.NaN)]
    public void A_held_value_is_put_back_after_other_code_moved_the_bone_between_frames(CurveProperty property, float held, float otherAxis)
    {
        using var rig = new TestRig();
        // The renderer is added before the controller is set, so the alpha curve has something to
        // drive from the first frame.
        var sprite = rig.Arm.AddComponent<SpriteRenderer>();
        rig.Animator.Controller = OneState(HoldArm("Hold", property, held));
        rig.Frames(3);
        Assert.Equal(held, Read(rig.Arm, sprite, property));

        Move(rig.Arm, sprite);
        rig.Frames(1);

        Assert.Equal(held, Read(rig.Arm, sprite, property));
        if (!float.IsNaN(otherAxis))
        {
            var p = property is CurveProperty.PositionX or CurveProperty.PositionY ? rig.Arm.Transform.LocalPosition : rig.Arm.Transform.LocalScale;
            // Looks at the axis opposite to the driven one: Y for an X curve, X for a Y curve.
            Assert.Equal(otherAxis, property is CurveProperty.PositionX or CurveProperty.ScaleX ? p.Y : p.X);
        }
    }

    [Fact]
    public void Late_code_that_turns_a_held_bone_every_frame_sees_the_held_value_every_frame()
    {
        using var rig = new TestRig(OneState(HoldArm("Hold", CurveProperty.Rotation, 30f)));
        var aim = rig.Hero.AddComponent<Aim>();
        aim.Arm = rig.Arm;

        rig.Frames(5);

        // Aim leaves the arm at -40 at the end of each frame, so a 30 in each entry means the
        // animator wrote the value again before LateUpdate ran.
        Assert.Equal([30f, 30f, 30f, 30f, 30f], aim.Seen);
        Assert.Equal(-40f, rig.Arm.Transform.LocalRotation);
    }

    [Fact]
    public void A_held_minus_zero_is_written_back_over_a_plus_zero_from_other_code()
    {
        using var rig = new TestRig(OneState(HoldArm("Hold", CurveProperty.Rotation, -0f)));
        rig.Frames(2);

        // 0f == -0f is true, so a plain comparison would take the bone as already right. Only the
        // sign bit tells the two apart, hence IsNegative below.
        rig.Arm.Transform.LocalRotation = 0f;
        rig.Frames(1);

        Assert.True(float.IsNegative(rig.Arm.Transform.LocalRotation));
    }

    [Theory]
    [InlineData(5f, 0.25f, 5f)]
    [InlineData(-0f, 0.25f, 0f)]     // -0 blended with itself is +0 between keys, as before any key and after the last it is -0
    [InlineData(-0f, 1.5f, -0f)]
    public void A_curve_whose_keys_all_hold_one_value_gives_what_blending_them_gives(float value, float time, float expected)
    {
        // The clip is longer than its last key, so 1.5 s lies inside the clip but after the key at
        // 1 s, where the last key's value is given unblended.
        var clip = new AnimationClip("Flat", 2f, false,
            [new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.Rotation, [new(0, value), new(0.5f, value), new(1, value)])]);
        using var rig = new TestRig(OneState(clip));
        // One frame is 1/60 s, so this speed lands the clip on the wanted time in a single frame:
        // 0.25 gives speed 15, and 15/60 is 0.25 s.
        rig.Animator.Speed = time * 60f;

        rig.Frames(1);

        // The bits are compared because float equality treats +0 and -0 as the same.
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(rig.Arm.Transform.LocalRotation));
    }

    [Fact]
    public void A_state_change_shows_the_new_states_value_and_coming_back_shows_the_old_one_over_what_others_wrote()
    {
        var c = new AnimatorController("test");
        c.AddParameter("Run", AnimatorParameterType.Bool);
        c.AddState("Idle", HoldArm("Idle", CurveProperty.PositionX, 1f));
        // The run animates only the turn, so the x stays as others leave it.
        c.AddState("Run", HoldArm("Run", CurveProperty.Rotation, 50f));
        c.AddTransition("Idle", "Run").When("Run");
        c.AddTransition("Run", "Idle").When("Run", ConditionMode.IfNot);
        using var rig = new TestRig(c);
        rig.Frames(3);

        rig.Animator.SetBool("Run", true);
        rig.Frames(1);
        // Idle's curve on x is not playing now, so this 6 must survive the next two frames.
        rig.Arm.Transform.LocalPosition = new Vector2(6, 0);
        rig.Frames(2);
        Assert.Equal((6f, 50f), (rig.Arm.Transform.LocalPosition.X, rig.Arm.Transform.LocalRotation));

        rig.Animator.SetBool("Run", false);
        rig.Frames(1);

        Assert.Equal("Idle", rig.Animator.CurrentStateName);
        // Idle puts its x of 1 back over the 6. It has no rotation curve, so the 50 that Run left
        // stays.
        Assert.Equal((1f, 50f), (rig.Arm.Transform.LocalPosition.X, rig.Arm.Transform.LocalRotation));
    }

    [Fact]
    public void A_restarted_clip_shows_its_first_pose_over_a_bone_moved_meanwhile()
    {
        var clip = new AnimationClip("Swing", 1f, false,
        [
            new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.PositionX, [new(0, 2), new(0.5f, 2), new(1, 10)]),
            new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.Rotation, [new(0, 15)]),
        ]);
        using var rig = new TestRig(OneState(clip));
        // 75 frames are 1.25 s, past the end of a clip that does not loop, so the last keys show:
        // 10 and 15.
        rig.Frames(75);
        Assert.Equal((10f, 15f), (rig.Arm.Transform.LocalPosition.X, rig.Arm.Transform.LocalRotation));

        // x is set to just what the first key gives, while the rotation is set to something else.
        // After the restart the first must stay at 2 and the second must return to 15.
        rig.Arm.Transform.LocalPosition = new Vector2(2, 0);
        rig.Arm.Transform.LocalRotation = 0;
        rig.Animator.Play("Swing");
        rig.Frames(1);

        Assert.Equal((2f, 15f), (rig.Arm.Transform.LocalPosition.X, rig.Arm.Transform.LocalRotation));
    }

    /// <summary>
    /// Frame 6 is 0.1 s, which is 0.1/0.25 of the way from 0 to 10, so 4. Frame 45 is 0.75 s,
    /// halfway down from 10 to 0, so 5. Frame 66 is 1.1 s, which wraps to 0.1 s and gives 4 again.
    /// </summary>
    [Theory]
    [InlineData(6, 4f)]       // first span
    [InlineData(24, 10f)]     // flat middle span
    [InlineData(45, 5f)]      // last span
    [InlineData(66, 4f)]      // the next pass: back to the first span
    [InlineData(84, 10f)]
    public void A_looping_curve_of_several_spans_gives_the_keyed_values_pass_after_pass(int frames, float x)
    {
        var clip = new AnimationClip("Loop", 1f, true,
            [new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.PositionX, [new(0, 0), new(0.25f, 10), new(0.5f, 10), new(1, 0)])]);
        using var rig = new TestRig(OneState(clip));

        rig.Frames(frames);

        Assert.Equal(x, rig.Arm.Transform.LocalPosition.X, 4);
    }

    /// <summary>
    /// Frame 29 is 0.4833 s: x is 0.4833/0.5 of 10, the stepped rotation still shows its first key,
    /// and the scale is 4 plus 0.1833/0.4 of 4, so 5.8333. Frame 75 is 1.25 s, which wraps to 0.25
    /// s.
    /// </summary>
    [Theory]
    [InlineData(15, 5f, 1f, 4f)]            // the scale's first key is still to come
    [InlineData(29, 9.6667f, 1f, 5.8333f)]  // just before the jump
    [InlineData(31, 20.3333f, 2f, 6.1667f)] // just after it
    [InlineData(45, 25f, 2f, 8f)]           // the scale's last key has passed
    [InlineData(75, 5f, 1f, 4f)]            // the next pass: back across the jump
    [InlineData(105, 25f, 2f, 8f)]
    public void A_looping_clip_gives_each_span_of_its_curves_their_own_keys_pass_after_pass(int frames, float x, float rotation, float scale)
    {
        // The three curves change span at different times, so one span position shared by the
        // whole clip would give wrong values. Two x keys at 0.5 make a jump from 10 to 20 with
        // nothing blended between them.
        var clip = new AnimationClip("Loop", 1f, true,
        [
            new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.PositionX, [new(0, 0), new(0.5f, 10), new(0.5f, 20), new(1, 30)]),
            new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.Rotation, [new(0, 1), new(0.5f, 2), new(1, 3)], step: true),
            new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.ScaleX, [new(0.3f, 4), new(0.7f, 8)]),
        ]);
        using var rig = new TestRig(OneState(clip));

        rig.Frames(frames);

        Assert.Equal(x, rig.Arm.Transform.LocalPosition.X, 3);
        Assert.Equal(rotation, rig.Arm.Transform.LocalRotation);
        Assert.Equal(scale, rig.Arm.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(0.1f, 4f)]
    [InlineData(0.9f, 2f)]
    [InlineData(0.3f, 10f)]
    public void Evaluating_with_any_span_guess_finds_the_value_at_the_time(float time, float expected)
    {
        var curve = new BoneCurve("Arm", CurveProperty.PositionX, [new(0, 0), new(0.25f, 10), new(0.5f, 10), new(1, 0)]);
        // Four keys make three spans, 0 to 2. The guesses 3, -1 and 99 name no span, and the right
        // value must still come out.
        foreach (var guess in new[] { 0, 1, 2, 3, -1, 99 })
        {
            // The span is passed by reference, which C# does not allow for a foreach variable, so
            // it is copied first.
            var span = guess;

            Assert.Equal(expected, curve.Evaluate(time, ref span), 4);
        }
    }

    [Fact]
    public void A_parameter_set_by_an_event_handler_takes_its_transition_on_the_next_frame()
    {
        var c = new AnimatorController("test");
        c.AddParameter("Jab", AnimatorParameterType.Trigger);
        c.AddState("Idle", TestRig.Swing("Idle", 1f, true, new AnimationEvent(0.5f, "Hit")));
        c.AddState("Jab", HoldArm("Jab", CurveProperty.Rotation, 70f, loop: false));
        c.AddTransition("Idle", "Jab").When("Jab");
        using var rig = new TestRig(c);
        // The trigger is set from inside the frame that raises the event, not between frames.
        rig.Listener.OnCall = _ => rig.Animator.SetTrigger("Jab");

        // The event at 0.5 s comes in frame 30. The state is still Idle after that frame, and
        // frame 31 both takes the transition and shows the new pose.
        rig.Frames(30);
        Assert.Equal("Idle", rig.Animator.CurrentStateName);
        rig.Frames(1);

        Assert.Equal("Jab", rig.Animator.CurrentStateName);
        Assert.Equal(70f, rig.Arm.Transform.LocalRotation);
    }

    [Fact]
    public void A_transition_added_or_opened_after_the_animator_found_none_is_taken()
    {
        var c = new AnimatorController("test");
        // Both parameters start out true, so it is the transitions added later that change the
        // outcome, not a parameter being set.
        c.AddParameter("Run", AnimatorParameterType.Bool, 1f);
        c.AddParameter("Hit", AnimatorParameterType.Bool, 1f);
        c.AddState("Idle", HoldArm("Idle", CurveProperty.PositionX, 1f));
        c.AddState("Run", HoldArm("Run", CurveProperty.PositionX, 2f));
        using var rig = new TestRig(c);
        rig.Frames(2);
        Assert.Equal(1f, rig.Arm.Transform.LocalPosition.X);

        // Nothing the animator owns has changed here, only its controller, and the new transition
        // must still be noticed.
        c.AddTransition("Idle", "Run").When("Run");
        rig.Frames(1);
        Assert.Equal(("Run", 2f), (rig.Animator.CurrentStateName, rig.Arm.Transform.LocalPosition.X));
        var again = c.AddAnyStateTransition("Run").When("Hit");
        rig.Frames(10);
        // The frame that entered Run counts as one, and ten more follow, so 11 in all: the
        // any-state transition has not restarted the state that it leads to.
        Assert.Equal(11 / 60.0, rig.Animator.StateTime, 6);

        // Held from any state, but not into itself until allowed: then it restarts the run every frame.
        again.AllowTransitionToSelf();
        rig.Frames(1);
        // The state restarts and then plays this one frame, so its time is 1/60 s and not 12/60 s.
        Assert.Equal(1 / 60.0, rig.Animator.StateTime, 6);
    }

    [Theory]
    [InlineData(AnimatorParameterType.Float, 0.5f)]
    [InlineData(AnimatorParameterType.Int, 2f)]
    public void A_parameter_moved_past_its_threshold_while_the_animator_stood_still_is_seen(AnimatorParameterType type, float value)
    {
        var c = new AnimatorController("test");
        c.AddParameter("P", type);
        c.AddState("Idle", HoldArm("Idle", CurveProperty.PositionX, 1f));
        c.AddState("Far", HoldArm("Far", CurveProperty.PositionX, 2f));
        // Both test values, 0.5 and 2, lie above 0.25, so the int case is also measured against a
        // threshold with a fraction.
        c.AddTransition("Idle", "Far").When("P", ConditionMode.Greater, 0.25f);
        using var rig = new TestRig(c);
        rig.Frames(5);

        // Each parameter type has its own setter, and each must make the animator test its
        // transitions again.
        if (type == AnimatorParameterType.Float)
        {
            rig.Animator.SetFloat("P", value);
        }
        else
        {
            rig.Animator.SetInteger("P", (int)value);
        }
        rig.Frames(1);

        Assert.Equal(2f, rig.Arm.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_trigger_set_and_reset_between_frames_takes_nothing_and_one_set_again_does()
    {
        var c = new AnimatorController("test");
        c.AddParameter("Jab", AnimatorParameterType.Trigger);
        c.AddState("Idle", HoldArm("Idle", CurveProperty.PositionX, 1f));
        c.AddState("Jab", HoldArm("Jab", CurveProperty.PositionX, 3f, loop: false));
        c.AddTransition("Idle", "Jab").When("Jab");
        using var rig = new TestRig(c);
        rig.Frames(2);

        rig.Animator.SetTrigger("Jab");
        // Reset before a frame runs, so the animator never sees the trigger set and stays in Idle.
        rig.Animator.ResetTrigger("Jab");
        rig.Frames(3);
        Assert.Equal("Idle", rig.Animator.CurrentStateName);

        rig.Animator.SetTrigger("Jab");
        rig.Frames(1);
        Assert.Equal("Jab", rig.Animator.CurrentStateName);
        // Taking the transition uses up the trigger, so it reads false without a reset.
        Assert.False(rig.Animator.GetBool("Jab"));
    }

    [Fact]
    public void A_fresh_controller_on_a_still_animator_is_looked_at_from_its_default_state()
    {
        using var rig = new TestRig(OneState(HoldArm("Idle", CurveProperty.PositionX, 1f)));
        rig.Frames(3);
        // The new default state has the same name as the old one and its way out is open from the
        // start. What the animator learned about the old Idle must not carry over.
        var c = new AnimatorController("other");
        c.AddParameter("Go", AnimatorParameterType.Bool, 1f);
        c.AddState("Idle", HoldArm("Idle2", CurveProperty.PositionX, 4f));
        c.AddState("Gone", HoldArm("Gone", CurveProperty.PositionX, 5f));
        c.AddTransition("Idle", "Gone").When("Go");

        rig.Animator.Controller = c;
        rig.Frames(1);

        // 5 is Gone's value: the default state is entered and left within the first frame, so its
        // 4 does not remain.
        Assert.Equal(5f, rig.Arm.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Stands for game code that turns a bone after the animation step. Arm must be set before the
    /// first frame, as LateUpdate uses it without a check.
    /// </summary>
    private sealed class Aim : Component
    {
        public GameObject Arm = null!;

        public List<float> Seen { get; } = new();

        protected internal override void LateUpdate()
        {
            // Recorded before the overwrite, so the list holds what the animator left and not this
            // component's own -40.
            Seen.Add(Arm.Transform.LocalRotation);
            Arm.Transform.LocalRotation = -40f;
        }
    }
}
