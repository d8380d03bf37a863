using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.kit;

/// <summary>
/// A layered-sprite rig: the sprites it holds, one renderer per part, its expressions, its weapon and
/// its animator. The look operations set renderers directly; the equipment operations end with
/// <see cref="Initialize"/>, which applies the held sprites and sets the weapon up for its kind.
/// </summary>
public sealed partial class Character : Component
{
    // Held sprites.
    public Sprite? Head;
    public Sprite? Ears;
    public Sprite? Hair;
    public Sprite? Beard;
    public Sprite? Earrings;
    public Sprite? Glasses;
    public Sprite? Helmet;
    public Sprite? PrimaryMeleeWeapon;
    public List<Sprite> Body = new();
    public List<Sprite> Armor = new();
    public List<Sprite> FirearmSprites = new();

    /// <summary>Name of the expression shown last.</summary>
    public string Expression = "Default";

    /// <summary>The faces of this rig; entry 0 fills parts an expression leaves empty.</summary>
    public List<CharacterExpression> Expressions = new();

    // Renderers.
    public SpriteRenderer? HeadRenderer;
    public SpriteRenderer? EarsRenderer;
    public SpriteRenderer? HairRenderer;
    public SpriteRenderer? EyebrowsRenderer;
    public SpriteRenderer? EyesRenderer;
    public SpriteRenderer? MouthRenderer;
    public SpriteRenderer? BeardRenderer;
    public SpriteRenderer? GlassesRenderer;
    public SpriteRenderer? EarringsRenderer;
    public SpriteRenderer? HelmetRenderer;
    public SpriteRenderer? PrimaryMeleeWeaponRenderer;
    public SpriteRenderer? PrimaryMeleeWeaponTrailRenderer;
    public List<SpriteRenderer> BodyRenderers = new();
    public List<SpriteRenderer> ArmorRenderers = new();

    /// <summary>Gun parts in a fixed order: 0 rifle, 1 scope, 2 stock, 3 magazine, 4 barrel, 5 slide.</summary>
    public List<SpriteRenderer> FirearmRenderers = new();

    public WeaponType WeaponType;

    public Firearm Firearm = new();

    /// <summary>The animator on the rig's "Animation" child.</summary>
    public Animator? Animator;

    /// <summary>The holder of the melee weapon and of the gun, switched on for the weapon kind.</summary>
    public GameObject? MeleeWeaponHolder;
    public GameObject? FirearmHolder;

    /// <summary>How many times the rig was re-initialised (tests and the bench read it).</summary>
    public int InitializeCount { get; private set; }

    /// <summary>Applies the held sprites to their renderers and sets the weapon up for <see cref="WeaponType"/>.</summary>
    public void Initialize()
    {
        InitializeCount++;
        Show(HeadRenderer, Head);
        Show(EarsRenderer, Ears);
        Show(HairRenderer, Hair);
        Show(BeardRenderer, Beard);
        Show(EarringsRenderer, Earrings);
        Show(GlassesRenderer, Glasses);
        Show(HelmetRenderer, Helmet);
        MapSprites(BodyRenderers, Body);
        MapSprites(ArmorRenderers, Armor);
        var melee = WeaponType is WeaponType.Melee1H or WeaponType.Melee2H or WeaponType.MeleePaired;
        var gun = WeaponType is WeaponType.Firearms1H or WeaponType.Firearms2H or WeaponType.FirearmsPaired;
        Show(PrimaryMeleeWeaponRenderer, melee ? PrimaryMeleeWeapon : null);
        MeleeWeaponHolder?.SetActive(melee);
        FirearmHolder?.SetActive(gun);
        if (gun)
        {
            MapSprites(FirearmRenderers, FirearmSprites);
        }
        else
        {
            ClearAll(FirearmRenderers);
            Firearm.FireButtonDown = false;
            Firearm.FireButtonPressed = false;
        }
    }

    protected override void Update() => Firearm.Advance(World, World.Clock.DeltaTime);

    /// <summary>
    /// Gives each renderer the one sprite named like the renderer's object up to its first "[" ("ArmR[1]"
    /// takes "ArmR"); none leaves it empty; two are a data error.
    /// </summary>
    public static void MapSprites(List<SpriteRenderer> renderers, IReadOnlyList<Sprite>? sprites)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r == null || r.IsDestroyed)
            {
                continue;
            }
            var name = r.GameObject.Name.AsSpan();
            var cut = name.IndexOf('[');
            var key = cut < 0 ? name : name[..cut];
            Sprite? found = null;
            var n = sprites?.Count ?? 0;
            for (var j = 0; j < n; j++)
            {
                var s = sprites![j];
                if (s == null || !s.Name.AsSpan().SequenceEqual(key))
                {
                    continue;
                }
                if (found != null)
                {
                    throw new SpriteLookupException($"Two sprites named '{s.Name}' for the renderer '{r.GameObject.Path}'.");
                }
                found = s;
            }
            r.Sprite = found;
        }
    }

    private static void ClearAll(List<SpriteRenderer> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            Show(renderers[i], null);
        }
    }

    private static void Show(SpriteRenderer? r, Sprite? s)
    {
        if (r is { IsDestroyed: false })
        {
            r.Sprite = s;
        }
    }
}
