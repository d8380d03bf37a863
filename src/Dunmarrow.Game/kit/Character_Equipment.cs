using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Game.kit;

public sealed partial class Character
{
    /// <summary>Puts a blade (and its trail) in the front hand; no sprites leave the rig unarmed.</summary>
    public void EquipMeleeWeapon(Sprite? weapon, Sprite? trail, bool twoHanded = false)
    {
        PrimaryMeleeWeapon = weapon;
        Show(PrimaryMeleeWeaponTrailRenderer, trail);
        WeaponType = twoHanded ? WeaponType.Melee2H : WeaponType.Melee1H;
        Initialize();
    }

    /// <summary>Puts a gun in the hands: its part sprites and the record it shoots by.</summary>
    public void EquipFirearm(IReadOnlyList<Sprite>? firearm, FirearmParams? parameters, bool twoHanded = false)
    {
        FirearmSprites = firearm == null ? new List<Sprite>() : new List<Sprite>(firearm);
        Firearm.Params = parameters;
        WeaponType = twoHanded ? WeaponType.Firearms2H : WeaponType.Firearms1H;
        Initialize();
    }

    public void EquipHelmet(Sprite? helmet)
    {
        Helmet = helmet;
        Initialize();
    }

    public void EquipArmor(IReadOnlyList<Sprite>? armor)
    {
        Armor = armor == null ? new List<Sprite>() : new List<Sprite>(armor);
        Initialize();
    }
}
