using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>The drop box of a killed boss: which rule gives which box, and the rate the buffs give the roll.</summary>
public class BossDropTests
{
    /// <summary>Kills one boss at the level and scene; the box kind it dropped (1-based), or 0.</summary>
    private static int KillBoss(BattleFixture b, int level, int scene)
    {
        b.Data.gameLevel = level;
        b.Data.gameSceneIndex = scene;
        b.Monster.reBornMonster(true, level);
        var before = b.Data.monsterBossDropBox.Count;
        b.Monster.monsterGetExtraHit(1e15);
        Assert.Equal(0, b.Monster.monsterAttri.life);
        return b.Data.monsterBossDropBox.Count > before ? b.Data.monsterBossDropBox[^1] + 1 : 0;
    }

    /// <summary>The roll always passes ((4 + 1) x 0.2 = 1) and always picks the second box.</summary>
    private static BattleFixture RollGivesBoxTwo()
    {
        var b = new BattleFixture();
        b.Data.shopAmunitionAttri.bossBoxDropRateAdd.value = 4;
        b.Controller.dataController.mergeMonsterBossDropItemRate.Clear();
        b.Controller.dataController.mergeMonsterBossDropItemRate.AddRange(new[] { 0f, 1f, 0f });
        return b;
    }

    // The buff panel unlocks at level 3.
    [Theory]
    [InlineData(2, 0, 1)] // one level before the unlock in scene 0: always the first box, whatever the roll
    [InlineData(3, 0, 2)] // from there on: what the roll gives
    [InlineData(7, 2, 2)]
    [InlineData(1, 0, 0)] // below that in scene 0: none
    [InlineData(1, 1, 2)] // below that in another scene: what the roll gives
    public void A_boss_drops_the_box_its_level_and_scene_allow(int level, int scene, int expected)
    {
        using var b = RollGivesBoxTwo();
        Assert.Equal(3, b.Controller.dataController.AumulationFucUnlockLvl);

        Assert.Equal(expected, KillBoss(b, level, scene));
    }

    [Fact]
    public void The_box_ability_multiplies_the_shop_buff_and_adds_nothing_without_it()
    {
        // Shop buff 2 with the ability at 1: (2 x 2 + 1) x 0.2 = 1, every boss drops.
        using var b = RollGivesBoxTwo();
        b.Data.shopAmunitionAttri.bossBoxDropRateAdd.value = 2;
        b.Data.heroUpdateAbilitys[(int)ABILITY_TYPE.DROP_BOX_RATE_BONUS].isUnlocked = true;
        b.Ability(ABILITY_TYPE.DROP_BOX_RATE_BONUS).currEffectValue = 1;
        var drops = 0;
        for (var i = 0; i < 20; i++)
        {
            drops += KillBoss(b, 5, 0) > 0 ? 1 : 0;
        }
        Assert.Equal(20, drops);

        // No shop buff: the ability multiplies nothing, the roll passes one time in five.
        b.Data.shopAmunitionAttri.bossBoxDropRateAdd.value = 0;
        b.Ability(ABILITY_TYPE.DROP_BOX_RATE_BONUS).currEffectValue = 4;
        drops = 0;
        for (var i = 0; i < 40; i++)
        {
            drops += KillBoss(b, 5, 0) > 0 ? 1 : 0;
        }
        Assert.InRange(drops, 1, 20);
    }
}
