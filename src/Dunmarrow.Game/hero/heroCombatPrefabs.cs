/*
 * Completes a hero's combat set-up from the settings: Prepare puts the hit carrier on the
 * firearm's bullet, sets where mines land, then builds whichever throwable templates are missing.
 * Blast makes the explosion first, because Throwable stores a reference to it in each carrier. The
 * settings are copied into the templates as they are built, so a later call leaves existing
 * templates as they were.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The hero's combat templates the scene does not give yet: the carrier on the firearm's bullet, the
/// grenade and the mine with their blast. Each is made once, only where the field is still empty.
/// </summary>
public static class heroCombatPrefabs
{
    public static void Prepare(tolvaneController hero, heroCombatSettings settings)
    {
        var world = hero.World;
        // The check for an existing carrier keeps a repeated call from adding a second one to the
        // same bullet template.
        if (hero.GameObject.GetComponent<kit.Character>()?.Firearm.BulletPrefab is { } bullet && bullet.GetComponent<mergeHeroBullet>() == null)
        {
            bullet.AddComponent<mergeHeroBullet>();
        }
        // Set ahead of the early return, so it follows the settings even when both templates
        // exist.
        hero.mineLandPoint = new Vector2(settings.mineLandX, settings.mineLandY);
        if (hero.grenadeAbilityPrefab != null && hero.mineAbilityPrefab != null)
        {
            return;
        }
        var blast = Blast(world, settings);
        // With only one template missing, a blast is still built, and ??= leaves the other
        // template with the blast it had.
        hero.grenadeAbilityPrefab ??= Throwable(world, "heroGrenade", "hero_grenade", blast, settings);
        hero.mineAbilityPrefab ??= Throwable(world, "heroMine", "hero_mine", blast, settings);
    }

    private static GameObject Throwable(GameWorld world, string name, string sprite, GameObject blast, heroCombatSettings settings)
    {
        var o = world.CreatePrefab(name);
        o.Tag = "HeroExtraAtk";
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = GameSprites.Get(sprite, 26, 26);
        r.SortingLayer = SortingLayers.Effects;
        var carrier = o.AddComponent<mergeNormalBullet>();
        carrier.effectPrefab = blast;
        var c = o.AddComponent<CircleCollider2D>();
        c.Radius = settings.blastRadius;
        c.IsTrigger = true;
        var t = o.AddComponent<heroThrowable>();
        // Only flyTo reads the flight values; a mine set through arm uses just the lifetime.
        t.flightSeconds = settings.grenadeFlightSeconds;
        t.jumpPower = settings.grenadeJumpPower;
        t.lifetime = settings.throwableLifetime;
        return o;
    }

    private static GameObject Blast(GameWorld world, heroCombatSettings settings)
    {
        var o = world.CreatePrefab("heroBlast");
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = GameSprites.Get("hero_blast", 96, 96);
        r.SortingLayer = SortingLayers.Effects;
        r.Additive = true;
        o.AddComponent<stgEffectCommonTimer>().moveTime = settings.blastEffectSeconds;
        return o;
    }
}
