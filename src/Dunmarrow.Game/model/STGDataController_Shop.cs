/*
 * Prices shop items, board cells and pet upgrades, and derives pet attack and damage from level.
 * Costs grow exponentially with the count or level, while pet strength grows linearly. The methods
 * keep no state, but those for pets and shop items read per-pet or per-item tables, so their index
 * must lie within them.
 */
namespace Dunmarrow.Game.model;

public sealed partial class STGDataController
{
    public double caculateTolvaneBuyItemCost(int n) => RoundSmallUp((Math.Pow(1.052, n + 1) - Math.Pow(1.052, n)) / 0.073);

    public double caculateTolvaneShopBuyItemCost(int id, int n) =>
        RoundSmallUp(petBaseCost[id] / 30 * (Math.Pow(1.052, n + 1) - Math.Pow(1.052, n)) / 0.073);

    public double caculateTolvaneSellItemCost(int id, int n) => Math.Pow(2, id);

    public float caculateTolvaneShopBuyItemDiamondCost(int id) => id < 2 ? 1f : (id - 1) * (id - 1) + 1f;

    /// <summary>
    /// The prices for 4 and 5 cells are fixed and take no discount; from 6 on, each further cell
    /// multiplies the price by 1.075^20, about 4.2.
    /// </summary>
    public double caculateTolvaneCellPurchaseCost(int cells, float discount) => cells switch
    {
        4 => 10,
        5 => 35,
        _ => Math.Pow(1.075, 20 * cells - 95) * 30 * 3 * (1 - (double)discount),
    };

    public int caculateTolvaneCellPurchaseDiamondCost(int cells, float discount) => Math.Min(10 * cells - 60, 30);

    public double caculateTolvanePetNormalAtkUpdateCost(int pet, int baseLevel, int count, float discount) =>
        Math.Pow(1.065, baseLevel + count * tolvanePetNomalCostConstant[pet]) * 25 * 3 * (1 - (double)discount);

    public double caculateTolvanePetSkillUpdateCost(int pet, int baseLevel, int count, float discount) =>
        Math.Pow(1.075, baseLevel + count * tolvanePetSkillCostConstant[pet]) * 31 * 3 * (1 - (double)discount);

    public double caculateTolvanePetNormalAtk(float factor, double heroDps, int level, float step, float k)
    {
        var growth = level * step + 1f;
        return Math.Max(factor * heroDps * growth * k, 1);
    }

    public double caculateTolvanePetSkillAtk(float factor, double normalAttack, int level, float step, float k)
    {
        var growth = level * step + 1f;
        return factor * normalAttack * growth * k;
    }

    public double caculatePetUpdateCost(int level, int pet, int steps, float discount) =>
        petBaseCost[pet] * Math.Pow(1.082, level) * (Math.Pow(1.082, steps) - 1) / 0.82 * (1 - (double)discount);

    /// <summary>
    /// Solves caculatePetUpdateCost for steps, so the constants 0.82 and 1.082 must change in both.
    /// With base cost 100, level 0, no discount and 25 money, log(1.205) / log(1.082) = 2.37 gives
    /// 2 steps, costing 20.8. The minimum of 1 holds even when money is short.
    /// </summary>
    public int caculatePetMaxUpdateLevel(double money, int pet, int level, float discount)
    {
        var n = (int)Math.Floor(Math.Log(money * 0.82 / (petBaseCost[pet] * (1 - (double)discount) * Math.Pow(1.082, level)) + 1) / Math.Log(1.082));
        return Math.Max(n, 1);
    }

    public double caculatePetDPS(int pet, int level, float k) => petBaseCost[pet] / 10 * level * k;

    /// <summary>
    /// Damage is linear in level, so the gain depends on steps and not on the starting level.
    /// </summary>
    public double caculatePetUpdateDPS(int pet, int level, int steps, float k) => caculatePetDPS(pet, level + steps, k) - caculatePetDPS(pet, level, k);

    private static double RoundSmallUp(double c) => c < 1000 ? Math.Ceiling(c) : c;
}
