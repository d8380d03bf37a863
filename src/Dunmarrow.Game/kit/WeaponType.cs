namespace Dunmarrow.Game.kit;

/// <summary>What a rig holds and how it holds it; the re-initialise sets the weapon parts up for it.</summary>
public enum WeaponType
{
    Melee1H = 0,
    Melee2H = 1,
    MeleePaired = 2,
    Bow = 3,
    Firearms1H = 4,
    Firearms2H = 5,
    FirearmsPaired = 6,
    Supplies = 7,
}
