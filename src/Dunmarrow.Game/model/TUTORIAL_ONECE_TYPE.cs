namespace Dunmarrow.Game.model;

/// <summary>One-time hints; each is stored under "finishMerge" + its name + "Tutorial2019".</summary>
public enum TUTORIAL_ONECE_TYPE
{
    EQUIP_CHANGE_ARMOR = 0,
    EQUIP_CHANGE_HELMET = 1,
    HERO_ATTRI_UPDATE = 2,
    AUTO_MERGE = 3,
    ABILITY_USE = 4,
    PET_GET = 5,
    PET_ATTRI = 6,
    AUMULATION_ATTRI = 7,
}
