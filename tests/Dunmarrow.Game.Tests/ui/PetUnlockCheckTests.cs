/*
 * Checks that a pet with its full shard count gets unlocked even when the game is restarted or
 * moved to another scene before the delayed check has run. The tests fill the count through a
 * purchase in the shard window, through gifts or by hand. They then advance the host's clock
 * around the two-second mark and read the lock state and, in two of them, the analytics log.
 */
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.Tests.economy;

namespace Dunmarrow.Game.Tests.ui;

// The unlock check of a completed pet must not be lost to what follows the grant within its two seconds.
public class PetUnlockCheckTests
{
    private static int Unlocks(string analyticsPath)
    {
        if (!File.Exists(analyticsPath))
        {
            return 0;
        }
        using var stream = new FileStream(analyticsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd().Split("\"PetUnlocked:ZOMBIE_PET\"").Length - 1;
    }

    // Scene 0 at level 6 with 28 of the zombie's 30 shards: 30 diamonds buy 3 to 7 more (shop entry 8), which completes it.
    private static void BuyCompletingShards(AdsFixture f)
    {
        var s = f.S;
        s.SetLevel(6, 0);
        s.Data.petAttributes[0].currShardsNum = 28;
        s.Hero.diamondNum = 30;
        // The refresh brings up the shard button for a partly filled pet, which the first click
        // needs.
        s.Refresh();
        s.F.Host.Click("MainCanvas/battleHud/petShardBtn");
        s.F.Host.Click("MainCanvas/petFreeShardsWindow/panel/okGemButton");
        Assert.InRange(s.Data.petAttributes[0].currShardsNum, 31, 35);
        Assert.False(s.Data.petAttributes[0].isUnlocked);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("scene change")]
    [InlineData("nothing")]
    public void A_pet_completed_by_a_grant_unlocks_whatever_follows_within_the_delay(string then)
    {
        using var folder = new TempFolder();
        // No using declaration here: the restart case assigns a new fixture to f, and the finally
        // block must dispose whichever one is current.
        var f = new AdsFixture(dataFolder: folder);
        try
        {
            BuyCompletingShards(f);
            f.S.F.Host.Advance(0.5);
            switch (then)
            {
                case "restart":
                    f.Dispose();
                    f = new AdsFixture(dataFolder: folder, firstRun: false);
                    break;
                case "scene change":
                    f.Game.chooseGameBattleScene(1);
                    f.Game.clickChangeSceneBtn();
                    break;
            }
            // This makes 2.5 s since the purchase, past the 2 s of the check; after a restart the
            // new game gets a full 2 s of its own.
            f.S.F.Host.Advance(2);

            var pets = f.S.Data.petAttributes;
            Assert.True(pets[0].isUnlocked);
            // A check made on the newly chosen scene's pet instead of the completed one would show
            // up here or in the line above.
            Assert.False(pets[1].isUnlocked);
            Assert.Equal(1, Unlocks(f.S.F.Host.World.Services.Analytics.Path));
        }
        finally
        {
            f.Dispose();
        }
    }

    [Fact]
    public void A_gift_for_a_full_but_locked_pet_adds_nothing_and_unlocks_it_two_seconds_later()
    {
        using var f = new AdsFixture();
        var s = f.S;
        s.SetLevel(6, 0);
        s.Data.petAttributes[0].currShardsNum = 30;

        s.Hub.showSurpriseDropPetShardsEffect(4);
        Assert.Equal(30, s.Data.petAttributes[0].currShardsNum);
        s.F.Host.Advance(1.9);
        Assert.False(s.Data.petAttributes[0].isUnlocked);
        s.F.Host.Advance(0.2);

        Assert.True(s.Data.petAttributes[0].isUnlocked);
        Assert.Equal(1, Unlocks(s.F.Host.World.Services.Analytics.Path));
    }

    [Fact]
    public void A_gift_that_finds_the_pet_full_does_not_put_off_the_check_already_coming()
    {
        using var f = new AdsFixture();
        var s = f.S;
        s.SetLevel(6, 0);
        s.Data.petAttributes[0].currShardsNum = 27;
        s.Hub.showSurpriseDropPetShardsEffect(3);
        s.F.Host.Advance(1.5);
        // The first gift already filled the count to 30, so this one adds nothing and must leave
        // the check at 2.0 s. The clock ends at 2.1 s; a check put off would come only at 3.5 s.
        s.Hub.showSurpriseDropPetShardsEffect(3);
        Assert.Equal(30, s.Data.petAttributes[0].currShardsNum);
        s.F.Host.Advance(0.6);

        Assert.True(s.Data.petAttributes[0].isUnlocked);
    }
}
