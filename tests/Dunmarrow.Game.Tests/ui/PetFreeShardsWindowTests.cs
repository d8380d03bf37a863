/*
 * Follows the free shards offer for a pet from the battle button through its window to the payout,
 * by video or by diamonds. Open prepares the save, the purse and the state of the ads, then clicks
 * the battle button, so every test starts with the window showing. The tests press one of the two
 * offers and read the shards and diamonds back from the save data and the hero. The number of
 * shards paid is drawn from a range, so it is checked between bounds.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.Tests.economy;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.Tests.ui;

public class PetFreeShardsWindowTests
{
    private const string Window = "petFreeShardsWindow/panel/";

    // The current scene's pet with some shards, past the pet feature's level, so the battle offers free shards;
    // the window opened by that button.
    private static AdsFixture Open(int scene = 0, int shards = 5, int diamonds = 0, bool ads = true)
    {
        var f = new AdsFixture();
        var s = f.S;
        s.SetLevel(6, scene);
        s.Data.petAttributes[scene].currShardsNum = shards;
        s.Hero.diamondNum = diamonds;
        s.F.Host.SetAdsAvailable(ads);
        s.F.Host.Advance(0.5);
        s.Refresh();
        // The button has to be visible before it is clicked; asserting each stage here makes a
        // broken setup fail at this point instead of in a later check.
        Assert.True(s.Shown("battleHud/petShardBtn"));
        s.F.Host.Click("MainCanvas/battleHud/petShardBtn");
        Assert.True(s.Shown("petFreeShardsWindow"));
        return f;
    }

    // Shop entry 8 (shop.json): 3 to 8 shards (8 excluded) for a video or 30 diamonds.
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_window_offers_the_current_pets_shards_for_a_video_while_one_is_available_or_for_diamonds(int scene, bool ads)
    {
        using var f = Open(scene, ads: ads);
        var s = f.S;

        Assert.Equal("You will get：", s.Text(Window + "treasure_title_txt"));
        Assert.Equal("3-8 pet shards of the follower after watching the Ads Video.", s.Text(Window + "treasure_content"));
        // The icon is looked up by scene number, so the case with scene 2 fails if the window
        // keeps to the first pet.
        Assert.Same(f.Game.petManager.petAttribs[scene].petIcon, s.Find(Window + "treasure_icon").GetComponent<Image>()!.Sprite);
        // The video button follows the availability of ads, while the diamond price is shown in
        // both cases.
        Assert.Equal(ads, s.Interactable(Window + "okVideoButton"));
        Assert.Equal("30", s.Text(Window + "okGemButton/txt"));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    public void A_watched_video_from_the_window_pays_the_pet_its_shards(AdOutcome outcome, bool paid)
    {
        using var f = Open(shards: 5);
        f.S.F.Host.SetAdOutcome(outcome);

        f.S.F.Host.Click("MainCanvas/" + Window + "okVideoButton");
        // The window closes on the press, before the video's outcome is known. The shards are read
        // after PlayOut because they depend on how the video ended.
        Assert.False(f.S.Shown("petFreeShardsWindow"));
        f.PlayOut();

        var shards = f.S.Data.petAttributes[0].currShardsNum;
        if (paid)
        {
            // Starting from 5, a draw of 3 to 7 leaves between 8 and 12.
            Assert.InRange(shards, 5 + 3, 5 + 7);
        }
        else
        {
            Assert.Equal(5, shards);
        }
    }

    // 30 diamonds buy 3 to 7 shards; 29 open the gem page and pay nothing.
    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void The_diamond_offer_buys_shards_or_opens_the_gem_page(int diamonds, bool paid)
    {
        using var f = Open(shards: 5, diamonds: diamonds);

        f.S.F.Host.Click("MainCanvas/" + Window + "okGemButton");

        Assert.False(f.S.Shown("petFreeShardsWindow"));
        // The price is 30, so a purse of 30 ends empty and one of 29 is left untouched.
        Assert.Equal(paid ? 0 : 29, f.S.Hero.diamondNum);
        if (paid)
        {
            Assert.InRange(f.S.Data.petAttributes[0].currShardsNum, 5 + 3, 5 + 7);
        }
        else
        {
            // Tab 3 is the gem page; the shards stay at 5.
            Assert.Equal((5, 3), (f.S.Data.petAttributes[0].currShardsNum, f.S.Hub.openShopTab));
        }
    }

    [Fact]
    public void Shards_that_complete_the_pet_unlock_it_with_a_celebrating_notice_and_other_notices_do_not_celebrate()
    {
        // Pet 0 needs 30 shards. Holding 29, even the smallest draw of 3 makes 32, so the random
        // amount cannot change the result.
        using var f = Open(shards: 29, diamonds: 30);
        var hub = f.S.Hub;
        f.S.F.Host.Click("MainCanvas/" + Window + "okGemButton");
        // The unlock is not immediate: it waits for a check after PetUnlockCheckDelay, and the
        // extra 0.2 s carries the clock past it.
        f.S.F.Host.Advance(mergeUIController.PetUnlockCheckDelay + 0.2);

        Assert.True(f.S.Data.petAttributes[0].isUnlocked);
        var notice = Assert.Single(hub.unlockShowList);
        Assert.Equal("FOLLOWER", notice.Find("unlock_item_type_txt")!.GetComponent<Text>()!.Value);
        var party = notice.Find("celebration")!;
        Assert.True(party.ActiveInHierarchy);
        var rays = party.Find("rays")!.Transform.LocalRotation;
        var star = party.Find("star0")!.Transform.LocalPosition;
        // Rotation and position are compared across half a second, so a celebration that is
        // visible but frozen fails.
        f.S.F.Host.Advance(0.5);
        Assert.True(party.Find("rays")!.Transform.LocalRotation > rays);
        Assert.True(party.Find("star0")!.Transform.LocalPosition.X > star.X);

        hub.showUnlockNotice(UI_UNLOCK_TYPE.SKILL_TYPE, "Skill", null);
        // This notice waits behind the first and is inactive itself, so ActiveInHierarchy would be
        // false in any case. ActiveSelf tells whether the celebration itself was switched off.
        Assert.False(hub.unlockShowList[1].Find("celebration")!.ActiveSelf);
    }
}
