/*
 * Groups the buffs as named fields, each starting with its own item at level 0 and value 0. The
 * declaration order is the numbering that shopAmmunitionBaseParm.At follows, from 0 for
 * violentDurationAdd to 13 for reduceBossMonsterLifePercent.
 */
namespace Dunmarrow.Game.model;

/// <summary>The fourteen permanent buffs won from drop boxes.</summary>
public sealed class shopAmmunition
{
    public shopAmmunitionItem violentDurationAdd = new();
    public shopAmmunitionItem airStrikeDamageAdd = new();
    public shopAmmunitionItem furyDurationAdd = new();
    public shopAmmunitionItem criticalRateAdd = new();
    public shopAmmunitionItem criticalDamageAdd = new();
    public shopAmmunitionItem doubleAtkRateAdd = new();
    /// <summary>
    /// mergeBattleBackground multiplies its scroll pace by 1 + value, so 0.1 scrolls the ground 1.1
    /// times as fast.
    /// </summary>
    public shopAmmunitionItem moveSpeedAdd = new();
    public shopAmmunitionItem bossDurationAdd = new();
    public shopAmmunitionItem moneyGetFromDieMonsterAdd = new();
    public shopAmmunitionItem bossBoxDropRateAdd = new();
    public shopAmmunitionItem heroAtkAdd = new();
    public shopAmmunitionItem heroDefenseAdd = new();
    public shopAmmunitionItem reduceNomalMonsterLifePercent = new();
    public shopAmmunitionItem reduceBossMonsterLifePercent = new();
}
