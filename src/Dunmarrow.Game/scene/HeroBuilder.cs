/*
 * Assembles the hero from the kit content of the world: it checks the equipment prefabs, builds
 * the rig library, creates the tagged object above the ground line and puts a rig on it.
 * AuthoredLook then dresses the rig from two sprite libraries, and Bullet supplies the prefab for
 * its firearm. The tolvaneController is added last with the hero's combat settings. Build returns
 * the hero, to which other builders such as DroneBuilder attach their parts.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.scene;

/// <summary>The hero object "oldman" under its group: the hero's rig in its authored look, and its bullet.</summary>
public static class HeroBuilder
{
    public static GameObject Build(GameObject heroGroup, mergeGameController game)
    {
        var kit = GameContent.Of(heroGroup.World).Kit;
        kit.CheckEquipment(game.equipBasicPrefabs);
        RigLibraryBuilder.Build(heroGroup.World, game, kit);

        var hero = new GameObject(heroGroup.World, "oldman", heroGroup);
        hero.Tag = "Hero";
        // The height is given relative to the ground line, so the hero follows if GroundY changes.
        hero.Transform.Position = new Vector2(-1.3f, BattlefieldBuilder.GroundY + 0.62f);
        var rig = RigBuilder.Build(hero, kit, "hero");
        AuthoredLook(rig, kit);
        rig.Firearm.BulletPrefab = Bullet(heroGroup.World);
        // Code that fetches this controller from the hero, as DroneBuilder does, has to run after
        // this method.
        hero.AddComponent(new tolvaneController { combatSettings = GameContent.Of(heroGroup.World).Hero });
        return hero;
    }

    /// <summary>What the hero wears before the save is applied: the plain body and the first blade, armour and helmet.</summary>
    private static void AuthoredLook(Character rig, KitContent kit)
    {
        // Body parts come from the hero library and worn gear from the default one; a name looked
        // up in the wrong library would not refer to the same set.
        var hero = kit.Library(KitContent.HeroLibrary);
        var gear = kit.Library(KitContent.DefaultLibrary);
        // The sprites are copied into a new list, here and for the armour, so changing the rig's
        // list leaves the library entry as it is.
        rig.Body = new List<Sprite>(hero.Find(SpriteGroup.Body, "Human", "Basic").Sprites);
        rig.Ears = hero.Find(SpriteGroup.Ears, "Human", "Basic").Sprite;
        rig.Head = hero.Find(SpriteGroup.Head, "HeadScar", "Basic").Sprite;
        rig.Hair = hero.Find(SpriteGroup.Hair, "PushedBack", "Basic").Sprite;
        rig.Beard = hero.Find(SpriteGroup.Beard, "Beard", "Basic").Sprite;
        rig.Armor = new List<Sprite>(gear.Find(SpriteGroup.Armor, "armor_00", "Armor").Sprites);
        rig.Helmet = gear.Find(SpriteGroup.Helmet, "helmet_00", "Helmet").Sprite;
        var blade = gear.Find(SpriteGroup.MeleeWeapon1H, "weapon_00", "MeleeWeapon1H");
        // The blade goes through a method, not a field, because it brings a second, linked sprite
        // along.
        rig.EquipMeleeWeapon(blade.Sprite, blade.LinkedSprite);
        rig.SetExpression("Default");
    }

    private static GameObject Bullet(GameWorld world)
    {
        var b = world.CreatePrefab("heroBullet");
        b.Tag = "HeroBullet";
        var r = b.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite("rig_bullet", 20, 8);
        r.SortingLayer = SortingLayers.Effects;
        b.AddComponent<KitBullet>();
        var body = b.AddComponent<Rigidbody2D>();
        // A kinematic body is not pulled by gravity or pushed by hits, so the bullet's path stays
        // with whatever sets its motion.
        body.BodyType = BodyType.Kinematic;
        var c = b.AddComponent<CircleCollider2D>();
        c.Radius = 0.06f;
        // As a trigger the bullet detects a hit without shoving the target.
        c.IsTrigger = true;
        return b;
    }
}
