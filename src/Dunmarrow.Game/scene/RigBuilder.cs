/*
 * Assembles the whole object tree of one fighter and hands back its Character component. Build
 * creates the bones from the pelvis outwards; Arm, Leg and Firearm hang their parts on them
 * through Node, Renderer, Body and Armor. The Character is the shared state: the helpers append to
 * its renderer lists while Build fills its single-renderer fields. Draw order comes from fixed
 * offsets added to the caller's base, not from the order of creation. Animator, expressions and
 * Initialize come last, once the parts exist.
 */
using System.Numerics;
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.scene;

/// <summary>
/// Builds a layered-sprite rig on a fighter's object: the bone tree under "Animation"
/// (Pelvis/Torso/Head…, ArmL[1]/ArmR[1] with forearms and hands, Leg[L]/Leg[R] with shins), one renderer
/// per part, the weapon holders of both hands, the animator and the event router. Sorting orders are
/// spaced per rig by <paramref name="orderBase"/> so two rigs never interleave their parts.
/// </summary>
public static class RigBuilder
{
    /// <summary>How far below its object's origin a rig's feet stand.</summary>
    public const float FeetBelowOrigin = 0.62f;

    /// <summary>
    /// The offsets used run from 9 (the bow) to 78 (the muzzle flash), so the bases of two rigs
    /// must differ by at least 70 to keep their parts apart. With bases 0 and 100, one rig takes 9
    /// to 78 and the other 109 to 178.
    /// </summary>
    public static Character Build(GameObject owner, KitContent kit, string expressionKind, int orderBase = 0, bool faceLeft = false)
    {
        var rig = owner.AddComponent<Character>();
        var o = new Orders(orderBase);
        var anim = Node(owner, "Animation", 0, -FeetBelowOrigin);
        // Mirroring the "Animation" node flips everything beneath it, weapons and fire point
        // included, while the owner's own scale stays untouched.
        if (faceLeft)
        {
            anim.Transform.LocalScale = new Vector2(-1, 1);
        }
        // Positions are local to the parent and add up: the pelvis ends at -0.62 + 0.46 = -0.16
        // from the owner's origin, the torso at -0.13 and the head at 0.23.
        var pelvis = Node(anim, "Pelvis", 0, 0.46f);
        var torso = Node(pelvis, "Torso", 0, 0.03f);
        var head = Node(torso, "Head", 0.02f, 0.36f);

        // These calls also fix the order of BodyRenderers and ArmorRenderers, since each helper
        // appends. The body list runs left arm, forearm, hand, left leg, shin, pelvis, right leg,
        // shin, torso, then the right arm's three; moving a call shifts the indices after it.
        Arm(rig, torso, "L", -0.03f, o.At(10));
        Leg(rig, pelvis, "L", -0.03f, o.At(20));
        Body(rig, pelvis, o.At(30));
        Armor(rig, pelvis, "ArmorPelvis", o.At(31));
        Leg(rig, pelvis, "R", 0.04f, o.At(32));
        Body(rig, torso, o.At(40));
        Armor(rig, torso, "ArmorTorso", o.At(41));

        rig.HeadRenderer = Renderer(head, o.At(50));
        rig.EarsRenderer = Renderer(Node(head, "Ears"), o.At(51));
        rig.EyesRenderer = Renderer(Node(head, "Eyes"), o.At(52));
        rig.EyebrowsRenderer = Renderer(Node(head, "Eyebrows"), o.At(53));
        rig.MouthRenderer = Renderer(Node(head, "Mouth"), o.At(54));
        rig.BeardRenderer = Renderer(Node(head, "Beard"), o.At(55));
        rig.HairRenderer = Renderer(Node(head, "Hair"), o.At(56));
        rig.EarringsRenderer = Renderer(Node(head, "Earrings"), o.At(57));
        rig.GlassesRenderer = Renderer(Node(head, "Glasses"), o.At(58));
        rig.HelmetRenderer = Renderer(Node(head, "Helmet"), o.At(59));
        // No field of the rig receives this renderer, so it is reached through the "Mask" node.
        Renderer(Node(head, "Mask"), o.At(60));

        var handR = Arm(rig, torso, "R", 0.03f, o.At(70));
        var melee = Node(handR, "MeleeWeapon");
        melee.Transform.LocalRotation = -100;
        // At 68 the weapon draws over the head parts (50 to 60) but under the right arm, which
        // starts at 70; its trail lies one step further back.
        rig.PrimaryMeleeWeaponRenderer = Renderer(melee, o.At(68));
        var trail = Renderer(Node(melee, "Trail"), o.At(67));
        // Zero alpha leaves the trail enabled yet invisible until something raises its alpha.
        trail.Color = Color.White.WithAlpha(0);
        trail.Additive = true;
        rig.PrimaryMeleeWeaponTrailRenderer = trail;
        rig.MeleeWeaponHolder = melee;
        Firearm(rig, handR, o);

        var anim2 = anim.AddComponent<Animator>();
        anim2.Controller = kit.Controller;
        anim.AddComponent<AnimationEvents>();
        rig.Animator = anim2;
        rig.Expressions = kit.CreateExpressions(expressionKind);
        // Runs after the renderer lists, holders, animator and expressions are set, so it can rely
        // on all of them.
        rig.Initialize();
        return rig;
    }

    /// <summary>
    /// Builds upper arm, forearm and hand as a chain, using offsets 0 to 6 from the given order,
    /// and returns the hand so that Build can attach weapons to it. The hand gets a body renderer
    /// but no armour.
    /// </summary>
    private static GameObject Arm(Character rig, GameObject torso, string side, float x, int order)
    {
        var arm = Node(torso, "Arm" + side + "[1]", x, 0.31f);
        Body(rig, arm, order);
        Armor(rig, arm, "ArmorArm" + side, order + 1);
        var fore = Node(arm, "Forearm" + side, 0, -0.17f);
        Body(rig, fore, order + 2);
        Armor(rig, fore, "ArmorForearm" + side, order + 3);
        var hand = Node(fore, "Hand" + side, 0, -0.16f);
        Body(rig, hand, order + 6);
        if (side == "L")
        {
            Renderer(Node(hand, "Shield"), order + 7);
            Renderer(Node(hand, "Supplies"), order + 8);
            // One below the arm's own order puts the bow behind the whole arm: 9 when the arm
            // starts at 10.
            Renderer(Node(hand, "Bow"), order - 1);
        }
        return hand;
    }

    private static void Leg(Character rig, GameObject pelvis, string side, float x, int order)
    {
        var leg = Node(pelvis, "Leg[" + side + "]", x, -0.03f);
        Body(rig, leg, order);
        Armor(rig, leg, "ArmorLeg[" + side + "]", order + 1);
        var shin = Node(leg, "Shin[" + side + "]", 0, -0.2f);
        Body(rig, shin, order + 2);
        Armor(rig, shin, "ArmorShin[" + side + "]", order + 3);
    }

    private static void Firearm(Character rig, GameObject handR, Orders o)
    {
        var gun = Node(handR, "Firearm");
        gun.Transform.LocalRotation = -90;
        rig.FirearmHolder = gun;
        // Order of the list: 0 rifle, 1 scope, 2 stock, 3 magazine, 4 barrel, 5 slide.
        rig.FirearmRenderers.Add(Renderer(Node(gun, "Rifle"), o.At(74)));
        rig.FirearmRenderers.Add(Renderer(Node(gun, "Scope"), o.At(77)));
        rig.FirearmRenderers.Add(Renderer(Node(gun, "Stock"), o.At(73)));
        // The sprite sits on a child of "MagazineTransform", so moving that parent carries the
        // magazine along without touching the sprite's own local position. The slide is nested the
        // same way.
        rig.FirearmRenderers.Add(Renderer(Node(Node(gun, "MagazineTransform"), "Magazine"), o.At(73)));
        rig.FirearmRenderers.Add(Renderer(Node(gun, "Barrel"), o.At(74)));
        rig.FirearmRenderers.Add(Renderer(Node(Node(gun, "SlideTransform"), "Slide"), o.At(75)));
        var fire = Node(gun, "FirePoint", 0.42f, 0.04f);
        rig.Firearm.FirePoint = fire.Transform;
        // The flash is drawn on the fire point's own node, so it follows the muzzle, and 78 puts
        // it above every other part of the rig. It starts disabled.
        var flash = Renderer(fire, o.At(78));
        flash.Sprite = new Sprite("rig_muzzleflash", 34, 22, new Vector2(0.1f, 0.5f));
        flash.Additive = true;
        flash.Enabled = false;
        rig.Firearm.MuzzleFlash = flash;
    }

    private static void Body(Character rig, GameObject bone, int order) => rig.BodyRenderers.Add(Renderer(bone, order));

    private static void Armor(Character rig, GameObject bone, string name, int order) => rig.ArmorRenderers.Add(Renderer(Node(bone, name), order));

    /// <summary>
    /// The new object joins its parent's world, and x and y are offsets from that parent, not world
    /// positions.
    /// </summary>
    private static GameObject Node(GameObject parent, string name, float x = 0, float y = 0)
    {
        var o = new GameObject(parent.World, name, parent);
        o.Transform.LocalPosition = new Vector2(x, y);
        return o;
    }

    private static SpriteRenderer Renderer(GameObject o, int order)
    {
        var r = o.AddComponent<SpriteRenderer>();
        r.SortingLayer = SortingLayers.Characters;
        r.SortingOrder = order;
        return r;
    }

    private readonly record struct Orders(int Base)
    {
        public int At(int n) => Base + n;
    }
}
