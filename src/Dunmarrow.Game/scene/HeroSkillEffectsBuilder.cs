/*
 * Creates the visible side of the boost skills once, up front, and hands the objects to the skill
 * controller, which can then show and hide them without creating new ones. Auras are children of
 * the hero and move with it; the rockets and the missile hang under objects of their own in the
 * world. Times come from the boost-skill settings, heights from the battlefield's ground line.
 * BlastLook is the exception to reuse: it is a prefab that the blast's bullet component refers to.
 */
using Dunmarrow.Game.model;
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.monsters;
using E = Dunmarrow.Game.scene.BattleEffectsBuilder;

namespace Dunmarrow.Game.scene;

/// <summary>
/// What the boost skills show on the battlefield: the three auras on the hero ("skillEffectGroup"), the
/// air-strike rockets and the ability missile with its blast. All hidden until a skill shows them.
/// </summary>
public static class HeroSkillEffectsBuilder
{
    public static void Build(GameWorld world, GameObject hero, tolvaneSkillController skills, boostSkillSettings data)
    {
        var group = new GameObject(world, "skillEffectGroup", hero);
        // The numbers in the field names follow the skills: 1, 3 and 4 are auras on the hero,
        // while 2 is the array of rockets below.
        skills.heroSkillEffect1 = Aura(group, "heroSkillEffect1", "skill_fx_rampage", 0f, 0.1f, 150, 160, behind: true);
        skills.heroSkillEffect3 = Aura(group, "heroSkillEffect3", "skill_fx_eye", 0f, 1.05f, 56, 56, behind: false);
        skills.heroSkillEffect4 = Aura(group, "heroSkillEffect4", "skill_fx_gold", 0f, 0.2f, 140, 140, behind: false);

        var strike = new GameObject(world, "skillRockets");
        var rockets = new GameObject[3];
        for (var i = 0; i < rockets.Length; i++)
        {
            rockets[i] = Rocket(strike, i, data);
        }
        skills.heroSkillEffectRockets2 = rockets;

        skills.abilityMissileEffect = Missile(world, data);
    }

    private static GameObject Aura(GameObject group, string name, string sprite, float x, float y, int w, int h, bool behind)
    {
        var o = new GameObject(group.World, name, group);
        o.Transform.LocalPosition = new Vector2(x, y);
        // Light is added only for auras in front of the hero; one behind is drawn normally, moved
        // to the characters' layer and given a negative order so the figure covers it.
        var r = E.Picture(o, sprite, w, h, additive: !behind);
        if (behind)
        {
            r.SortingLayer = SortingLayers.Characters;
            r.SortingOrder = -10;
        }
        var pulse = o.AddComponent<TweenAnimation>();
        pulse.Kind = TweenAnimationKind.Scale;
        pulse.EndValue = new Vector3(1.12f, 1.12f, 1f);
        pulse.Duration = 0.45f;
        pulse.Loops = -1;
        pulse.LoopType = LoopType.Yoyo;
        pulse.Ease = Ease.InOutSine;
        // Hidden after the pulse has been set up, so showing the object is enough to bring back
        // picture and tween together.
        o.SetActive(false);
        return o;
    }

    private static GameObject Rocket(GameObject strike, int i, boostSkillSettings data)
    {
        var world = strike.World;
        var o = new GameObject(world, "airStrikeRocket" + i, strike);
        o.Tag = "HeroSkill2";
        E.Picture(o, "skill_rocket", 24, 64, order: 20);
        var body = o.AddComponent<Rigidbody2D>();
        // Kinematic, because skillAirStrikeRocket moves the rocket; gravity would add to its fall.
        body.BodyType = BodyType.Kinematic;
        var box = o.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.2f, 0.5f);
        var fall = o.AddComponent<skillAirStrikeRocket>();
        fall.fallSeconds = data.rocketFallSeconds;
        fall.pauseSeconds = data.rocketPauseSeconds;
        fall.groundY = BattlefieldBuilder.GroundY;
        // The three rockets come down at -0.28, 0 and 0.28, on both sides of the middle one. The i
        // - 1 holds for three rockets only.
        fall.sideOffset = (i - 1) * 0.28f;
        // One fall plus one pause is a full cycle, and the starts are spread over it in thirds.
        // With a fall of 0.6 and a pause of 0.3 the delays are 0, 0.3 and 0.6 seconds. The 3 must
        // match the number of rockets.
        fall.startDelay = i * (data.rocketFallSeconds + data.rocketPauseSeconds) / 3f;

        // The impact is a sibling of its rocket, not a child, so it can stay visible at the ground
        // while the rocket is hidden or moved.
        var impact = new GameObject(world, "airStrikeImpact" + i, strike);
        E.Picture(impact, "hero_blast", 70, 70, order: 21, additive: true);
        // The impact lasts as long as the rocket's pause, so it is timed to end before the next
        // fall.
        impact.AddComponent<stgEffectCommonTimer>().moveTime = data.rocketPauseSeconds;
        impact.SetActive(false);
        fall.impact = impact;
        o.SetActive(false);
        return o;
    }

    private static GameObject Missile(GameWorld world, boostSkillSettings data)
    {
        // The parent itself stays active; rocket and blast below it are hidden one by one, so each
        // can be shown at its own moment.
        var effect = new GameObject(world, "abilityMissileEffect");
        // Both child names are constants of the skill controller; use those and not literals, so
        // that the two classes cannot drift apart.
        var rocket = new GameObject(world, tolvaneSkillController.MissileName, effect);
        E.Picture(rocket, "skill_missile", 64, 26, order: 22);
        var flight = rocket.AddComponent<skillMissileFlight>();
        flight.flightSeconds = data.missileFlightSeconds;
        flight.groundY = BattlefieldBuilder.GroundY;
        rocket.SetActive(false);

        var blast = new GameObject(world, tolvaneSkillController.BlastName, effect);
        // The blast, not the missile, carries the attack tag, the bullet component and the
        // collider, so the hit belongs to the explosion. The drone's bullet has the same tag.
        blast.Tag = "HeroExtraAtk";
        blast.Transform.Position = new Vector2(0f, BattlefieldBuilder.GroundY + 0.4f);
        E.Picture(blast, "hero_blast", 120, 120, order: 23, additive: true);
        var carrier = blast.AddComponent<mergeNormalBullet>();
        carrier.effectPrefab = BlastLook(world, data);
        var body = blast.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        var circle = blast.AddComponent<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = 0.6f;
        // The blast and the look left on the monster use the same setting, so one value changes
        // how long both last.
        blast.AddComponent<stgEffectCommonTimer>().moveTime = data.missileBlastSeconds;
        blast.SetActive(false);
        return effect;
    }

    // What stays on the monster after the blast has hit it and left.
    private static GameObject BlastLook(GameWorld world, boostSkillSettings data)
    {
        // A prefab, unlike the blast itself, because it is meant to be copied for a hit.
        var o = world.CreatePrefab("missileBlastEffect");
        E.Picture(o, "hero_blast", 110, 110, order: 24, additive: true);
        o.AddComponent<stgEffectCommonTimer>().moveTime = data.missileBlastSeconds;
        return o;
    }
}
