/*
 * Opens supply boxes rigged to hold one known item during a battle and checks the figures that
 * follow. The duration and defence tests go through Open, which also sets the size of the buff,
 * and read the result straight after it. The money test fills box 2 itself, because its payout
 * comes later and is followed through the coin pool and the notice text.
 */
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.monsters;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>A box's buff acts at once on what reads it: skill durations, the hero's defence, the money worth.</summary>
public sealed class BuffReaderTests
{
    /// <summary>
    /// Puts a single item with show rate 1 into box 0 and resets its buff to zero, so that the
    /// outcome depends on the given increment alone.
    /// </summary>
    private static void Open(BattleFixture b, AMUNITION_BOX_ITEM_TYPE type, float increment)
    {
        var boxes = b.Controller.amunitionController!;
        boxes.shopAumunitionBox[0] = new shopAmmunitionBoxAttri { attri = { new shopAmmunitionItemAttri { type = type, showRate = 1 } } };
        // One index serves both the buff list and the properties of shopAmmunitionBaseParm, with
        // enum value 2 giving index 0. The enum, the buffs and the order of those properties must
        // therefore stay in step.
        var i = (int)type - 2;
        SupplyRules.buff(b.Data.shopAmunitionAttri, i).value = 0;
        // The new parameter object is assigned to the controller and filled in the same statement,
        // so the box opened next already reads the increment.
        typeof(shopAmmunitionBaseParm).GetProperties()[i].SetValue(boxes.shopAunitionBasePara = new shopAmmunitionBaseParm(), increment);
        boxes.getAmunitions(0);
    }

    // Violent lengthens boost skill 0 and fury skill 2, each from its base duration of 20 s (skills.json).
    [Theory]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.GET_VIOLENT, 0, 21f, 20f)]
    [InlineData(AMUNITION_BOX_ITEM_TYPE.Get_Fury, 2, 20f, 21f)]
    public void A_duration_buff_lengthens_its_own_skill_only(AMUNITION_BOX_ITEM_TYPE type, int skill, float skill0, float skill2)
    {
        using var b = new BattleFixture();
        Open(b, type, 1f);
        var p = b.Controller.heroSkill!.heroBoostSkillParameter;
        // The skill number stands on both sides only so that a failure message names it.
        Assert.Equal((skill, skill0, skill2), (skill, p[0].updatedDuration, p[2].updatedDuration));
    }

    [Fact]
    public void The_defence_buff_recomputes_the_defence_from_the_worn_armour()
    {
        // Armour ID 3, ability bonus 0.5, buff 0.25: 2^3 x (0.5 + 0.25 + 1) = 14.
        using var b = new BattleFixture();
        // Armour and ability bonus are set before the box is opened, because opening it is what
        // triggers the recomputation.
        b.Hero.heroEquipment.armorCurrUse.ID = 3;
        b.Hero.heroAllAbilityBonus = 0.5f;
        Open(b, AMUNITION_BOX_ITEM_TYPE.GET_HERO_DEFENSE, 0.25f);
        Assert.Equal(14, b.Hero.defence, 6);
    }

    [Fact]
    public void A_golden_money_box_pays_its_worth_times_230_to_349_two_seconds_later_in_ten_coins()
    {
        // Life 1000 at level 200: worth 1000 x 0.12 + 150 x 0.02 = 123.
        using var b = new BattleFixture();
        b.Data.gameLevel = 200;
        b.Monster.monsterAttri.maxCurrLife = 1000;
        var boxes = b.Controller.amunitionController!;
        boxes.shopAumunitionBox[2] = new shopAmmunitionBoxAttri { attri = { new shopAmmunitionItemAttri { type = AMUNITION_BOX_ITEM_TYPE.GET_MONEY, showRate = 1 } } };
        var coin = b.Monster.coinCashPrefab!;
        var before = b.Game.Host.World.Pool.CountSpawned(coin);
        boxes.getAmunitions(2);
        // Stopping at 1.9 s and again at 2.1 s brackets the two-second delay.
        b.Game.Host.Advance(1.9);
        Assert.Equal(before, b.Game.Host.World.Pool.CountSpawned(coin));
        b.Game.Host.Advance(0.2);
        Assert.Equal(before + 10, b.Game.Host.World.Pool.CountSpawned(coin));
        var text = b.Game.Host.World.Require("MainCanvas/amunitionNoticeWindow/panel/equip_value_txt").GetComponent<Dunmarrow.Engine.UI.Text>()!.Value;
        // 123 x 230 = 28 290 up to 123 x 349 = 42 927, shown in thousands.
        Assert.EndsWith("K", text);
        // The K is cut off before parsing. The top value, 42.927, may be shown as 42.93, so the
        // upper limit is rounded up.
        Assert.InRange(double.Parse(text[..^1], System.Globalization.CultureInfo.InvariantCulture), 28.29, 42.93);
    }
}
