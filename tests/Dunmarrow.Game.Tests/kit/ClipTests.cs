/*
 * Plays states on the hero rig's animator and checks when clips raise their events and which state
 * follows. The first test listens to AnimationEvents under the "Animation" object; the second
 * steers the animator by its parameters, with a host step after each change so that it can react.
 */
using Dunmarrow.Game.hero;


namespace Dunmarrow.Game.Tests.kit;

public class ClipTests
{
    [Theory]
    [InlineData("JabMelee1H", "Hit", 0.22)]
    [InlineData("Jab", "Hit", 0.25)]
    [InlineData("Slash", "Hit", 0.28)]
    [InlineData("SlashMeleePaired", "Hit", 0.3)]
    [InlineData("Cast1H", "SkillHit", 0.35)]
    [InlineData("ThrowSupply", "ThrowSupply", 0.3)]
    [InlineData("UseSupply", "UseSupply", 0.35)]
    [InlineData("Victory", "VictoryFinished", 1.6)]
    public void Each_clip_raises_its_event_once_at_its_time(string state, string name, double at)
    {
        using var rigKit = KitFixture.Rig();
        var (host, rig) = rigKit;
        var events = rig.GameObject.Find("Animation")!.GetComponent<AnimationEvents>()!;
        var heard = new List<double>();
        // The handler captures this variable, not its value, so the time stored after Play is the
        // one subtracted.
        var start = 0.0;
        events.customEventNotification.Add(n =>
        {
            if (n == name)
            {
                heard.Add(host.World.Clock.Time - start);
            }
        });
        rig.Animator!.Play(state);
        start = host.World.Clock.Time;
        // The extra 0.1 s lets a second raise be heard, which Assert.Single would reject.
        host.Advance(at + 0.1);
        var one = Assert.Single(heard);
        // An event comes up to one frame late: for 0.22 s the window is about 0.219 to 0.238 s.
        Assert.InRange(one, at - 0.001, at + 1 / 60.0 + 0.001);
    }

    [Fact]
    public void A_swing_goes_back_to_the_stance_of_the_weapon_and_the_run_follows_its_flag()
    {
        using var rigKit = KitFixture.Rig();
        var (host, rig) = rigKit;
        var a = rig.Animator!;
        // With this parameter at 1, both the swing and the run return to ReadyMelee2H.
        a.SetInteger("WeaponType", 1);
        a.Play("ReadyMelee2H");
        a.SetTrigger("Slash");
        host.Step();
        Assert.Equal("Slash", a.CurrentStateName);
        host.Advance(0.6);
        Assert.Equal("ReadyMelee2H", a.CurrentStateName);
        a.SetBool("Run", true);
        host.Step();
        Assert.Equal("Run", a.CurrentStateName);
        a.SetBool("Run", false);
        host.Step();
        Assert.Equal("ReadyMelee2H", a.CurrentStateName);
        a.SetBool("DieBack", true);
        host.Step();
        Assert.Equal("DieBack", a.CurrentStateName);
    }
}
