/*
 * Builds the animator controller from the kit's clips; the KitContent constructor calls Create
 * once and keeps the result. Parameters are declared first, then the states are added, and last
 * come the transitions, which refer to both by name.
 */
using Dunmarrow.Engine.Animation;

namespace Dunmarrow.Game.kit;

/// <summary>
/// The state machine every rig shares: one state per clip, the parameters the fighters set, and the
/// moves between stances. Fighters mostly play states directly; the transitions cover running and
/// walking off and back, the swings the triggers start and their return to the stance of the weapon.
/// </summary>
public static class RigAnimator
{
    /// <summary>
    /// Each of these stances can break into Run or Walk, but the moves back lead only to the two
    /// melee stances.
    /// </summary>
    public static readonly string[] ReadyStates = ["ReadyMelee1H", "ReadyMelee2H", "ReadyRightHandOnly", "ReadyLeftHandOnForestock", "ReadyBowShot"];

    private static readonly string[] Returning = ["JabMelee1H", "Jab", "Slash", "SlashMeleePaired", "Cast1H", "ThrowSupply", "UseSupply", "Hit"];

    public static AnimatorController Create(IReadOnlyList<AnimationClip> clips)
    {
        var c = new AnimatorController("rig");
        foreach (var p in new[] { "Run", "Walk", "Ready", "DieFront", "DieBack" })
        {
            c.AddParameter(p, AnimatorParameterType.Bool);
        }
        c.AddParameter("WeaponType", AnimatorParameterType.Int);
        c.AddParameter("HoldType", AnimatorParameterType.Int);
        c.AddParameter("heroRunSpeed", AnimatorParameterType.Float, 1f);
        c.AddParameter("Jab", AnimatorParameterType.Trigger);
        c.AddParameter("Slash", AnimatorParameterType.Trigger);

        var byName = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (var clip in clips)
        {
            // A repeated clip name does not throw; the last clip of that name wins.
            byName[clip.Name] = clip;
        }
        // The stance first, so a fresh rig stands ready.
        Add(c, byName, "ReadyMelee1H");
        foreach (var clip in clips)
        {
            // Skips the stance added above and repeated names, so each name gets one state.
            if (c.FindState(clip.Name) == null)
            {
                Add(c, byName, clip.Name);
            }
        }
        c.RequireState("Run").WithSpeedParameter("heroRunSpeed");

        c.AddAnyStateTransition("DieFront").When("DieFront");
        c.AddAnyStateTransition("DieBack").When("DieBack");
        foreach (var r in ReadyStates)
        {
            c.AddTransition(r, "Run").When("Run");
            c.AddTransition(r, "Walk").When("Walk");
        }
        foreach (var moving in new[] { "Run", "Walk" })
        {
            // With WeaponType 1 the conditions of both moves hold, so keep this narrower one ahead
            // of the general one. Any other value leaves only ReadyMelee1H.
            c.AddTransition(moving, "ReadyMelee2H").When(moving, ConditionMode.IfNot).When("WeaponType", ConditionMode.Equals, 1);
            c.AddTransition(moving, "ReadyMelee1H").When(moving, ConditionMode.IfNot);
        }
        // The same Jab trigger starts a different state in each stance, while Slash is shared by
        // both.
        c.AddTransition("ReadyMelee1H", "JabMelee1H").When("Jab");
        c.AddTransition("ReadyMelee1H", "Slash").When("Slash");
        c.AddTransition("ReadyMelee2H", "Jab").When("Jab");
        c.AddTransition("ReadyMelee2H", "Slash").When("Slash");
        foreach (var s in Returning)
        {
            // These moves wait for the exit time, so the swing plays out before the stance
            // returns.
            c.AddTransition(s, "ReadyMelee2H").AtExitTime().When("WeaponType", ConditionMode.Equals, 1);
            c.AddTransition(s, "ReadyMelee1H").AtExitTime();
        }
        return c;
    }

    private static void Add(AnimatorController c, Dictionary<string, AnimationClip> clips, string name)
    {
        // From Create this can fail only for ReadyMelee1H, since the other names are taken from
        // the clips themselves.
        if (!clips.TryGetValue(name, out var clip))
        {
            throw new Dunmarrow.Engine.Content.ContentException(KitContent.ClipsFile, "$", $"the rig needs a clip '{name}'");
        }
        c.AddState(name, clip);
    }
}
