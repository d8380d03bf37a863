/*
 * Checks how an animator picks and leaves its states, using a small fighter controller that
 * Fighter builds afresh for a test and a TestRig plays on a headless host. A test sets parameters,
 * steps the rig by frames of 1/60 s, then reads the state name, the arm's position or the time
 * spent in the state. Assertions about a transition therefore come after a step. The last two
 * tests do without Fighter: one wires a controller wrongly on purpose, the other uses an animator
 * that has no controller.
 */
using Dunmarrow.Engine.Animation;

namespace Dunmarrow.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    // Each state holds the arm at its own x, so the pose shows which state is playing.
    private static AnimatorController Fighter()
    {
        var c = new AnimatorController("fighter");
        c.AddParameter("Run", AnimatorParameterType.Bool);
        c.AddParameter("WeaponType", AnimatorParameterType.Int);
        c.AddParameter("Jab", AnimatorParameterType.Trigger);
        c.AddParameter("DieFront", AnimatorParameterType.Trigger);
        // Nothing marks a default state, so the tests rely on the first one added being where play
        // starts. A state added above Idle would change the starting point they assume.
        c.AddState("Idle", TestRig.Hold("Idle", 0));
        c.AddState("Run", TestRig.Hold("Run", 1));
        c.AddState("ReadyMelee2H", TestRig.Hold("ReadyMelee2H", 2));
        // At 60 frames a second this 0.5 s clip is over after 30 frames, and the exit-time test
        // counts on that number.
        c.AddState("Jab", TestRig.Hold("Jab", 3, length: 0.5f, loop: false));
        c.AddState("DieFront", TestRig.Hold("DieFront", 4, loop: false));
        // Each pair of transitions below has opposite conditions. Run true, or WeaponType 1,
        // therefore settles in one state instead of flipping between two on successive frames.
        c.AddTransition("Idle", "Run").When("Run");
        c.AddTransition("Run", "Idle").When("Run", ConditionMode.IfNot);
        c.AddTransition("Idle", "ReadyMelee2H").When("WeaponType", ConditionMode.Equals, 1);
        c.AddTransition("ReadyMelee2H", "Idle").When("WeaponType", ConditionMode.NotEqual, 1);
        c.AddTransition("Idle", "Jab").When("Jab");
        c.AddTransition("ReadyMelee2H", "Jab").When("Jab");
        // No parameter guards this transition; the state is left when its clip has run its length.
        c.AddTransition("Jab", "Idle").AtExitTime();
        c.AddAnyStateTransition("DieFront").When("DieFront");
        return c;
    }

    [Fact]
    public void Starts_in_the_default_state()
    {
        using var rig = new TestRig(Fighter());

        Assert.Equal("Idle", rig.Animator.CurrentStateName);
        Assert.True(rig.Animator.IsInState("Idle"));
    }

    /// <summary>
    /// WeaponType 2 meets no condition out of Idle, because the transition asks for exactly 1, so
    /// that row proves that a changed value alone moves nothing.
    /// </summary>
    [Theory]
    [InlineData("Run", 1, "Run")]
    [InlineData("WeaponType", 1, "ReadyMelee2H")]
    [InlineData("WeaponType", 2, "Idle")]
    public void Parameters_pick_the_transition(string parameter, int value, string expected)
    {
        using var rig = new TestRig(Fighter());

        if (parameter == "Run")
        {
            rig.Animator.SetBool(parameter, value != 0);
        }
        else
        {
            rig.Animator.SetInteger(parameter, value);
        }
        // The second frame gives the new state a chance to leave again, so a return transition
        // that fired wrongly would show here.
        rig.Frames(2);

        Assert.Equal(expected, rig.Animator.CurrentStateName);
        // The name alone could change without the clip being applied, so the arm's x is checked
        // against the value that the expected state holds: 0, 1 or 2.
        Assert.Equal(expected == "Idle" ? 0f : expected == "Run" ? 1f : 2f, rig.Arm.Transform.LocalPosition.X);
    }

    [Fact]
    public void Clearing_the_bool_goes_back()
    {
        using var rig = new TestRig(Fighter());
        rig.Animator.SetBool("Run", true);
        rig.Frames(1);

        rig.Animator.SetBool("Run", false);
        rig.Frames(1);

        Assert.Equal("Idle", rig.Animator.CurrentStateName);
    }

    [Fact]
    public void Trigger_is_used_up_by_one_transition_and_the_exit_time_returns()
    {
        using var rig = new TestRig(Fighter());

        rig.Animator.SetTrigger("Jab");
        rig.Frames(1);
        Assert.Equal("Jab", rig.Animator.CurrentStateName);
        // GetBool can read a trigger as well. False here means the transition cleared it; a
        // trigger still set would start a second jab once Idle returns.
        Assert.False(rig.Animator.GetBool("Jab"));

        // The 0.5 s swing ends on frame 30 of the state and hands over to Idle, which must not swing again.
        rig.Frames(28);
        Assert.Equal("Jab", rig.Animator.CurrentStateName);
        rig.Frames(1);
        Assert.Equal("Idle", rig.Animator.CurrentStateName);
        Assert.Equal(0f, rig.Arm.Transform.LocalPosition.X);
        rig.Frames(30);
        Assert.Equal("Idle", rig.Animator.CurrentStateName);
    }

    [Fact]
    public void Trigger_waits_until_a_state_can_use_it_and_reset_withdraws_it()
    {
        using var rig = new TestRig(Fighter());
        rig.Animator.SetBool("Run", true);
        rig.Frames(1);

        // Run has no Jab transition: the trigger stays set, and is used once back in Idle.
        rig.Animator.SetTrigger("Jab");
        rig.Frames(3);
        Assert.Equal("Run", rig.Animator.CurrentStateName);
        Assert.True(rig.Animator.GetBool("Jab"));
        // Without this reset the waiting trigger would fire after the return to Idle, and the
        // three frames below would end in Jab, whose swing lasts 30 frames.
        rig.Animator.ResetTrigger("Jab");
        rig.Animator.SetBool("Run", false);
        rig.Frames(3);

        Assert.Equal("Idle", rig.Animator.CurrentStateName);
    }

    /// <summary>
    /// WeaponType 1 first moves the rig out of Idle, so the any-state transition is taken from
    /// another state than the default.
    /// </summary>
    [Fact]
    public void Any_state_transition_wins_from_every_state_but_does_not_restart_itself()
    {
        using var rig = new TestRig(Fighter());
        rig.Animator.SetInteger("WeaponType", 1);
        rig.Frames(1);

        rig.Animator.SetTrigger("DieFront");
        rig.Frames(30);
        rig.Animator.SetTrigger("DieFront");
        rig.Frames(1);

        Assert.Equal("DieFront", rig.Animator.CurrentStateName);
        // The frame that enters a state already counts towards its time, so 30 frames and one more
        // give 31/60 s. Had the second trigger restarted DieFront, the time would be back near
        // 1/60 s.
        Assert.Equal(31 / 60.0, rig.Animator.StateTime, 6);
    }

    [Fact]
    public void Re_enabling_restarts_the_default_state_with_default_parameters()
    {
        using var rig = new TestRig(Fighter());
        rig.Animator.SetBool("Run", true);
        rig.Frames(1);

        // No frame is stepped after re-enabling, so the reset of state and parameters must happen
        // in the activation itself.
        rig.Animated.SetActive(false);
        rig.Animated.SetActive(true);

        Assert.Equal("Idle", rig.Animator.CurrentStateName);
        Assert.False(rig.Animator.GetBool("Run"));
    }

    /// <summary>
    /// Two kinds of mistake are kept apart: a name that the controller lacks gives
    /// KeyNotFoundException, while a known parameter used as the wrong type gives
    /// InvalidOperationException. Either message quotes the name.
    /// </summary>
    [Fact]
    public void Unknown_names_throw_naming_them()
    {
        using var rig = new TestRig(Fighter());

        Assert.Contains("'Fly'", Assert.Throws<KeyNotFoundException>(() => rig.Animator.Play("Fly")).Message);
        Assert.Contains("'Fly'", Assert.Throws<KeyNotFoundException>(() => rig.Animator.IsInState("Fly")).Message);
        Assert.Contains("'Walk'", Assert.Throws<KeyNotFoundException>(() => rig.Animator.SetBool("Walk", true)).Message);
        Assert.Contains("'Walk'", Assert.Throws<KeyNotFoundException>(() => rig.Animator.SetTrigger("Walk")).Message);
        Assert.Contains("'Speed'", Assert.Throws<KeyNotFoundException>(() => rig.Animator.GetFloat("Speed")).Message);
        Assert.Contains("'WeaponType'", Assert.Throws<InvalidOperationException>(() => rig.Animator.SetFloat("WeaponType", 1)).Message);
        Assert.Contains("'Run'", Assert.Throws<InvalidOperationException>(() => rig.Animator.SetInteger("Run", 1)).Message);
    }

    [Fact]
    public void Controller_refuses_bad_wiring_when_built()
    {
        var c = new AnimatorController();
        c.AddParameter("Run", AnimatorParameterType.Bool);
        // A state may have no clip; only its name matters for the wiring below.
        c.AddState("Idle", null);

        Assert.Throws<KeyNotFoundException>(() => c.AddTransition("Idle", "Nowhere"));
        Assert.Throws<KeyNotFoundException>(() => c.AddTransition("Idle", "Idle").When("Jump"));
        // Run exists, but an order comparison has no meaning for a Bool. Assert.Throws wants the
        // exact exception type, so a subclass of ArgumentException would fail here.
        Assert.Throws<ArgumentException>(() => c.AddTransition("Idle", "Idle").When("Run", ConditionMode.Greater, 1));
        Assert.Throws<ArgumentException>(() => c.AddState("Idle", null));
        Assert.Throws<InvalidOperationException>(() => c.AddAnyStateTransition("Idle").AtExitTime());
    }

    [Fact]
    public void Animator_without_a_controller_says_so()
    {
        using var rig = new TestRig();

        var e = Assert.Throws<InvalidOperationException>(() => rig.Animator.Play("Idle"));

        Assert.Contains("Hero/Animation", e.Message);
        // This call is a check in itself: stepping a rig without a controller must not throw,
        // although Play does.
        rig.Frames(2);
    }
}
