using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The four switchable looks of one weapon part (ice, lightning, fire, colour): an additive copy of the
/// part's sprite tinted in the look's colour, pulsing, with a small spark sprite of the look.
/// </summary>
public sealed class heroWeaponEffect : Component
{
    public bool ice;
    public bool lightning;
    public bool fire;
    public bool colour;

    /// <summary>Alpha of the glow over the part (designer data), set by the hero when it adds the effect.</summary>
    public float glowAlpha;

    private SpriteRenderer? _part;
    private SpriteRenderer? _glow;
    private SpriteRenderer? _spark;
    private readonly Sprite?[] _sparks = new Sprite?[5];

    /// <summary>The look switched on, or none.</summary>
    public heroWeaponEffectKind current =>
        ice ? heroWeaponEffectKind.Ice : lightning ? heroWeaponEffectKind.Lightning
        : fire ? heroWeaponEffectKind.Fire : colour ? heroWeaponEffectKind.Colour : heroWeaponEffectKind.None;

    protected override void Awake()
    {
        _part = GameObject.GetComponent<SpriteRenderer>();
        var order = _part?.SortingOrder ?? 0;
        var layer = _part?.SortingLayer ?? SortingLayers.Characters;
        _glow = Child("weaponGlow", layer, order + 1);
        _spark = Child("weaponSpark", layer, order + 2);
        _sparks[1] = GameSprites.Get("hero_fx_ice", 28, 28);
        _sparks[2] = GameSprites.Get("hero_fx_lightning", 28, 28);
        _sparks[3] = GameSprites.Get("hero_fx_fire", 28, 28);
        _sparks[4] = GameSprites.Get("hero_fx_poison", 28, 28);
        Refresh();
    }

    /// <summary>Switches every look off, then the given one on.</summary>
    public void showEffect(heroWeaponEffectKind kind)
    {
        ice = kind == heroWeaponEffectKind.Ice;
        lightning = kind == heroWeaponEffectKind.Lightning;
        fire = kind == heroWeaponEffectKind.Fire;
        colour = kind == heroWeaponEffectKind.Colour;
        Refresh();
    }

    /// <summary>The tint of a look.</summary>
    public static Color ColorOf(heroWeaponEffectKind kind) => kind switch
    {
        heroWeaponEffectKind.Ice => new Color(0.45f, 0.8f, 1f),
        heroWeaponEffectKind.Lightning => new Color(0.95f, 0.9f, 0.35f),
        heroWeaponEffectKind.Fire => new Color(1f, 0.45f, 0.12f),
        heroWeaponEffectKind.Colour => new Color(0.45f, 0.95f, 0.3f),
        _ => Color.Clear,
    };

    protected override void LateUpdate()
    {
        if (_glow == null || _spark == null || current == heroWeaponEffectKind.None)
        {
            return;
        }
        // Follows the part: the rig swaps its sprite when the weapon changes.
        _glow.Sprite = _part?.Sprite;
        _glow.FlipX = _part?.FlipX ?? false;
        var t = (float)World.Clock.Time;
        var alpha = glowAlpha;
        _glow.Color = ColorOf(current).WithAlpha(alpha * (0.7f + 0.3f * MathF.Sin(t * 6f)));
        // The spark wanders along the part's length.
        var along = 0.5f + 0.5f * MathF.Sin(t * 2.3f);
        _spark.Transform.LocalPosition = new Vector2(0.05f + 0.3f * along, 0.03f * MathF.Sin(t * 9f));
        _spark.Color = Color.White.WithAlpha(0.6f + 0.4f * MathF.Sin(t * 11f));
    }

    private void Refresh()
    {
        var on = current != heroWeaponEffectKind.None;
        if (_glow != null)
        {
            _glow.Enabled = on;
            _glow.Sprite = _part?.Sprite;
            _glow.Color = ColorOf(current).WithAlpha(glowAlpha);
        }
        if (_spark != null)
        {
            _spark.Enabled = on;
            _spark.Sprite = _sparks[(int)current];
        }
    }

    private SpriteRenderer Child(string name, int layer, int order)
    {
        var o = new GameObject(World, name, GameObject);
        var r = o.AddComponent<SpriteRenderer>();
        r.Additive = true;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        r.Enabled = false;
        return r;
    }
}
