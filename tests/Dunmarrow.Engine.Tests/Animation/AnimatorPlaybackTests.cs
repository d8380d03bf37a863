/*
 * Plays clips on a rig at 60 frames a second and checks bones, renderer and play time after a
 * counted number of frames. Most tests use a one-second swing that takes the arm's x from 0 to 10
 * and its rotation from 0 to 90, so the expected numbers follow directly from the frame count. The
 * rest cover game code that runs after the animation step, copied rigs, missing bones and the
 * count of active animations in a world.
 */
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    /// <summary>
    /// The speed given here belongs to the state; the animator has a speed of its own, and the two
    /// multiply.
    /// </summary>
    private static AnimatorController OneState(AnimationClip clip, float speed = 1f)
    {
        var c = new AnimatorController("test");
        c.AddState(clip.Name, clip, speed);
        return c;
    }

    /// <summary>
    /// Frame 15 is 0.25 s, a quarter of 10 and of 90. With looping, frame 75 is 1.25 s and wraps to
    /// the same 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(15, false, 2.5f, 22.5f)]
    [InlineData(30, false, 5f, 45f)]
    [InlineData(45, false, 7.5f, 67.5f)]
    [InlineData(60, false, 10f, 90f)]
    [InlineData(90, false, 10f, 90f)]    // a clip that does not loop holds its last pose
    [InlineData(75, true, 2.5f, 22.5f)]  // a looping clip starts over
    [InlineData(150, true, 5f, 45f)]
    public void Bone_takes_the_keyed_values_at_the_time_played(int frames, bool loop, float x, float rotation)
    {
        using var rig = new TestRig(OneState(TestRig.Swing(loop: loop)));

        rig.Frames(frames);

        Assert.Equal(x, rig.Arm.Transform.LocalPosition.X, 3);
        Assert.Equal(rotation, rig.Arm.Transform.LocalRotation, 2);
        // The swing has no curve for y, so y must stay where it was.
        Assert.Equal(0f, rig.Arm.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Clip time is frames/60 times both speeds: 15/60 × 2 × 1 is 0.5 s, which gives 5.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 15, 5f)]     // animator speed
    [InlineData(1f, 2f, 15, 5f)]     // state speed
    [InlineData(0.5f, 1f, 60, 5f)]
    [InlineData(0f, 1f, 60, 0f)]     // frozen
    public void Speeds_multiply_the_play_rate(float animatorSpeed, float stateSpeed, int frames, float x)
    {
        using var rig = new TestRig(OneState(TestRig.Swing(), stateSpeed));
        rig.Animator.Speed = animatorSpeed;

        rig.Frames(frames);

        Assert.Equal(x, rig.Arm.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Speed_parameter_scales_its_state_like_a_skill_speeding_up_the_run()
    {
        var c = new AnimatorController();
        c.AddParameter("heroRunSpeed", AnimatorParameterType.Float, 1f);
        c.AddState("Run", TestRig.Swing("Run")).WithSpeedParameter("heroRunSpeed");
        using var rig = new TestRig(c);

        rig.Frames(15);
        // Changed while the state is playing: it must speed up the frames that follow without
        // rescaling the time already played.
        rig.Animator.SetFloat("heroRunSpeed", 3f);
        rig.Frames(5);

        // 15 frames at 1x, then 5 frames at 3x: 30/60 s of clip.
        Assert.Equal(5f, rig.Arm.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Play_restarts_the_state_from_its_start()
    {
        using var rig = new TestRig(OneState(TestRig.Swing()));
        rig.Frames(30);

        // Play names the state that is already playing. Were it ignored, the 36 frames would give
        // an x of 6 instead of 1.
        rig.Animator.Play("Swing");
        rig.Frames(6);

        Assert.Equal(1f, rig.Arm.Transform.LocalPosition.X, 3);
        Assert.Equal(0.1, rig.Animator.NormalizedTime, 6);
    }

    [Fact]
    public void Game_late_update_sees_this_frames_pose_and_overrides_it()
    {
        using var rig = new TestRig(OneState(TestRig.Swing()));
        var aim = rig.Hero.AddComponent<ArmAim>();
        aim.Arm = rig.Arm;

        rig.Frames(30);

        // Frame 30 is 0.5 s, half of 90. SeenRotation keeps only the latest frame, and the
        // override stays on the arm because LateUpdate runs last.
        Assert.Equal(45f, aim.SeenRotation, 2);
        Assert.Equal(-40f, rig.Arm.Transform.LocalRotation);
    }

    [Fact]
    public void Alpha_and_active_curves_drive_the_renderer_and_the_bone()
    {
        // The two curves drive different objects: alpha goes to the renderer on the arm, active to
        // the torso above it.
        var clip = new AnimationClip("Fade", 1f, false,
        [
            new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.Alpha, [new(0, 1), new(1, 0)]),
            new BoneCurve("Pelvis/Torso", CurveProperty.Active, [new(0, 1), new(0.5f, 0)]),
        ]);
        using var rig = new TestRig();
        var sprite = rig.Arm.AddComponent<SpriteRenderer>();
        rig.Animator.Controller = OneState(clip);

        rig.Frames(15);
        Assert.Equal(0.75f, sprite.Color.A, 3);
        Assert.True(rig.Torso.ActiveSelf);

        // These frames bring the clip to 0.5 s, exactly on the key that switches the torso off.
        rig.Frames(15);
        Assert.False(rig.Torso.ActiveSelf);
    }

    [Fact]
    public void A_copied_rig_animates_its_own_bones_not_the_template()
    {
        using var rig = new TestRig(OneState(TestRig.Swing()));
        var copy = rig.World.Instantiate(rig.Hero);
        var copyArm = copy.Require("Animation/Pelvis/Torso/ArmR");
        // Stopped only after the copy was made, so the copy still plays at full speed. If the copy
        // drove the template's bones, the template's arm would move even though its own animator
        // stands still.
        rig.Animator.Speed = 0f;

        rig.Frames(30);

        Assert.Equal(0f, rig.Arm.Transform.LocalPosition.X);
        Assert.Equal(5f, copyArm.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_missing_bone_is_skipped_with_one_warning()
    {
        var clip = new AnimationClip("Tail", 1f, true, [new BoneCurve("Pelvis/Tail", CurveProperty.Rotation, [new(0, 5)])]);
        using var rig = new TestRig(OneState(clip));

        rig.Frames(3);

        // Fails on no matching line as well as on more than one, so the warning must come and must
        // not repeat over the three frames.
        Assert.Single(rig.World.Log.Lines, l => l.Contains("Pelvis/Tail"));
    }

    [Fact]
    public void Destroyed_rigs_and_removed_animators_leave_the_animation_step()
    {
        using var rig = new TestRig(OneState(TestRig.Swing(loop: true)));
        using var other = new TestRig(OneState(TestRig.Swing(loop: true)));
        var coin = new GameObject(rig.World, "coin").AddComponent<SpriteFrameAnimation>();
        // The rig's animator and the coin's frame animation share one count.
        Assert.Equal(2, rig.World.Animation.ActiveCount);

        rig.World.Destroy(rig.Hero);
        rig.World.Destroy(coin);
        rig.Frames(1);

        Assert.Equal(0, rig.World.Animation.ActiveCount);
        // Each rig has its own world, so the other one's animator stays counted.
        Assert.Equal(1, other.World.Animation.ActiveCount);
    }

    private sealed class ArmAim : Component
    {
        public GameObject Arm = null!;

        public float SeenRotation;

        protected internal override void LateUpdate()
        {
            // Read before the overwrite, so this is the animator's value for the frame.
            SeenRotation = Arm.Transform.LocalRotation;
            Arm.Transform.LocalRotation = -40f;
        }
    }
}
