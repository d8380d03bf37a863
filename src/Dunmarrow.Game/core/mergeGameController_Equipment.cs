namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Equips an item level of a kind on the hero and recomputes what depends on it.</summary>
    public void tolvaneEquip(int id, EQUIPMENT_SPRITE_TYPE kind)
    {
        var equip = currentHeroAttribute?.heroEquipment;
        if (equip == null)
        {
            return;
        }
        switch (kind)
        {
            case <= EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H:
                equip.weaponCurrUse.ID = id;
                equip.weaponCurrUse.type = kind;
                break;
            case EQUIPMENT_SPRITE_TYPE.ARMOR:
                equip.armorCurrUse.ID = id;
                break;
            case EQUIPMENT_SPRITE_TYPE.HELMET:
                equip.helmetCurrUse.ID = id;
                break;
        }
        refreshStatus();
    }

    /// <summary>Attack per hit of a weapon level with the worn armour and helmet.</summary>
    public double getHeroAttackValue(EQUIPMENT_SPRITE_TYPE kind, int id)
    {
        if (kind > EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H || currentHeroAttribute == null)
        {
            return 0;
        }
        const float rate = 60f;
        var attack = dataController.caculateTolvaneWeaponAttackValue(id, 0, rate);
        totalHeroDPS = dataController.caculateTolvaneDPS(attack, rate);
        return attack;
    }
}
