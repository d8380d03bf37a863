/*
 * Keys the entries of a KitLibrary; RigParts builds most single-sprite names from the member
 * names, as Head gives "rig_head".
 */
namespace Dunmarrow.Game.kit;

/// <summary>The part groups of a sprite library.</summary>
public enum SpriteGroup
{
    Head,
    Ears,
    Hair,
    Eyebrows,
    Eyes,
    Mouth,
    Beard,
    Body,
    Helmet,
    Glasses,
    Mask,
    Earrings,
    Armor,
    Cape,
    Back,
    MeleeWeapon1H,
    MeleeWeapon2H,
    MeleeWeaponTrail1H,
    MeleeWeaponTrail2H,
    Bow,
    Firearms1H,
    Firearms2H,
    Shield,
    Supplies,
}
