using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Game.kit;

/// <summary>
/// The kit's sprite vocabulary: which sprite a library entry of a group makes, at what pixel size and
/// pivot. A single-part sprite is named after its group ("rig_head"); the parts of a body, an armour or
/// a gun are named like the renderers they go on ("Torso", "ArmorTorso", "Magazine"). The sprite's
/// collection is "collection/name" of its entry, so the desktop draws each look from its own recipe.
/// </summary>
public static class RigParts
{
    /// <summary>Parts of a body, named like their bones.</summary>
    public static readonly string[] BodyParts = ["Pelvis", "Torso", "ArmL", "ArmR", "ForearmL", "ForearmR", "HandL", "HandR", "Leg", "Shin"];

    /// <summary>Parts of an armour, named like the armour renderers on the bones.</summary>
    public static readonly string[] ArmorParts = ["ArmorPelvis", "ArmorTorso", "ArmorArmL", "ArmorArmR", "ArmorForearmL", "ArmorForearmR", "ArmorLeg", "ArmorShin"];

    /// <summary>Gun parts in the order of a rig's firearm renderers.</summary>
    public static readonly string[] FirearmParts = ["Rifle", "Scope", "Stock", "Magazine", "Barrel", "Slide"];

    public static readonly string[] Firearm1HDefault = ["Rifle", "Magazine", "Slide"];
    public static readonly string[] Firearm2HDefault = ["Rifle", "Magazine"];

    /// <summary>The name of the single sprite an entry of <paramref name="group"/> makes.</summary>
    public static string SpriteName(SpriteGroup group) => group switch
    {
        SpriteGroup.MeleeWeapon1H => "rig_melee1h",
        SpriteGroup.MeleeWeapon2H => "rig_melee2h",
        SpriteGroup.MeleeWeaponTrail1H or SpriteGroup.MeleeWeaponTrail2H => "rig_trail",
        _ => "rig_" + group.ToString().ToLowerInvariant(),
    };

    /// <summary>True for the groups whose entries are part lists rather than one sprite.</summary>
    public static bool IsMultiPart(SpriteGroup group) =>
        group is SpriteGroup.Body or SpriteGroup.Armor or SpriteGroup.Firearms1H or SpriteGroup.Firearms2H;

    /// <summary>Pixel size and pivot of a sprite of this name in this group.</summary>
    public static (int W, int H, Vector2 Pivot) Size(string name, SpriteGroup group)
    {
        var part = name.StartsWith("Armor", StringComparison.Ordinal) && name.Length > 5 ? name[5..] : name;
        return part switch
        {
            "Pelvis" => (30, 16, new Vector2(0.5f, 0.5f)),
            "Torso" => (34, 42, new Vector2(0.5f, 0.08f)),
            "ArmL" or "ArmR" => (14, 22, new Vector2(0.5f, 0.88f)),
            "ForearmL" or "ForearmR" => (13, 20, new Vector2(0.5f, 0.88f)),
            "HandL" or "HandR" => (13, 13, new Vector2(0.5f, 0.5f)),
            "Leg" => (16, 24, new Vector2(0.5f, 0.9f)),
            "Shin" => (22, 28, new Vector2(0.36f, 0.92f)),
            "Rifle" or "Scope" or "Stock" or "Magazine" or "Barrel" or "Slide" =>
                group == SpriteGroup.Firearms2H ? (112, 40, new Vector2(0.3f, 0.45f)) : (60, 34, new Vector2(0.28f, 0.4f)),
            _ => group switch
            {
                SpriteGroup.MeleeWeapon1H => (30, 86, new Vector2(0.5f, 0.14f)),
                SpriteGroup.MeleeWeapon2H => (40, 112, new Vector2(0.5f, 0.12f)),
                SpriteGroup.MeleeWeaponTrail1H or SpriteGroup.MeleeWeaponTrail2H => (96, 110, new Vector2(0.2f, 0.12f)),
                SpriteGroup.Bow => (30, 90, new Vector2(0.5f, 0.5f)),
                SpriteGroup.Shield => (36, 44, new Vector2(0.5f, 0.5f)),
                SpriteGroup.Supplies => (22, 22, new Vector2(0.5f, 0.5f)),
                SpriteGroup.Cape or SpriteGroup.Back => (44, 64, new Vector2(0.5f, 0.9f)),
                // Every head part is drawn on the head's own canvas, so they all sit at the head bone.
                _ => (64, 64, new Vector2(0.5f, 0.12f)),
            },
        };
    }

    /// <summary>The sprite of a part of an entry.</summary>
    public static Sprite Create(string spriteName, SpriteGroup group, string collection, string entryName)
    {
        var (w, h, pivot) = Size(spriteName, group);
        return new Sprite(spriteName, w, h, pivot, Sprite.DefaultPixelsPerUnit, collection + "/" + entryName);
    }

    /// <summary>Builds a library entry: its sprite, the trail of a blade, or its part list.</summary>
    public static SpriteGroupEntry CreateEntry(SpriteGroup group, KitEntryData data)
    {
        if (IsMultiPart(group))
        {
            var names = data.sprites ?? (IReadOnlyList<string>)(group switch
            {
                SpriteGroup.Body => BodyParts,
                SpriteGroup.Armor => ArmorParts,
                SpriteGroup.Firearms1H => Firearm1HDefault,
                _ => Firearm2HDefault,
            });
            var list = new List<Sprite>(names.Count);
            foreach (var n in names)
            {
                list.Add(Create(n, group, data.collection, data.name));
            }
            return new SpriteGroupEntry(data.name, data.collection, null, null, list);
        }
        var sprite = Create(SpriteName(group), group, data.collection, data.name);
        Sprite? trail = group switch
        {
            SpriteGroup.MeleeWeapon1H => Create("rig_trail", SpriteGroup.MeleeWeaponTrail1H, data.collection, data.name),
            SpriteGroup.MeleeWeapon2H => Create("rig_trail", SpriteGroup.MeleeWeaponTrail2H, data.collection, data.name),
            _ => null,
        };
        return new SpriteGroupEntry(data.name, data.collection, sprite, trail, Array.Empty<Sprite>());
    }
}
