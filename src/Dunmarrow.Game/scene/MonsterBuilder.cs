/*
 * Assembles the monster as a tree of objects and stores references to the pieces on its
 * mergeMonsterController. The rig comes first, because bullet spots and droppable parts are found
 * by path inside it. Hit, status and death effects hang under the monster, while the pickups and
 * the part blood are made from the world. Mass, gravity, bounce and colours for the parts come
 * from the battle data, and the finished controller is returned to the caller.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;
using E = Dunmarrow.Game.scene.BattleEffectsBuilder;

namespace Dunmarrow.Game.scene;

/// <summary>The one wave monster "Monsters" under its group: its rig, collision box, effects, parts and pickups.</summary>
public static class MonsterBuilder
{
    /// <summary>
    /// Path from the monster object to the rig's torso. BulletSpots and Parts both build on it, so
    /// it must match the names that RigBuilder gives the bones.
    /// </summary>
    private const string Torso = "Animation/Pelvis/Torso";

    public static mergeMonsterController Build(GameObject monsterGroup, mergeGameController game)
    {
        var world = monsterGroup.World;
        var data = GameContent.Of(world).Battle;
        // Raises the origin above the ground by the distance from origin to feet, so that the
        // feet, not the origin, stand on GroundY. The spawn point and the monster both use this
        // height.
        var feetY = BattlefieldBuilder.GroundY + RigBuilder.FeetBelowOrigin;
        var spawn = new GameObject(world, "MonsterSpawnPoint", monsterGroup);
        spawn.Transform.Position = new Vector2(data.monsterSpawnX, feetY);

        var monster = new GameObject(world, "Monsters", monsterGroup);
        monster.Tag = "Monster";
        monster.Transform.Position = new Vector2(data.monsterSpawnX, feetY);
        var rig = RigBuilder.Build(monster, GameContent.Of(world).Kit, "monster", orderBase: 200, faceLeft: true);
        // A trigger reports contacts without pushing bodies apart. With its offset the box reaches
        // from -0.645 to 0.605 in y and 0.35 to either side of the origin.
        var box = monster.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.7f, 1.25f);
        box.Offset = new Vector2(0f, -0.02f);
        var c = monster.AddComponent<mergeMonsterController>();
        c.monsterCharacter = rig;
        c.monsterAnimator = rig.Animator;
        monster.AddComponent<monsterHitFlash>();

        // The three hits grow in strength: 8, 16 and 22 drops over 0.35, 0.5 and 0.6 seconds. The
        // stronger two also get a picture, added below once their objects exist.
        c.hitEffect = HitBurst(monster, "hitEffect", "blood", 8, 0.35f);
        c.criticalHitEffect = HitBurst(monster, "criticalHitEffect", "bloodCritical", 16, 0.5f);
        c.tripleHitEffect = HitBurst(monster, "tripleHitEffect", "bloodCritical", 22, 0.6f);
        E.Picture(c.tripleHitEffect, "hit_slash_cross", 96, 96, 5, additive: true);
        E.Picture(c.criticalHitEffect, "hit_star", 80, 80, 5, additive: true);

        c.deadEffect = E.TimedChild(monster, "deadEffect", 0f, 0.1f, 0.8f, deadGroup: true);
        E.Burst(c.deadEffect, "blood_drop", 26, E.Blood, E.DarkBlood, 3.2f, 0.13f, 0.7f, 1.2f);
        E.Picture(c.deadEffect, "death_skull_puff", 96, 96, 2);
        c.deadEffect.AddComponent<stgParticleSpecialDespawnHandle>();

        c.headShotEffect = E.TimedChild(monster, "headShotEffect", 0f, 0.45f, 0.5f);
        E.Picture(c.headShotEffect, "fx_headshot", 80, 80, 6, additive: true);
        c.lightingEffect = E.TimedChild(monster, "lightingEffect", 0f, 0.3f, 0.4f);
        E.Picture(c.lightingEffect, "fx_lightning", 64, 160, 6, additive: true);
        c.fireEffect = E.TimedChild(monster, "fireEffect", 0f, 0f, 0.6f);
        E.Picture(c.fireEffect, "fx_fire", 90, 110, 6, additive: true);

        // Ice and poison are plain children with no duration, unlike the timed effects around
        // them. They start hidden, and whatever switches them on must also switch them off.
        c.iceEffect = Child(monster, "iceEffect", 0f, 0f);
        E.Picture(c.iceEffect, "fx_ice", 100, 130, 7).Color = Color.White.WithAlpha(0.7f);
        c.iceEffect.SetActive(false);
        c.poisonEffect = Child(monster, "poisonEffect", 0f, -0.1f);
        E.Picture(c.poisonEffect, "fx_poison_cloud", 110, 110, 7).Color = Color.White.WithAlpha(0.75f);
        // The poison's contact area is a separate child that is switched off by itself. Showing
        // the cloud alone therefore doesn't activate the area; both objects have to be active.
        var area = Child(c.poisonEffect, "atkArea", 0f, 0f);
        area.Tag = "HeroDotDmg";
        var areaBox = area.AddComponent<BoxCollider2D>();
        areaBox.IsTrigger = true;
        areaBox.Size = new Vector2(0.4f, 0.4f);
        area.SetActive(false);
        c.poisonEffect.SetActive(false);

        // Shown on the copy that a revive roll makes of the dead monster.
        var revive = Child(monster, "reviveGroup", 0f, 0f);
        var rise = E.TimedChild(revive, "transformRevive", 0f, 0.35f, 1.2f);
        E.Picture(rise, "fx_revive", 120, 170, 8, additive: true);
        E.Burst(rise, "drone_spark", 18, new Color(0.8f, 0.55f, 1f), new Color(0.45f, 0.2f, 0.8f), 1.4f, 0.08f, 0.9f, -0.5f);

        // Both calls look up bones by path, so they must stay after RigBuilder.Build.
        BulletSpots(monster, c);
        Parts(monster, monsterGroup, c);

        // The main scene builder reads the coin and diamond prefabs from the controller as soon as
        // the battlefield is built, so they must be set before this method returns.
        c.coinCashPrefab = E.Pickup(world, "coinCash", "coin", false);
        c.diamondPrefab = E.Pickup(world, "diamondPickup", "diamond", true);
        c.partBloodEffect = E.PartBlood(world);
        c.partMass = data.partMass;
        c.partGravityScale = data.partGravityScale;
        c.partBounciness = data.partBounciness;
        c.monsterRandomColorList = data.colourRows();
        return c;
    }

    /// <summary>
    /// Makes a timed effect with its drops on a child object. PlayOnAwake is off, so activating the
    /// effect doesn't start the drops; they have to be played explicitly.
    /// </summary>
    private static GameObject HitBurst(GameObject monster, string name, string child, int count, float seconds)
    {
        var effect = E.TimedChild(monster, name, -0.1f, 0.25f, seconds);
        var blood = new GameObject(monster.World, child, effect);
        E.Burst(blood, "blood_drop", count, E.Blood, E.DarkBlood, 2.6f, 0.1f, 0.45f, 1.4f).PlayOnAwake = false;
        return effect;
    }

    private static void BulletSpots(GameObject monster, mergeMonsterController c)
    {
        var torso = monster.Find(Torso)!;
        // The two arrays are read in pairs and must have equal length. Index 1, for example, gives
        // the spot (0.07, 0.14) on the torso.
        float[] xs = { -0.06f, 0.07f, 0f, -0.03f };
        float[] ys = { 0.22f, 0.14f, 0.05f, 0.3f };
        for (var i = 0; i < xs.Length; i++)
        {
            var hole = Child(torso, "bulletHole" + i, xs[i], ys[i]);
            // The picture is moved to the characters' layer and its order raised from 0 to 290,
            // above the rig's base order of 200.
            E.Picture(hole, "bullet_hole", 18, 18, 0).SortingLayer = SortingLayers.Characters;
            hole.GetComponent<SpriteRenderer>()!.SortingOrder = 290;
            hole.SetActive(false);
            c.monsterBulletEffectAtribs.bulletHoles.Add(hole);
            // Uses the same spot as the hole, and both lists are filled in the same pass, so entry
            // i of bulletBloodEffects belongs to entry i of bulletHoles.
            var splash = E.TimedChild(torso, "bulletBlood" + i, xs[i], ys[i], 0.4f, deadGroup: true);
            E.Burst(splash, "blood_drop", 6, E.Blood, E.DarkBlood, 1.8f, 0.08f, 0.4f, 1.2f);
            splash.AddComponent<stgParticleSpecialDespawnHandle>();
            c.monsterBulletEffectAtribs.bulletBloodEffects.Add(splash);
        }
    }

    private static void Parts(GameObject monster, GameObject monsterGroup, mergeMonsterController c)
    {
        var p = c.monsterDropableParts;
        // Placed beside the monster rather than under it, so dropped parts kept here don't move or
        // disappear with the monster object.
        p.dropPartsGroup = new GameObject(monster.World, "dropPartsGroup", monsterGroup);
        p.monsterHead = monster.Require(Torso + "/Head");
        p.monsterEyes = monster.Require(Torso + "/Head/Eyes");
        p.monsterArmL = monster.Require(Torso + "/ArmL[1]");
        p.monsterArmR = monster.Require(Torso + "/ArmR[1]");
        p.monsterLegL = monster.Require("Animation/Pelvis/Leg[L]");
    }

    /// <summary>
    /// The position is relative to the parent, so the child follows it. The object is left active,
    /// and callers that want it hidden switch it off themselves.
    /// </summary>
    private static GameObject Child(GameObject parent, string name, float x, float y)
    {
        var o = new GameObject(parent.World, name, parent);
        o.Transform.LocalPosition = new Vector2(x, y);
        return o;
    }
}
