using System.Collections;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Time;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>
/// Drop boxes and the permanent buffs they give: a box draws one content of its tier's weighted table and
/// pays money or diamonds (flying in after a short delay) or raises one of the 14 buffs at once.
/// </summary>
public partial class mergeAmunitionController : GameComponent
{
    // Pickup templates.
    public GameObject coinCashPrefab = null!;
    public GameObject diamondPrefab = null!;

    /// <summary>Diamonds for the bought box (tier 3) and for opening a waiting box without a video.</summary>
    public int buyOpenBoxValue;
    public int openDropBoxDiamondValue;

    public shopAmmunitionBaseParm shopAunitionBasePara = new();

    /// <summary>The contents tables by tier 0..3.</summary>
    public shopAmmunitionBoxAttri[] shopAumunitionBox = Array.Empty<shopAmmunitionBoxAttri>();

    /// <summary>Game seconds between opening a box and its money or diamonds setting off.</summary>
    public float payoutDelay = 2f;

    /// <summary>Index in the waiting list of the box the drop-box window shows.</summary>
    public int currOpenBoxSelectIndex;

    private mergeGameController G => Game ?? throw new InvalidOperationException("The drop boxes run only inside a game.");

    protected override void Start() => currOpenBoxSelectIndex = 0;

    /// <summary>Opens one box of the tier: draws, pays or applies, shows the result, refreshes the status.</summary>
    public void getAmunitions(int tier)
    {
        var game = G;
        var table = shopAumunitionBox[Math.Clamp(tier, 0, shopAumunitionBox.Length - 1)].attri;
        var type = table[SupplyRules.draw(table, World.Random)].type;
        double value = 0;
        switch (type)
        {
            case AMUNITION_BOX_ITEM_TYPE.GET_MONEY:
                var monster = game.currMonster ?? throw new InvalidOperationException("No monster to price the money by.");
                var worth = game.dataController.caculateMonsterGoldWorth(monster.monsterAttri.maxCurrLife, game.gameStutasData!.gameData.gameLevel, false, 1f, 1f, 1f);
                var (min, max) = SupplyRules.moneyFactor(tier);
                value = worth * World.Random.Range(min, max);
                StartCoroutine(specialToGetMoneyAndDiamond(0, value, payoutDelay));
                break;
            case AMUNITION_BOX_ITEM_TYPE.GET_DIAMOND:
                var (dmin, dmax) = SupplyRules.diamonds(tier);
                value = World.Random.Range(dmin, dmax);
                StartCoroutine(specialToGetMoneyAndDiamond(1, value, payoutDelay));
                break;
            default:
                applyBuff(game, type);
                break;
        }
        game.stats.boxesOpened++;
        var hub = game.UIController ?? throw new InvalidOperationException("The game has no interface hub.");
        hub.getNewAmunitionWindowEffect(type, value);
        hub.refreshGameStatusIndicatorUI();
    }

    /// <summary>Takes the opened box off the waiting list and keeps the selection inside it.</summary>
    public void finishOpenDropBox()
    {
        var list = G.gameStutasData!.gameData.monsterBossDropBox;
        if (currOpenBoxSelectIndex < 0 || currOpenBoxSelectIndex >= list.Count)
        {
            return;
        }
        list.RemoveAt(currOpenBoxSelectIndex);
        if (list.Count > 0 && currOpenBoxSelectIndex >= list.Count && currOpenBoxSelectIndex > 0)
        {
            currOpenBoxSelectIndex--;
        }
    }

    /// <summary>After <paramref name="delay"/> game seconds pays <paramref name="num"/> as money (type 0) or diamonds (type 1) in flying pickups.</summary>
    public IEnumerator specialToGetMoneyAndDiamond(int type, double num, float delay)
    {
        yield return new WaitSeconds(delay, false);
        var balance = G.dataController;
        if (type == 0)
        {
            var count = balance.caculateMonsterDieGoldDropNum(num);
            var each = balance.caculateMonsterDropGoldValues(num, false);
            for (var i = 0; i < count; i++)
            {
                spawnPickup(coinCashPrefab, each);
            }
        }
        else
        {
            for (var i = 0; i < (int)num; i++)
            {
                spawnPickup(diamondPrefab, 1);
            }
        }
    }

    private void applyBuff(mergeGameController game, AMUNITION_BOX_ITEM_TYPE type)
    {
        var buffs = game.gameStutasData!.gameData.shopAmunitionAttri;
        var item = SupplyRules.step(buffs, shopAunitionBasePara, type);
        game.stats.buffSteps++;
        if (type is AMUNITION_BOX_ITEM_TYPE.GET_VIOLENT or AMUNITION_BOX_ITEM_TYPE.Get_Fury)
        {
            (game.heroSkill ?? throw new InvalidOperationException("The game has no skill controller.")).updateSkillDurationStateByAmunitionItem();
        }
        else if (type == AMUNITION_BOX_ITEM_TYPE.GET_HERO_DEFENSE)
        {
            var hero = game.currentHeroAttribute ?? throw new InvalidOperationException("No hero yet.");
            hero.defence = game.dataController.caculateTolvaneDefenseValue(hero.heroEquipment.armorCurrUse.ID, hero.heroAllAbilityBonus + item.value);
        }
    }

    private void spawnPickup(GameObject template, double value)
    {
        var p = Transform.Position;
        var x = World.Random.Range(-0.8f, 0.8f);
        var y = World.Random.Range(-0.8f, 0.8f);
        var o = World.Pool.Spawn(template, new System.Numerics.Vector3(p.X + x, p.Y + y, template.Transform.Z), template.Transform.Rotation);
        var coin = o.GetComponent<HeroCoins>() ?? throw new InvalidOperationException($"'{template.Name}' has no pickup component.");
        coin.currCoinValue = value;
        coin.startInstantFly();
    }
}
