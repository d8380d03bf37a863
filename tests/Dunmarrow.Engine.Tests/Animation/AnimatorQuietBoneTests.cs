/*
 * Lets a held curve settle for some frames, sets its bone by one of several routes, and checks
 * that the held value is back after later frames. The routes are plain code between frames, an
 * event handler, LateUpdate, and a component that the clip itself switches on in the middle of
 * sampling. Further cases have two curves on one value, two animators on one bone, and a return
 * from a state that moved the bone. Turner and LateTurner are the components that do the
 * interfering.
 */
using System.Numerics;
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Animation;

/// <summary>
/// A clip's constant curves are not looked at again while none of its bones was set since its last sample. Each
/// case sets a bone some other way, or binds the bones so that the shortcut must not be taken, and the held value
/// must show again as if every curve were looked at every frame.
/// </summary>
public class AnimatorQuietBoneTests
{
    /// <summary>
    /// Counted from the animator's object, so an animator placed elsewhere needs a shorter path to
    /// the same arm.
    /// </summary>
    private const string ArmPath = "Pelvis/Torso/ArmR";

    private static AnimatorController OneState(AnimationClip clip)
    {
        var c = new AnimatorController("test");
        c.AddState(clip.Name, clip);
        return c;
    }

    [Theory]
    [InlineData(CurveProperty.PositionX)]
    [InlineData(CurveProperty.PositionY)]
    [InlineData(CurveProperty.Rotation)]
    [InlineData(CurveProperty.ScaleX)]
    [InlineData(CurveProperty.ScaleY)]
    public void A_plus_zero_set_over_a_held_minus_zero_after_quiet_frames_is_put_back(CurveProperty property)
    {
        // +0 equals -0, so the set changes nothing but the bits: it must still count as a set.
        using var rig = new TestRig(OneState(new AnimationClip("Hold", 1f, true, [new BoneCurve(ArmPath, property, [new(0, -0f)])])));
        var t = rig.Arm.Transform;
        rig.Frames(4);
        // Makes sure the -0 was written in the first place, as the last check would otherwise
        // prove nothing about putting it back.
        Assert.True(float.IsNegative(Read(t, property)));

        // Only the vector or angle that holds the tested property is set, so a set of that one
        // kind has to be noticed by itself.
        switch (property)
        {
            case CurveProperty.PositionX:
            case CurveProperty.PositionY:
                t.LocalPosition = Vector2.Zero;
                break;
            case CurveProperty.Rotation:
                t.LocalRotation = 0f;
                break;
            default:
                t.LocalScale = Vector2.Zero;
                break;
        }
        rig.Frames(1);

        Assert.True(float.IsNegative(Read(t, property)));
    }

    /// <summary>
    /// Names who sets the arm in a test case; the test uses it to decide which of its helpers may
    /// act.
    /// </summary>
    public enum Setter
    {
        BetweenFrames,
        EventHandler,
        LateUpdate,
        SwitchedOnByTheClip,
    }

    [Theory]
    [InlineData(Setter.BetweenFrames)]
    [InlineData(Setter.EventHandler)]
    [InlineData(Setter.LateUpdate)]
    [InlineData(Setter.SwitchedOnByTheClip)]    // set while the clip is being sampled, by code its active curve runs
    public void A_held_bone_set_by_other_code_after_quiet_frames_shows_its_held_value_again(Setter setter)
    {
        // The rotation is the held value under test. The flag's active curve and the event both
        // act at 0.5 s, and each matters only in its own case.
        var clip = new AnimationClip("Hold", 1f, true,
        [
            new BoneCurve(ArmPath, CurveProperty.Rotation, [new(0, 30)]),
            new BoneCurve("Pelvis/Torso/Flag", CurveProperty.Active, [new(0, 0), new(0.5f, 1)]),
        ], [new AnimationEvent(0.5f, "Hit")]);
        using var rig = new TestRig();
        var flag = new GameObject(rig.World, "Flag", rig.Torso);
        // Switched off before Turner is added, so that OnEnable does not run before the arm is set
        // or the clip turns the flag on.
        flag.SetActive(false);
        var turner = flag.AddComponent<Turner>();
        turner.Arm = rig.Arm;
        // In the other cases the clip still switches the flag on, but the disabled Turner does not
        // react, so its count stays at 0.
        turner.Enabled = setter == Setter.SwitchedOnByTheClip;
        var late = rig.Hero.AddComponent<LateTurner>();
        late.Arm = rig.Arm;
        late.Enabled = false;
        var handled = 0;
        if (setter == Setter.EventHandler)
        {
            rig.Listener.OnCall = _ =>
            {
                rig.Arm.Transform.LocalRotation = 99f;
                handled++;
            };
        }
        // Set after the flag exists, so the active curve finds its bone.
        rig.Animator.Controller = OneState(clip);
        // 25 frames are 0.417 s, just short of the event and the switch-on, so only quiet frames
        // have passed.
        rig.Frames(25);
        Assert.Equal(30f, rig.Arm.Transform.LocalRotation);

        // The event and switch-on cases need nothing here, as their set happens inside the frames
        // run below.
        switch (setter)
        {
            case Setter.BetweenFrames:
                rig.Arm.Transform.LocalRotation = 99f;
                break;
            case Setter.LateUpdate:
                late.Enabled = true;
                rig.Frames(1);
                // LateUpdate comes after the animation step, so the 99 is still there at the end
                // of the frame. The component is then disabled so that later frames can show the
                // held value.
                Assert.Equal(99f, rig.Arm.Transform.LocalRotation);
                late.Enabled = false;
                break;
        }
        // The event and the switch-on come at 0.5 s, the thirtieth frame.
        rig.Frames(10);

        Assert.Equal(30f, rig.Arm.Transform.LocalRotation);
        // The counts prove that the intended route ran exactly once and the others did not;
        // without them a case whose set never happened would pass.
        Assert.Equal(setter == Setter.EventHandler ? 1 : 0, handled);
        Assert.Equal(setter == Setter.SwitchedOnByTheClip ? 1 : 0, turner.Turns);
    }

    [Fact]
    public void A_constant_curve_after_a_moving_one_on_the_same_value_wins_every_frame()
    {
        // Curves are applied in list order and the later one wins. The first frame moves the
        // swinging curve to 90/60, or 1.5, so the constant 30 must be written after it again in
        // each frame, even though no other code touched the arm.
        var clip = new AnimationClip("Both", 1f, true,
        [
            new BoneCurve(ArmPath, CurveProperty.Rotation, [new(0, 0), new(1, 90)]),
            new BoneCurve(ArmPath, CurveProperty.Rotation, [new(0, 30)]),
        ]);
        using var rig = new TestRig(OneState(clip));
        // Collected frame by frame, because a skipped write could first show on the second frame.
        var seen = new List<float>();

        for (var i = 0; i < 5; i++)
        {
            rig.Frames(1);
            seen.Add(rig.Arm.Transform.LocalRotation);
        }

        Assert.Equal([30f, 30f, 30f, 30f, 30f], seen);
    }

    [Fact]
    public void A_clip_whose_bones_were_first_posed_by_another_animator_puts_back_a_bone_set_by_other_code()
    {
        // The rig's animator poses the arm first; a second animator on the torso then holds the torso and the arm.
        using var rig = new TestRig(OneState(new AnimationClip("Arm", 1f, true, [new BoneCurve(ArmPath, CurveProperty.PositionX, [new(0, 1)])])));
        rig.Frames(1);
        var second = rig.Torso.AddComponent<Animator>();
        // Paths here count from the torso: the empty path is the torso itself. The first animator
        // drives only the arm's x and this one only rotations, so both results must show together.
        second.Controller = OneState(new AnimationClip("Torso", 1f, true,
        [
            new BoneCurve("", CurveProperty.Rotation, [new(0, 5)]),
            new BoneCurve("ArmR", CurveProperty.Rotation, [new(0, 30)]),
        ]));
        rig.Frames(3);
        Assert.Equal((1f, 30f), (rig.Arm.Transform.LocalPosition.X, rig.Arm.Transform.LocalRotation));

        // The arm was already known to the first animator, yet the second one must notice this
        // set.
        rig.Arm.Transform.LocalRotation = 99f;
        rig.Frames(1);

        Assert.Equal(30f, rig.Arm.Transform.LocalRotation);
    }

    [Fact]
    public void Coming_back_to_a_state_after_one_that_swung_its_bone_shows_the_held_value()
    {
        var c = new AnimatorController("test");
        c.AddParameter("Jab", AnimatorParameterType.Trigger);
        c.AddState("Idle", new AnimationClip("Idle", 1f, true, [new BoneCurve(ArmPath, CurveProperty.Rotation, [new(0, 30)])]));
        c.AddState("Jab", new AnimationClip("Jab", 0.25f, false, [new BoneCurve(ArmPath, CurveProperty.Rotation, [new(0, 0), new(0.25f, 90)])]));
        c.AddTransition("Idle", "Jab").When("Jab");
        // 1 is a share of the clip and not a second: Jab lasts 0.25 s, or 15 frames, and has to
        // end within the 23 frames it is given here.
        c.AddTransition("Jab", "Idle").AtExitTime(1f);
        using var rig = new TestRig(c);
        rig.Frames(3);

        rig.Animator.SetTrigger("Jab");
        rig.Frames(3);
        Assert.Equal("Jab", rig.Animator.CurrentStateName);
        // Three frames into the swing the arm is at 0.05/0.25 of 90, or 18, so Idle really has a
        // moved bone to put back.
        Assert.NotEqual(30f, rig.Arm.Transform.LocalRotation);
        rig.Frames(20);

        Assert.Equal(("Idle", 30f), (rig.Animator.CurrentStateName, rig.Arm.Transform.LocalRotation));
    }

    /// <summary>
    /// Whatever is not listed falls through to the y scale, so only the five transform properties
    /// make sense here.
    /// </summary>
    private static float Read(Transform t, CurveProperty property) => property switch
    {
        CurveProperty.PositionX => t.LocalPosition.X,
        CurveProperty.PositionY => t.LocalPosition.Y,
        CurveProperty.Rotation => t.LocalRotation,
        CurveProperty.ScaleX => t.LocalScale.X,
        _ => t.LocalScale.Y,
    };

    // Turns the arm when switched on.
    private sealed class Turner : Component
    {
        public GameObject Arm = null!;

        public int Turns { get; private set; }

        /// <summary>
        /// Runs at the moment the clip's active curve switches the object on, so the arm is set
        /// while the same clip is still being sampled.
        /// </summary>
        protected internal override void OnEnable()
        {
            Arm.Transform.LocalRotation = 99f;
            Turns++;
        }
    }

    // Turns the arm after the animation step, while enabled.
    private sealed class LateTurner : Component
    {
        public GameObject Arm = null!;

        protected internal override void LateUpdate() => Arm.Transform.LocalRotation = 99f;
    }
}
