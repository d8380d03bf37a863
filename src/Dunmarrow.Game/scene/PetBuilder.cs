/*
 * Fills the pet manager from the game content: first the general fight numbers and the slots, then
 * one entry per pet definition. Each entry combines copied numbers with three templates built
 * here, the pet itself, its shot and its skill strike. The pet's index runs through template
 * names, sprite names and sorting orders, so the order of the definitions must match the numbered
 * artwork. All pets share one animator controller, which is built once before the loop.
 */
using System.Numerics;
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.scene;

/// <summary>The five pet templates (rig, look, hand point, fury glow), their shots and strike areas, and the slots.</summary>
public static class PetBuilder
{
    /// <summary>How big a pet stands beside the hero.</summary>
    public const float PetScale = 0.65f;

    public static void Build(GameWorld world, mergePetManager manager)
    {
        var content = GameContent.Of(world);
        var data = content.Pets;
        manager.petAtkIntervalBaseMin = data.petAtkIntervalBaseMin;
        manager.petAtkIntervalBaseMax = data.petAtkIntervalBaseMax;
        manager.allPetFightDiamondNum = data.allPetFightDiamondNum;
        // The slot array is created to fit the data, so its length follows the content.
        manager.fightPosAttribs = new fighPosAttrib[data.fightPosAttribs.Count];
        for (var s = 0; s < manager.fightPosAttribs.Length; s++)
        {
            var p = data.fightPosAttribs[s];
            manager.fightPosAttribs[s] = new fighPosAttrib { localPos = new Vector3(p.x, p.y, p.z) };
        }
        var controller = PetAnimator(content.Kit);
        for (var i = 0; i < data.petAttribs.Count; i++)
        {
            var d = data.petAttribs[i];
            // Entries are written by index into a collection the manager must already have. The
            // definition's petName is a key into the content's texts, so the entry receives the
            // looked-up text and not the key.
            manager.petAttribs[i] = new petAttrib
            {
                petName = content.Texts[d.petName],
                type = d.type,
                atkHeroPercent = d.atkHeroPercent,
                skillAtkScale = d.skillAtkScale,
                useSkillRate = d.useSkillRate,
                normalAtkUpgradePercent = d.normalAtkUpgradePercent,
                skillAtkUpgradePercent = d.skillAtkUpgradePercent,
                skillRateUpgradePercent = d.skillRateUpgradePercent,
                unlockShardsNum = d.unlockShardsNum,
                skillRateUpgradeDiamondNum = d.skillRateUpgradeDiamondNum,
                petIconName = d.petIcon,
                petIcon = GameSprites.Get(d.petIcon, 96, 96),
                prefab = Pet(world, content.Kit, controller, d, i),
                bulletPrefab = Shot(world, d, i),
                skillPrefab = Strike(world, i),
            };
        }
    }

    // The shared clips, with the bow stance as a one-shot that looses its arrow: the hero's stance keeps the looping clip.
    private static AnimatorController PetAnimator(KitContent kit)
    {
        var clips = new List<AnimationClip>(kit.Clips.Count);
        foreach (var clip in kit.Clips)
        {
            // Only the clip with exactly this name is replaced. The new one keeps its length and
            // curves, plays once and raises CustomEvent with "Hit" at 0.4. The kit's own clip
            // stays untouched because the change goes into a new list.
            clips.Add(clip.Name == "ReadyBowShot"
                ? new AnimationClip(clip.Name, clip.Length, loop: false, clip.Curves, [new AnimationEvent(0.4f, "CustomEvent", "Hit")])
                : clip);
        }
        return RigAnimator.Create(clips);
    }

    /// <summary>
    /// Assembles a template from the outside in: scaled root, rig with the pet's look, controller
    /// component, then the hand and fury children that the component refers to.
    /// </summary>
    private static GameObject Pet(GameWorld world, KitContent kit, AnimatorController controller, petDefinition d, int index)
    {
        var o = world.CreatePrefab("pet" + index);
        o.Transform.LocalScale = new Vector2(PetScale);
        // Each pet gets its own base 100 orders below the previous one: pet 0 uses -100, pet 4
        // uses -500.
        var rig = RigBuilder.Build(o, kit, "monster", orderBase: -100 * (index + 1));
        rig.Animator!.Controller = controller;
        var lib = kit.Library("mergeMonsterSpriteCollection");
        var tint = Color.FromHex(d.tint);
        // The same look name selects all five parts, so each sprite group needs an entry for it.
        // The body takes a set of sprites, the other parts one each.
        rig.setBody(lib.Find(SpriteGroup.Head, "Head1", d.look).Sprite, lib.Find(SpriteGroup.Body, "Body1", d.look).Sprites,
            lib.Find(SpriteGroup.Eyes, "Eyes1", d.look).Sprite, lib.Find(SpriteGroup.Ears, "Ears1", d.look).Sprite,
            lib.Find(SpriteGroup.Mouth, "Mouth1", d.look).Sprite, null, tint, Color.White);
        var c = o.AddComponent<mergePetController>();
        c.petType = d.type;
        c.petCharacter = rig;
        // Both positions start at the waiting place; the real fight slots are kept in the
        // manager's fightPosAttribs.
        c.oriPos = mergePetManager.WaitingPos;
        c.fightPos = mergePetManager.WaitingPos;
        var hand = new GameObject(world, "supplyTrowPoint", o);
        // Local to the scaled root: at a scale of 0.65, the 0.35 sideways offset becomes about
        // 0.23 in the world.
        hand.Transform.LocalPosition = new Vector2(0.35f, 0.05f);
        c.supplyTrowPoint = hand;
        var fury = new GameObject(world, "fury", o);
        fury.Transform.LocalPosition = new Vector2(0f, 0.1f);
        // Five orders below the rig's base, so pet 0's glow sits at -105, behind its body parts
        // but still above pet 1's base of -200.
        BattleEffectsBuilder.Picture(fury, "pet_fury", 150, 190, -1, additive: true).SortingOrder = -100 * (index + 1) - 5;
        fury.SetActive(false);
        c.fury = fury;
        return o;
    }

    /// <summary>
    /// Builds the normal attack's template: a tagged trigger box with a flight component and a
    /// bullet component that carries the hit effect.
    /// </summary>
    private static GameObject Shot(GameWorld world, petDefinition d, int index)
    {
        var o = world.CreatePrefab("petBullet" + index);
        o.Tag = "PetBullet";
        // The wolf and the demon have a larger, additive picture; this flag also sets their speed
        // below.
        var melee = d.type is PET_TYPE.WOLF_PET or PET_TYPE.DEMON_PET;
        BattleEffectsBuilder.Picture(o, "pet_shot_" + index, melee ? 56 : 36, melee ? 56 : 36, 40, additive: melee).SortingLayer = SortingLayers.Effects;
        var box = o.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.25f, 0.25f);
        var flight = o.AddComponent<petProjectile>();
        // The skeleton is tested first and gets 11, the two melee pets 9 and the rest 6.5. Spin is
        // chosen separately, so a zombie's shot flies at 6.5 and turns at 540.
        flight.speed = d.type == PET_TYPE.SKELETON_PET ? 11f : melee ? 9f : 6.5f;
        flight.spin = d.type is PET_TYPE.ZOMBIE_PET or PET_TYPE.MUMMY_PET ? 540f : 0f;
        var carrier = o.AddComponent<mergeNormalBullet>();
        carrier.effectPrefab = HitEffect(world, "petHitEffect" + index, "pet_hit_" + index, 0.3f);
        return o;
    }

    private static GameObject Strike(GameWorld world, int index)
    {
        var o = world.CreatePrefab("petSkill" + index);
        o.Tag = "PetSkill";
        BattleEffectsBuilder.Picture(o, "pet_strike_" + index, 150, 150, 45, additive: true).SortingLayer = SortingLayers.Effects;
        var box = o.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.9f, 1.2f);
        // Added disabled, so the strike cannot touch anything until other code enables the box.
        box.Enabled = false;
        o.AddComponent<petStrikeArea>().lifetime = 0.6f;
        o.AddComponent<mergeNormalBullet>();
        return o;
    }

    /// <summary>
    /// Reuses petStrikeArea for its lifetime alone: there is no collider, so the effect is only a
    /// picture.
    /// </summary>
    private static GameObject HitEffect(GameWorld world, string name, string sprite, float seconds)
    {
        var o = world.CreatePrefab(name);
        BattleEffectsBuilder.Picture(o, sprite, 70, 70, 50, additive: true).SortingLayer = SortingLayers.Effects;
        o.AddComponent<petStrikeArea>().lifetime = seconds;
        return o;
    }
}
