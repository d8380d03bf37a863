/*
 * Runs the timed revive offer, which ends in a revival or in a lost boss fight. openReviveWindow
 * resets reviveCounterNum and starts a repeating invoke of reviveCounter, which lowers that count
 * and redraws the bar and number. The offer then leaves by one of two ways: chooseReviveHero, when
 * the player pays or starts a video, or closeReviveWindow, which reports the boss fight as failed.
 * Both stop the invoke before hiding the window, because a tick left running would reach zero and
 * fail the fight later.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The revive offer after a lost boss fight: eight seconds to revive by video or diamonds.</summary>
public partial class mergeUIController
{
    public const float ReviveSeconds = 8f;
    /// <summary>
    /// In seconds; the same value is the invoke interval and the amount each tick takes off, so 8
    /// seconds last about 80 ticks. The two uses must stay equal for the count to follow real time.
    /// </summary>
    public const double ReviveTick = 0.1;

    /// <summary>
    /// Paths are relative to reviveWindow. checkReviveWiring checks the same constants, so a
    /// renamed child is reported there before a lookup here throws.
    /// </summary>
    private const string ReviveBarPath = "panel/counter_bg/counter_bar";
    private const string ReviveNumberPath = "panel/counter_bg/counter_num_txt";
    private const string ReviveVideoPath = "panel/okButton";
    private const string ReviveDiamondPath = "panel/okDiamondButton";

    public void openReviveWindow()
    {
        var window = requireChild(reviveWindow, nameof(reviveWindow));
        // Over every notice of the battle, so the offer can be taken.
        window.SetAsLastSibling();
        window.SetActive(true);
        requireChild(reviveWarningEffect, nameof(reviveWarningEffect)).SetActive(true);
        reviveCounterNum = ReviveSeconds;
        reviveImage(ReviveBarPath).FillAmount = 0;
        reviveText(ReviveNumberPath).Value = ((int)ReviveSeconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Opening again while an older countdown runs would leave two invokes, and the count would
        // fall twice as fast. The invoke finds its method by this string, so renaming
        // reviveCounter means changing every such string too.
        CancelInvoke("reviveCounter");
        InvokeRepeating("reviveCounter", ReviveTick, ReviveTick);
        var price = reviveDiamondPrice();
        reviveText(ReviveDiamondPath + "/price").Value = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var video = reviveButton(ReviveVideoPath);
        var diamond = reviveButton(ReviveDiamondPath);
        if (isAdsAvail(0))
        {
            video.GameObject.SetActive(true);
            video.Interactable = true;
        }
        else
        {
            video.Interactable = false;
            diamond.GameObject.SetActive(true);
        }
        // The diamond button follows what the player can pay, whether or not a video is ready.
        diamond.Interactable = requireGame().currentHeroAttribute is { } hero && hero.diamondNum >= price;
    }

    /// <summary>One tick of the countdown: the bar fills, the number counts down from 8 to 1, then the offer ends.</summary>
    public void reviveCounter()
    {
        reviveCounterNum -= (float)ReviveTick;
        // Tested before anything is drawn, so the number never shows 0.
        if (reviveCounterNum <= 0)
        {
            closeReviveWindow();
            return;
        }
        // The factor is 1 / ReviveSeconds: with 6 seconds left the bar is at (8 - 6) * 0.125 =
        // 0.25. A different ReviveSeconds needs a different factor, or the bar no longer ends
        // full.
        reviveImage(ReviveBarPath).FillAmount = (ReviveSeconds - reviveCounterNum) * 0.125f;
        // Rounding up keeps 8 on show at 7.9 seconds and 1 at 0.1 seconds.
        reviveText(ReviveNumberPath).Value = ((int)MathF.Ceiling(reviveCounterNum)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>0 = revive by video, 1 = by diamonds; any other value does nothing.</summary>
    public void chooseReviveHero(int choice)
    {
        // A press that arrives after the window was hidden is dropped, so a second press cannot
        // pay twice.
        if (reviveWindow is not { ActiveSelf: true })
        {
            return;
        }
        var game = requireGame();
        if (choice == 1)
        {
            var hero = game.currentHeroAttribute ?? throw new InvalidOperationException("The game has no hero record.");
            var price = reviveDiamondPrice();
            if (hero.diamondNum < price)
            {
                requireShop(game).fastOpenShowDiamodShop();
                // The gem page goes over the offer, which keeps counting behind it.
                var shop = requireChild(shopUpdateMenu, nameof(shopUpdateMenu));
                requireChild(reviveWindow, nameof(reviveWindow)).SetSiblingIndex(shop.SiblingIndex);
                return;
            }
            // Nothing is charged until the price is known to be covered; the countdown stops
            // first, so it cannot fail the fight once the hero is back.
            CancelInvoke("reviveCounter");
            hero.diamondNum -= price;
            hideRevive();
            game.reviveHeroToFight();
            refreshGameStatusIndicatorUI();
        }
        else if (choice == 0 && isAdsAvail(0))
        {
            // The hero is not revived in this branch. It only marks what the video pays for, and
            // that mark is set before showAds because the call itself carries nothing but the ad
            // kind.
            CancelInvoke("reviveCounter");
            hideRevive();
            var ads = requireAds();
            ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.BOSS_FIGHT_REVIVE;
            ads.showAds(0);
        }
    }

    /// <summary>The offer declined, run out, or its video not watched: the boss fight is lost.</summary>
    public void closeReviveWindow()
    {
        CancelInvoke("reviveCounter");
        hideRevive();
        requireGame().failedKillBoss();
    }

    private void checkReviveWiring(core.WiringReport report)
    {
        report.Require(this, reviveWindow, nameof(reviveWindow));
        report.Require(this, reviveWarningEffect, nameof(reviveWarningEffect));
        report.RequireChildren(this, reviveWindow, ReviveBarPath, ReviveNumberPath, ReviveVideoPath, ReviveDiamondPath, ReviveDiamondPath + "/price");
    }

    private void hideRevive()
    {
        // The window and its warning effect are switched on together by openReviveWindow and must
        // go off together.
        require(reviveWindow, nameof(reviveWindow)).SetActive(false);
        reviveWarningEffect.SetActive(false);
    }

    private int reviveDiamondPrice() =>
        requireGame().dataController.bossFightReviveDiamond;

    private Engine.Scenes.GameObject requireChild(Engine.Scenes.GameObject? o, string name) =>
        o ?? throw new InvalidOperationException($"The interface hub has no {name}.");

    private Engine.Scenes.GameObject reviveChild(string path) =>
        requireChild(reviveWindow, nameof(reviveWindow)).Find(path) ?? throw new InvalidOperationException($"reviveWindow has no child {path}.");

    private Image reviveImage(string path) => reviveChild(path).GetComponent<Image>() ?? throw new InvalidOperationException($"reviveWindow/{path} has no image.");

    private Text reviveText(string path) => reviveChild(path).GetComponent<Text>() ?? throw new InvalidOperationException($"reviveWindow/{path} has no text.");

    private Button reviveButton(string path) => reviveChild(path).GetComponent<Button>() ?? throw new InvalidOperationException($"reviveWindow/{path} is no button.");
}
