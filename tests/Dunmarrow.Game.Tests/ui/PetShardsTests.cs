/*
 * Checks how pet shards are won from kills and from direct grants, and how a full count turns into
 * an unlocked pet. Each test builds its own PetFixture, sets scene, level and drop tables, then
 * calls the UI controller or kills real monsters and reads the saved pet attributes. Kills go
 * through showDropPetShardsEffect and depend on a roll, while grants go through
 * showSurpriseDropPetShardsEffect and name their amount. The unlock comes from a delayed check, so
 * those tests move the game clock around the two-second mark.
 */
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.hero;

namespace Dunmarrow.Game.Tests.ui;

public class PetShardsTests
{
    /// <summary>
    /// Counts unlock events by splitting the analytics text at the event's name: n occurrences cut
    /// it into n + 1 pieces, so one is taken off. A file that does not exist yet counts as no
    /// events.
    /// </summary>
    private static int Unlocks(PetFixture f)
    {
        var path = f.Combat.Host.World.Services.Analytics.Path;
        if (!File.Exists(path))
        {
            return 0;
        }
        // Sharing for reading and writing lets the file be opened even while the running game
        // still holds it open for writing.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd().Split("\"PetUnlocked:ZOMBIE_PET\"").Length - 1;
    }

    private static void SetScene(PetFixture f, int scene, int level)
    {
        f.Data.gameSceneIndex = scene;
        f.Data.gameLevel = level;
    }

    // The first scene opens its shards with the level just below the unlock level (5): that boss always drops,
    // bosses roll from level 5, normal kills only above it; later scenes roll every kill.
    [Theory]
    [InlineData(0, 4, true, 0f, 3, 7)]
    [InlineData(0, 4, false, 1f, 0, 0)]
    [InlineData(0, 5, false, 1f, 0, 0)]
    [InlineData(0, 3, true, 1f, 0, 0)]
    [InlineData(0, 5, true, 1f, 3, 7)]
    [InlineData(0, 6, false, 1f, 1, 2)]
    [InlineData(0, 6, false, 0f, 0, 0)]
    [InlineData(1, 1, false, 1f, 1, 2)]
    [InlineData(1, 1, true, 1f, 3, 7)]
    public void A_kill_rolls_shards_of_the_scenes_pet_by_scene_level_and_kind(int scene, int level, bool boss, float rate, int min, int max)
    {
        using var f = new PetFixture();
        SetScene(f, scene, level);
        var balance = f.Combat.Controller.dataController;
        // maxNum is exclusive: 1 to 3 gives 1 or 2 shards and 3 to 8 gives 3 to 7, which are the
        // ranges in the rows.
        balance.mergeMonsterDropShardAttrib = new MonsterDropShardsAttri { rate = rate, minNum = 1, maxNum = 3 };
        balance.mergeMonsterBossDropShardAttrib = new MonsterDropShardsAttri { rate = rate, minNum = 3, maxNum = 8 };

        f.Combat.Controller.UIController!.showDropPetShardsEffect(boss, 1f);

        Assert.InRange(f.Data.petAttributes[scene].currShardsNum, min, max);
        Assert.Equal(min > 0, f.Combat.Host.World.Find("MainCanvas/battleHud/petShardsEffectUI")!.ActiveSelf);
        // The shards must go to the scene's own pet, so another pet is checked to have stayed at
        // 0.
        Assert.Equal(0, f.Data.petAttributes[scene == 0 ? 1 : 0].currShardsNum);
    }

    [Fact]
    public void Normal_kills_roll_at_the_configured_rate_times_the_factor()
    {
        using var f = new PetFixture(seed: 7);
        SetScene(f, 2, 3);
        // A need this large keeps the count from filling up, since kills stop adding shards once
        // it is reached.
        f.Pets.petAttribs[2].unlockShardsNum = 1_000_000;
        var balance = f.Combat.Controller.dataController;
        balance.mergeMonsterDropShardAttrib = new MonsterDropShardsAttri { rate = 0.02f, minNum = 1, maxNum = 2 };

        for (var i = 0; i < 4000; i++)
        {
            f.Combat.Controller.UIController!.showDropPetShardsEffect(false, 2f);
        }

        // 4000 rolls at 4 % give 160 single shards on average.
        Assert.InRange(f.Data.petAttributes[2].currShardsNum, 110, 215);
    }

    // Real kills in the first scene above the pet feature's level: each normal kill rolls the table's rate
    // (every rank at factor 1 here, one shard a drop); bosses are held out with a rate of 0.
    [Fact]
    public void Normal_kills_in_the_first_scene_drop_its_pets_shards_at_the_configured_rate()
    {
        using var f = new PetFixture(seed: 11);
        SetScene(f, 0, 8);
        f.Pets.petAttribs[0].unlockShardsNum = 1_000_000;
        var balance = f.Combat.Controller.dataController;
        balance.mergeMonsterDropShardAttrib = new MonsterDropShardsAttri { rate = 0.25f, minNum = 1, maxNum = 2 };
        balance.mergeMonsterBossDropShardAttrib = new MonsterDropShardsAttri { rate = 0f, minNum = 1, maxNum = 2 };
        balance.normalMonsterClassConfig = balance.normalMonsterClassConfig
            .Select(r => new MonsterClassAttri { rate = r.rate, lifeScale = r.lifeScale, moneyScale = r.moneyScale, petShardRateScale = 1, boxRateScale = r.boxRateScale })
            .ToList();
        var monster = f.Combat.Monster;

        var normal = 0;
        while (normal < 200)
        {
            // The kind is read before the hit, because by the end of the pass the same object
            // stands for the next monster.
            if (!monster.monsterAttri.isBoss)
            {
                normal++;
            }
            monster.monsterGetPetHit(1e300);
            // The corpse slides off and the next wave's monster comes.
            for (var i = 0; i < 600 && monster.monsterAttri.life <= 0; i++)
            {
                f.Combat.Host.Step();
            }
            Assert.True(monster.monsterAttri.life > 0);
        }

        // 200 rolls at 25 % give 50 shards on average (sd 6.1); a rank factor of 1.5 would give 75.
        Assert.InRange(f.Data.petAttributes[0].currShardsNum, 32, 68);
        Assert.All(f.Data.petAttributes.Skip(1), p => Assert.Equal(0, p.currShardsNum));
        Assert.Equal(0, f.Data.gameSceneIndex);
    }

    [Fact]
    public void A_grant_completing_the_count_unlocks_the_pet_two_seconds_later_with_one_notice_and_one_event()
    {
        using var f = new PetFixture();
        SetScene(f, 0, 8);
        f.Pets.petAttribs[0].unlockShardsNum = 10;
        f.Data.petAttributes[0].currShardsNum = 8;
        var ui = f.Combat.Controller.UIController!;
        // The list need not be empty at this point, so only its growth is compared.
        var notices = ui.unlockShowList.Count;

        ui.showSurpriseDropPetShardsEffect(3);
        // A grant is not cut at the need: 8 + 3 gives 11 of 10, whereas kills stop at the need.
        Assert.Equal(11, f.Data.petAttributes[0].currShardsNum);
        f.Seconds(1.9);
        Assert.False(f.Data.petAttributes[0].isUnlocked);
        f.Seconds(0.2);

        Assert.True(f.Data.petAttributes[0].isUnlocked);
        Assert.Equal(notices + 1, ui.unlockShowList.Count);
        Assert.Equal(1, Unlocks(f));
        f.Seconds(3);
        Assert.Equal(1, Unlocks(f));
    }

    [Fact]
    public void Two_grants_within_two_seconds_make_one_check_two_seconds_after_the_second()
    {
        using var f = new PetFixture();
        SetScene(f, 0, 8);
        f.Pets.petAttribs[0].unlockShardsNum = 10;
        var ui = f.Combat.Controller.UIController!;
        ui.showSurpriseDropPetShardsEffect(6);
        f.Seconds(1.5);
        // The first grant leaves 6 of 10 and the second makes 12. A check timed from the first
        // would be due at 2.0 s; the pet is still locked at 3.4 s and open at 3.6 s, so the second
        // grant sets the time, 3.5 s.
        ui.showSurpriseDropPetShardsEffect(6);
        f.Seconds(1.9);
        Assert.False(f.Data.petAttributes[0].isUnlocked);
        f.Seconds(0.2);
        Assert.True(f.Data.petAttributes[0].isUnlocked);
        Assert.Equal(1, Unlocks(f));
    }

    [Fact]
    public void A_grant_for_a_pet_with_its_full_count_is_dropped()
    {
        using var f = new PetFixture();
        SetScene(f, 0, 8);
        f.Pets.petAttribs[0].unlockShardsNum = 10;
        f.Data.petAttributes[0].currShardsNum = 10;
        f.Combat.Controller.UIController!.showSurpriseDropPetShardsEffect(3);
        Assert.Equal(10, f.Data.petAttributes[0].currShardsNum);
        Assert.Equal(0, f.Combat.Controller.stats.petShardsDropped);
    }

    [Fact]
    public void Kills_that_complete_the_count_stop_at_it_and_unlock_the_pet()
    {
        using var f = new PetFixture();
        SetScene(f, 0, 8);
        f.Pets.petAttribs[0].unlockShardsNum = 10;
        f.Data.petAttributes[0].currShardsNum = 9;
        // With maxNum exclusive each kill is worth exactly 2: the first takes 9 to the need of 10
        // and not to 11, the second adds nothing.
        f.Combat.Controller.dataController.mergeMonsterDropShardAttrib = new MonsterDropShardsAttri { rate = 1, minNum = 2, maxNum = 3 };
        var ui = f.Combat.Controller.UIController!;

        ui.showDropPetShardsEffect(false, 1f);
        ui.showDropPetShardsEffect(false, 1f);
        Assert.Equal(10, f.Data.petAttributes[0].currShardsNum);
        f.Seconds(2.1);
        Assert.True(f.Data.petAttributes[0].isUnlocked);
        Assert.Equal(1, Unlocks(f));
    }
}
