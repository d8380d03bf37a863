/*
 * Supplies the building blocks for battle effects, all drawn on the effects sorting layer. Burst
 * and Picture add a configured component to an object the caller owns, TimedChild makes a hidden
 * child that ends itself, and Pickup and PartBlood create prefabs to be copied. PartBlood reuses
 * Burst and then turns its one-shot settings into a continuous drip.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Particles;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.scene;

/// <summary>The battle's effect objects: blood bursts, flashes, debuff clouds and the pickups.</summary>
public static class BattleEffectsBuilder
{
    public static readonly Color Blood = new(0.78f, 0.06f, 0.08f);
    public static readonly Color DarkBlood = new(0.45f, 0.02f, 0.04f);

    /// <summary>A burst of particles that plays whenever its object is switched on.</summary>
    public static ParticleEffect Burst(GameObject o, string sprite, int count, Color a, Color b, float speed, float size, float life, float gravity)
    {
        var p = o.AddComponent<ParticleEffect>();
        p.Sprite = GameSprites.Get(sprite, 16, 16);
        p.Looping = false;
        p.Duration = 0.2f;
        // No steady emission: all particles come from the single burst at time 0.
        p.EmissionRate = 0;
        p.Bursts = [new ParticleBurst(0f, count)];
        p.StartColor = new ColorRange(a, b);
        // The arguments are upper limits. Speed varies down to 40 percent of its value, size and
        // lifetime down to 60 percent; a lifetime of 0.9 gives 0.54 to 0.9 seconds.
        p.StartSpeed = new FloatRange(speed * 0.4f, speed);
        p.StartSize = new FloatRange(size * 0.6f, size);
        p.StartLifetime = new FloatRange(life * 0.6f, life);
        p.GravityModifier = gravity;
        p.Shape = ParticleShape.Circle;
        p.ShapeRadius = 0.05f;
        p.ColorOverLifetime = true;
        p.EndColor = b.WithAlpha(0f);
        // Particles already released stay where they are when the emitting object moves.
        p.SimulateInWorldSpace = true;
        p.SortingLayer = SortingLayers.Effects;
        return p;
    }

    /// <summary>A child effect of the monster, off until a hit shows it; its timer switches it off again.</summary>
    public static GameObject TimedChild(GameObject parent, string name, float x, float y, float seconds, bool deadGroup = false)
    {
        var o = new GameObject(parent.World, name, parent);
        o.Transform.LocalPosition = new Vector2(x, y);
        if (deadGroup)
        {
            o.AddComponent<stgDeadEffectCommonTimer>().moveTime = seconds;
        }
        else
        {
            o.AddComponent<stgEffectCommonTimer>().moveTime = seconds;
        }
        // Switching the child on later runs the timer's OnEnable, which resets the elapsed time,
        // so each showing lasts the full number of seconds.
        o.SetActive(false);
        return o;
    }

    public static SpriteRenderer Picture(GameObject o, string sprite, int w, int h, int order = 0, bool additive = false)
    {
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = GameSprites.Get(sprite, w, h);
        r.SortingLayer = SortingLayers.Effects;
        r.SortingOrder = order;
        r.Additive = additive;
        return r;
    }

    /// <summary>A pooled pickup template that flies to its counter.</summary>
    public static GameObject Pickup(GameWorld world, string name, string sprite, bool diamond)
    {
        var o = world.CreatePrefab(name);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = GameSprites.Get(sprite, 40, 40);
        r.SortingLayer = SortingLayers.Effects;
        // Above the default order 0 of Picture, so pickups are drawn over those effects.
        r.SortingOrder = 50;
        o.AddComponent<HeroCoins>().isDiamond = diamond;
        return o;
    }

    /// <summary>The drip that a loose part starts once it lies still.</summary>
    public static GameObject PartBlood(GameWorld world)
    {
        var o = world.CreatePrefab("partBloodEffect");
        // The count of 0 is only a filler, since the burst list is replaced below. These overrides
        // must follow the call, because Burst sets the same properties.
        var p = Burst(o, "blood_drop", 0, Blood, DarkBlood, 0.25f, 0.07f, 0.9f, 0.4f);
        p.Looping = true;
        p.Bursts = [new ParticleBurst(0f, 4)];
        // Adds five drops a second to the four released at the start.
        p.EmissionRate = 5;
        p.Duration = 1f;
        // Restarts the drip from its beginning whenever a copy is switched on, as stopPhy does
        // after placing it.
        o.AddComponent<stgParticleSpecialDespawnHandle>();
        return o;
    }
}
