/*
 * Drives the shop and its advertisements through the interface and takes a picture at each stage.
 * Journeys only yields two descriptions; the clicks and waits sit in lambdas that run once a
 * player is passed in. Each lambda plays the tutorial, restarts on an edited save, reaches the
 * main scene and then works forward, so a step depends on the screen the one before it left open.
 */
using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>The shop: its three equipment tabs on a game some levels in, the gem page, a video and its cool-down, a pack.</summary>
internal sealed class ShopGallery : IGallerySection
{
    private const string Shop = "MainCanvas/shopUpdateMenu/panel/";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("shop", 300, p =>
        {
            ThroughTutorial(p);
            // The tutorial leaves a save to edit, and the edit gives it money, diamonds, equipment
            // in use and level 8.
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                var hero = d["heroGameAttri"]!;
                hero["moneyNum"] = 5000;
                hero["diamondNum"] = 40;
                var equip = hero["heroEquipment"]!;
                equip["weaponCurrUse"]!["ID"] = 6;
                equip["currBuyWeaponItemID"] = 3;
                equip["armorCurrUse"]!["ID"] = 3;
                equip["currBuyArmorItemID"] = 1;
                equip["helmetCurrUse"]!["ID"] = 1;
                d["gameLevel"] = 8;
                d["gameLevel1"] = 8;
            }));
            p.ToMainScene();
            p.Wait(1);
            p.Click("MainCanvas/featureBar/shopBtn");
            p.UntilShown("MainCanvas/shopUpdateMenu");
            p.Wait(0.3);
            // No tab has been clicked yet: the weapons are the page the shop opens on, and tab1 to
            // tab3 follow it.
            p.Shot("shop-weapons");
            p.Click(Shop + "tab1");
            p.Wait(0.3);
            p.Shot("shop-armour");
            p.Click(Shop + "tab2");
            p.Wait(0.3);
            p.Shot("shop-helmets");
            p.Click(Shop + "tab3");
            p.Wait(0.3);
            p.Shot("shop-gems");

            p.Click(Shop + "gemPage/Viewport/shopBuy (0)/Button");
            p.Until(() => p.Host.World.Services.Ads.IsShowing, 3, "the video on screen");
            p.Wait(1);
            p.Shot("shop-video");
            // The journey waits for the video to end without pressing its close button. The 0.35
            // after it catches the reward still in flight, and the 3 after that lets it land
            // before the cool-down shot.
            p.Until(() => !p.Host.World.Services.Ads.IsShowing, 10, "the video's end");
            p.Wait(0.35);
            p.Shot("shop-reward-flying");
            p.Wait(3);
            p.Shot("shop-gems-cooling-down");

            p.Click(Shop + "tab0");
            p.Click(Shop + "tab3");
            // Scrolls through the controller instead of a drag, before shopBuy (4) is clicked.
            p.Host.World.Require("MainCanvas").GetComponent<Dunmarrow.Game.ui.mergeUIController>()!.scrollGemPage(400);
            p.Wait(0.3);
            p.Shot("shop-gems-packs");
            p.Click(Shop + "gemPage/Viewport/shopBuy (4)/Button");
            p.UntilShown("MainCanvas/purchaseConfirmWindow");
            p.Shot("shop-pack-confirm");
        });
        // After a boss: the notice that an advertisement is coming, then the interstitial itself (it has no reward).
        yield return new GalleryJourney("interstitial", 310, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["gameLevel"] = 8;
                d["gameLevel1"] = 8;
            }));
            p.ToMainScene();
            p.Wait(1.5);
            var game = Dunmarrow.Game.core.mergeGameController.Of(p.Host.World)!;
            // Asks for the advertisement directly, so no boss has to be beaten; the interstitial
            // then follows its notice without another click.
            game.surpriseController!.showInstrialAds();
            p.UntilShown("MainCanvas/AdsReadyToPlayUI");
            p.Wait(0.5);
            p.Shot("interstitial-coming");
            p.Until(() => p.Host.World.Services.Ads.IsShowing, 8, "the interstitial on screen");
            p.Wait(1);
            p.Shot("interstitial");
        });
    }
}
