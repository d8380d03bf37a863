/*
 * Builds the drone as a child of the hero in three levels: group, drone and muzzle. The drone
 * object is switched off, then given a controller holding the muzzle, the bullet prefab and
 * timings from the hero's combat settings. Build ends by handing the drone to the hero's
 * tolvaneController, so that component must already be on the hero. Bullet makes the shot's prefab
 * and Spark the effect that the bullet refers to.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;
using E = Dunmarrow.Game.scene.BattleEffectsBuilder;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The aid drone over the hero's shoulder ("droneAidGroup/droneAid", hidden until its ability is unlocked)
/// with its muzzle, and the pooled bullet it fires: a "HeroExtraAtk" carrier with its spark.
/// </summary>
public static class DroneBuilder
{
    public static void Build(GameObject hero, heroCombatSettings settings)
    {
        var world = hero.World;
        var group = new GameObject(world, "droneAidGroup", hero);
        var drone = new GameObject(world, "droneAid", group);
        drone.Transform.LocalPosition = new Vector2(-0.45f, 1.05f);
        // The order is set on the renderer Picture has just added, so it has to come after this
        // call.
        E.Picture(drone, "hero_drone", 54, 40, 20).SortingLayer = SortingLayers.Characters;
        drone.GetComponent<SpriteRenderer>()!.SortingOrder = 120;
        var muzzle = new GameObject(world, "shotPos", drone);
        muzzle.Transform.LocalPosition = new Vector2(0.22f, -0.08f);
        drone.SetActive(false);
        // The prefabs are made once here, while the controller is filled in; it keeps the
        // reference in its bullet field.
        var c = drone.AddComponent(new mergeDroneController
        {
            shotPos = muzzle.Transform,
            bullet = Bullet(world),
            minAtkTime = settings.droneMinAtkTime,
            maxAtkTime = settings.droneMaxAtkTime,
            flightSeconds = settings.droneBulletSeconds,
        });
        hero.GetComponent<tolvaneController>()!.droneAidObj = c.GameObject;
    }

    private static GameObject Bullet(GameWorld world)
    {
        var b = world.CreatePrefab("droneBullet");
        b.Tag = "HeroExtraAtk";
        E.Picture(b, "drone_bullet", 26, 12, 8);
        var circle = b.AddComponent<CircleCollider2D>();
        // The circle is a trigger, so the bullet reports an overlap instead of pushing what it
        // meets.
        circle.Radius = 0.08f;
        circle.IsTrigger = true;
        b.AddComponent<mergeNormalBullet>().effectPrefab = Spark(world);
        b.AddComponent<droneBullet>();
        return b;
    }

    private static GameObject Spark(GameWorld world)
    {
        var o = world.CreatePrefab("droneSpark");
        E.Picture(o, "drone_spark", 48, 48, 9, additive: true);
        E.Burst(o, "drone_spark", 10, new Color(0.7f, 1f, 1f), new Color(0.25f, 0.7f, 0.9f), 2.4f, 0.06f, 0.3f, 0.6f);
        // The same 0.3 goes to the timer and to the burst above, so change the two together.
        o.AddComponent<stgEffectCommonTimer>().moveTime = 0.3f;
        return o;
    }
}
