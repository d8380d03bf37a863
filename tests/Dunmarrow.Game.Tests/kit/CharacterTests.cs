/*
 * Checks how a character rig puts sprites, colours, expressions and weapons on its renderers. Each
 * test builds a fresh hero or monster rig with KitFixture.Rig, dresses it through setBody,
 * setSexParts or an Equip method, and reads the renderers back. What an empty part means differs
 * by call: it can clear a renderer, keep the old sprite or fall back to the first expression. The
 * firearm test also steps the host, because shots depend on time.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.Tests.kit;

public class CharacterTests
{
    /// <summary>
    /// Each call makes a new object, so Assert.Same can tell two sprites apart even when their
    /// names match.
    /// </summary>
    private static Sprite S(string name) => new(name, 8, 8);

    /// <summary>
    /// A renderer's name is cut at the bracket before the lookup: "ArmR[1]" takes the sprite
    /// "ArmR", and "Leg[L]" and "Leg[R]" both become "Leg" and share one sprite.
    /// </summary>
    [Fact]
    public void Body_sprites_go_to_the_renderers_named_like_them_up_to_the_bracket()
    {
        using var rigKit = KitFixture.Rig();
        var (_, rig) = rigKit;
        var zombie = KitFixture.Lib(KitContent.MonsterLibrary).Find(SpriteGroup.Body, "Body1", "Zombies").Sprites;
        rig.setBody(null, zombie, null, null, null, null, Color.White, Color.White);
        var byName = rig.BodyRenderers.ToDictionary(r => r.GameObject.Name, r => r.Sprite);
        Assert.Equal("ArmR", byName["ArmR[1]"]!.Name);
        Assert.Same(byName["Leg[L]"], byName["Leg[R]"]);
        Assert.Equal("Zombies/Body1", byName["Torso"]!.Collection);

        // A new body replaces the old one whole: the list has no "Pelvis", so that renderer is
        // emptied instead of keeping the zombie's part.
        rig.setBody(null, [S("Torso")], null, null, null, null, Color.White, Color.White);
        Assert.Null(rig.BodyRenderers.Single(r => r.GameObject.Name == "Pelvis").Sprite);
        // Two sprites of one name leave the lookup without a single answer, which is an error and
        // not a silent choice of the first.
        Assert.Throws<SpriteLookupException>(() => rig.setBody(null, [S("Torso"), S("Torso")], null, null, null, null, Color.White, Color.White));
    }

    /// <summary>
    /// The first colour tints the head and the body renderers, the second the eyes.
    /// </summary>
    [Fact]
    public void A_monster_without_an_earring_keeps_the_one_it_showed_and_is_tinted_per_renderer()
    {
        using var rigKit = KitFixture.Rig("monster");
        var (_, rig) = rigKit;
        var ring = S("rig_earrings");
        var green = new Color(0.5f, 1, 0.5f);
        rig.setBody(S("h"), [], S("e"), S("ears"), S("m"), ring, green, Color.Red);
        // Only the earring is null in this second call, and it is the exception to replacing the
        // look: the ring from the first call stays.
        rig.setBody(S("h2"), [], S("e"), S("ears"), S("m"), null, green, Color.Red);
        Assert.Same(ring, rig.EarringsRenderer!.Sprite);
        Assert.Equal(green, rig.HeadRenderer!.Color);
        Assert.Equal(Color.Red, rig.EyesRenderer!.Color);
        Assert.All(rig.BodyRenderers, r => Assert.Equal(green, r.Color));
    }

    /// <summary>
    /// setSexParts stores its parts in Expressions[0], and SetExpression borrows from that entry
    /// whatever the chosen expression leaves null.
    /// </summary>
    [Fact]
    public void An_expression_part_left_empty_shows_the_first_expressions_part()
    {
        using var rigKit = KitFixture.Rig();
        var (_, rig) = rigKit;
        var eyes = S("eyes");
        rig.setSexParts(S("head"), S("hair"), null, eyes, S("brows"), S("mouth"), null, Color.White, false);
        // Going through "Victory" first takes the eyes off the renderer; otherwise the later check
        // could pass without "Default" having set anything.
        rig.SetExpression("Victory");
        Assert.NotSame(eyes, rig.EyesRenderer!.Sprite);
        rig.SetExpression("Default");      // "Default" names no eyes: those of entry 0, set with the sex, show
        Assert.Same(eyes, rig.EyesRenderer.Sprite);
        Assert.Equal("Default", rig.Expression);

        rig.Expressions.Add(new CharacterExpression { Name = "NoMouth", Eyebrows = S("b") });
        rig.SetExpression("NoMouth");
        Assert.Same(rig.Expressions[0].Mouth, rig.MouthRenderer!.Sprite);
    }

    [Fact]
    public void An_unknown_expression_is_an_error_and_changes_nothing()
    {
        using var rigKit = KitFixture.Rig();
        var (_, rig) = rigKit;
        var before = rig.MouthRenderer!.Sprite;
        Assert.Throws<SpriteLookupException>(() => rig.SetExpression("Sleepy"));
        // The lookup has to fail before a renderer or the expression's name is touched, or the
        // face would be left half changed.
        Assert.Same(before, rig.MouthRenderer.Sprite);
        Assert.Equal("Default", rig.Expression);
    }

    /// <summary>
    /// For a monster, names other than the dead face are ignored without an error: the eyes stay
    /// and Expression remains "Default".
    /// </summary>
    [Theory]
    [InlineData("Victory", false)]
    [InlineData("Default", false)]
    [InlineData("Dead", true)]
    public void A_monster_shows_only_the_dead_face(string name, bool changes)
    {
        using var rigKit = KitFixture.Rig("monster");
        var (_, rig) = rigKit;
        var eyes = S("eyes");
        // Put straight on the renderer as a marker, so a changed reference shows that
        // SetMonsterExpression wrote to it.
        rig.EyesRenderer!.Sprite = eyes;
        rig.SetMonsterExpression(name);
        Assert.Equal(changes, !ReferenceEquals(eyes, rig.EyesRenderer.Sprite));
        Assert.Equal(changes ? "Dead" : "Default", rig.Expression);
    }

    /// <summary>
    /// Unlike a monster's missing earring, the null glasses of the second call clear the renderer.
    /// The last argument decides the tint: the same skin colour is passed twice, but with false the
    /// head and body go back to white.
    /// </summary>
    [Fact]
    public void The_look_set_again_for_the_other_sex_keeps_nothing_of_the_old_one()
    {
        using var rigKit = KitFixture.Rig();
        var (_, rig) = rigKit;
        var skin = new Color(1f, 0.83f, 0.64f);
        rig.setSexParts(S("head"), S("hair"), null, S("eyes"), S("brows"), S("happy"), S("glasses"), skin, true);
        Assert.Equal(skin, rig.HeadRenderer!.Color);
        rig.setSexParts(S("head2"), S("hair2"), S("beard"), S("eyes2"), S("brows2"), S("smirk"), null, skin, false);
        Assert.Null(rig.GlassesRenderer!.Sprite);
        Assert.Equal(Color.White, rig.HeadRenderer.Color);
        Assert.All(rig.BodyRenderers, r => Assert.Equal(Color.White, r.Color));
        Assert.Equal("beard", rig.BeardRenderer!.Sprite!.Name);
    }

    [Theory]
    [InlineData(false, WeaponType.Melee1H)]
    [InlineData(true, WeaponType.Melee2H)]
    public void Equipping_reinitialises_and_sets_the_weapon_kind(bool twoHanded, WeaponType kind)
    {
        using var rigKit = KitFixture.Rig();
        var (_, rig) = rigKit;
        // Read before equipping, since only the difference counts: EquipMeleeWeapon initialises
        // the rig once more, while setSexParts leaves the count alone.
        var n = rig.InitializeCount;
        var blade = KitFixture.Lib(KitContent.DefaultLibrary).Find(SpriteGroup.MeleeWeapon1H, "weapon_03", "MeleeWeapon1H");
        rig.EquipMeleeWeapon(blade.Sprite, blade.LinkedSprite, twoHanded);
        Assert.Equal(kind, rig.WeaponType);
        Assert.Same(blade.Sprite, rig.PrimaryMeleeWeaponRenderer!.Sprite);
        // The blade's linked sprite is its trail and goes to a renderer of its own.
        Assert.Same(blade.LinkedSprite, rig.PrimaryMeleeWeaponTrailRenderer!.Sprite);
        Assert.Equal(n + 1, rig.InitializeCount);
        rig.setSexParts(null, null, null, null, null, null, null, Color.White, false);
        Assert.Equal(n + 1, rig.InitializeCount);
    }

    [Fact]
    public void A_held_trigger_fires_at_the_record_rate()
    {
        using var rigKit = KitFixture.Rig();
        var (host, rig) = rigKit;
        var gun = KitFixture.Lib(KitContent.DefaultLibrary).Find(SpriteGroup.Firearms2H, "weapon_30", "Firearms2H");
        // 600 shots a minute are 10 a second, so 60 frames, one second, give 10 shots, or 11 when
        // both ends of the second catch one.
        rig.EquipFirearm(gun.Sprites, new FirearmParams { Name = "t", FireRateInMinute = 600, BulletSpeed = 10 }, true);
        Assert.Equal(WeaponType.Firearms2H, rig.WeaponType);
        Assert.Equal("Rifle", rig.FirearmRenderers[0].Sprite!.Name);
        // The test plays the part of the input here: the flags are set by hand and hold over all
        // 60 frames.
        rig.Firearm.FireButtonDown = true;
        rig.Firearm.FireButtonPressed = true;
        host.StepFrames(60);
        Assert.InRange(rig.Firearm.ShotsFired, 10, 11);
        rig.Firearm.FireButtonDown = false;
        rig.Firearm.FireButtonPressed = false;
        rig.Firearm.FireButtonUp = true;
        // Taken after the release but before time moves on, so one more shot in the next second
        // would fail the test.
        var shots = rig.Firearm.ShotsFired;
        host.StepFrames(60);
        Assert.Equal(shots, rig.Firearm.ShotsFired);
    }
}
