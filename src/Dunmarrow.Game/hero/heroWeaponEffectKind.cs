namespace Dunmarrow.Game.hero;

/// <summary>The four looks a weapon part can show; colour stands for poison.</summary>
public enum heroWeaponEffectKind
{
    None = 0,
    Ice = 1,
    Lightning = 2,
    Fire = 3,
    Colour = 4,
}
