/*
 * Plays one-second clips on a TestRig and compares the calls its listener recorded, written as
 * name, parameter and frame. The expected numbers put sixty frames to a second, so an event at
 * 0.25 s is due at frame 15. Later tests act on the animator from outside or from within a
 * handler, and check that events already due are then dropped or raised again.
 */
using Dunmarrow.Engine.Animation;

namespace Dunmarrow.Engine.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>
    /// The first clip's state is added first, and the tests rely on it being the one that plays
    /// from the start. States take their clip's name, which is what Play is given.
    /// </summary>
    private static AnimatorController Single(AnimationClip clip, params AnimationClip[] more)
    {
        var c = new AnimatorController();
        c.AddState(clip.Name, clip);
        foreach (var m in more)
        {
            c.AddState(m.Name, m);
        }
        return c;
    }

    [Fact]
    public void Events_reach_the_parents_components_by_name_once_with_their_parameter()
    {
        var clip = TestRig.Swing("Attack", 1f, false,
            new AnimationEvent(0.25f, "Hit"),
            new AnimationEvent(0.5f, "Say", "hello"),
            new AnimationEvent(0.5f, "Count", 3),
            new AnimationEvent(0.75f, "Scale", 1.5f),
            new AnimationEvent(1f, "ThrowSupply"),
            new AnimationEvent(1f, "NobodyListens"));
        using var rig = new TestRig(Single(clip));

        // Two seconds for a one-second clip: an event raised again after the end would show. The
        // one at exactly 1 s still counts, and the one without a handler passes silently.
        rig.Frames(120);

        Assert.Equal(["Hit@15", "Say:hello@30", "Count:3@30", "Scale:1.5@45", "ThrowSupply@60"], rig.Listener.Calls);
    }

    [Fact]
    public void Looping_clip_raises_its_events_every_pass_including_time_zero_and_the_end()
    {
        var clip = TestRig.Swing("Run", 1f, true,
            new AnimationEvent(0f, "Hit"),
            new AnimationEvent(0.5f, "Say", "mid"),
            new AnimationEvent(1f, "Count", 9));
        using var rig = new TestRig(Single(clip));

        rig.Frames(120);

        // At frame 60 the end of one pass and the start of the next fall together, and the end
        // event must come first. The first Hit comes with frame 1, when the clip is first
        // advanced.
        Assert.Equal(
            ["Hit@1", "Say:mid@30", "Count:9@60", "Hit@60", "Say:mid@90", "Count:9@120", "Hit@120"],
            rig.Listener.Calls);
    }

    /// <summary>
    /// At speed 60 a frame advances 60/60 = 1 s, so three frames are three passes. At 150 it
    /// advances 2.5 s, so two frames cover 5 s and meet the event at 0.5, 1.5, 2.5, 3.5 and 4.5.
    /// </summary>
    [Theory]
    [InlineData(60f, 3, 3)]     // a whole pass per frame: one hit per pass
    [InlineData(150f, 2, 5)]    // two and a half passes per frame
    public void A_frame_spanning_several_passes_raises_the_event_once_per_pass(float speed, int frames, int hits)
    {
        var clip = TestRig.Swing("Run", 1f, true, new AnimationEvent(0.5f, "Hit"));
        using var rig = new TestRig(Single(clip));
        rig.Animator.Speed = speed;

        rig.Frames(frames);

        Assert.Equal(hits, rig.Listener.Calls.Count);
    }

    [Fact]
    public void Play_fires_the_events_at_time_zero_again()
    {
        var clip = TestRig.Swing("Jab", 1f, false, new AnimationEvent(0f, "Hit"));
        using var rig = new TestRig(Single(clip));
        rig.Frames(10);

        // The state is already playing and far from its end, so the second Hit can only come from
        // this restart, on the next frame, 11.
        rig.Animator.Play("Jab");
        rig.Frames(10);

        Assert.Equal(["Hit@1", "Hit@11"], rig.Listener.Calls);
    }

    [Fact]
    public void Disabled_animator_raises_nothing_and_stands_still()
    {
        var clip = TestRig.Swing("Jab", 1f, true, new AnimationEvent(0.25f, "Hit"));
        using var rig = new TestRig(Single(clip));
        rig.Animator.Enabled = false;

        rig.Frames(120);

        // The clip loops, so an enabled animator would have raised two hits in these 120 frames.
        Assert.Empty(rig.Listener.Calls);
        Assert.Equal(0f, rig.Arm.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_animated_objects_own_router_receives_its_event_with_the_name_argument()
    {
        var clip = TestRig.Swing("Attack", 1f, false, new AnimationEvent(0.25f, "CustomEvent", "Hit"));
        using var rig = new TestRig(Single(clip));
        var router = rig.Animated.AddComponent<OwnRouter>();

        rig.Frames(30);

        // The router on the animated object takes the call and gets the event's argument as the
        // name; the listener must not hear of it as well.
        Assert.Equal(["Hit"], router.Names);
        Assert.Empty(rig.Listener.Calls);
    }

    [Fact]
    public void A_handler_that_plays_another_state_stops_the_rest_of_the_old_clips_events()
    {
        var attack = TestRig.Swing("Attack", 1f, false,
            new AnimationEvent(0.5f, "Hit"),
            new AnimationEvent(0.5f, "Say", "late"));
        var idle = TestRig.Hold("Idle", 7f);
        using var rig = new TestRig(Single(attack, idle));
        // Both events are due in the same frame, and the handler switches state between them, so
        // "Say" belongs to a clip no longer playing.
        rig.Listener.OnCall = call =>
        {
            if (call == "Hit")
            {
                rig.Animator.Play("Idle");
            }
        };

        rig.Frames(60);

        Assert.Equal(["Hit@30"], rig.Listener.Calls);
        Assert.Equal("Idle", rig.Animator.CurrentStateName);
        // The new state shows its pose in the same frame the handler switched to it.
        Assert.Equal(7f, rig.Arm.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_handler_that_hides_the_rig_stops_its_events()
    {
        var clip = TestRig.Swing("Attack", 1f, false,
            new AnimationEvent(0.5f, "Hit"),
            new AnimationEvent(0.5f, "Say", "late"));
        using var rig = new TestRig(Single(clip));
        // The rig goes inactive during the first call, so whether it may still raise events has to
        // be checked again before the second one of that frame.
        rig.Listener.OnCall = _ => rig.Animated.SetActive(false);

        rig.Frames(60);

        Assert.Equal(["Hit@30"], rig.Listener.Calls);
    }
}
