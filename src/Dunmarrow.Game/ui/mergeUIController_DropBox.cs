using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The drop-box window: the waiting boss boxes one at a time, opened for a video or for diamonds.</summary>
public partial class mergeUIController
{
    public static readonly Color BoxGold = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color BoxSilver = new(1, 1, 1, 1);
    public static readonly Color BoxBronze = new(0, 1, 0, 1);

    // The colour of a diamond price the hero can pay (the window kit's).
    private static readonly Color DiamondPriceInk = new(0.7f, 0.92f, 1f);

    /// <summary>Opens the drop-box window on the selected box.</summary>
    public void openDropBoxSelectWindow()
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        if (game.gameStutasData!.gameData.monsterBossDropBox.Count == 0)
        {
            return;
        }
        var window = require(heroAumnitionUI.selectDropBoxWindow, nameof(heroAumnitionUI.selectDropBoxWindow));
        if (!window.ActiveSelf)
        {
            window.SetActive(true);
        }
        refreshDropBoxSelectWindowUI();
    }

    public void closeDropBoxSelectWindow() => closeWithButtonSound(heroAumnitionUI.selectDropBoxWindow, nameof(heroAumnitionUI.selectDropBoxWindow));

    /// <summary>Fills the drop-box window for the selected box (at least one box waits).</summary>
    public void refreshDropBoxSelectWindowUI()
    {
        var game = requireGame();
        var boxes = requireAmmo(game);
        var list = game.gameStutasData!.gameData.monsterBossDropBox;
        var n = list.Count;
        if (n == 0)
        {
            return;
        }
        var s = Math.Clamp(boxes.currOpenBoxSelectIndex, 0, n - 1);
        boxes.currOpenBoxSelectIndex = s;
        var t = list[s];
        var panel = dropBoxPanel();
        textAt(panel, "treasure_title_txt").Value = (s + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (t >= 0 && t < treasureBoxSprite.Length)
        {
            panel.Find("spriteIcon")!.GetComponent<Image>()!.Sprite = treasureBoxSprite[t];
        }
        var price = panel.Find("diamondButton/price")!.GetComponent<Text>()!;
        price.Value = boxes.openDropBoxDiamondValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var name = panel.Find("treasure_name_txt")!.GetComponent<Text>()!;
        switch (t)
        {
            case 2: name.Value = texts["supplies_box_golden"]; name.Color = BoxGold; break;
            case 1: name.Value = texts["supplies_box_silver"]; name.Color = BoxSilver; break;
            case 0: name.Value = texts["supplies_box_bronze"]; name.Color = BoxBronze; break;
        }
        panel.Find("LeftButton")!.GetComponent<Button>()!.Interactable = n > 1;
        panel.Find("RightButton")!.GetComponent<Button>()!.Interactable = n > 1;
        panel.Find("ADButton")!.GetComponent<Button>()!.Interactable = isAdsAvail(0);
        // Short of diamonds the button stays pressable (it leads to the gem page); its price turns red.
        price.Color = game.currentHeroAttribute!.diamondNum >= boxes.openDropBoxDiamondValue ? DiamondPriceInk : WarningRed;
    }

    /// <summary>Left (0) or right (any other value) through the waiting boxes, wrapping at both ends.</summary>
    public void selectDropBoxLeftOrRight(int direction)
    {
        var game = requireGame();
        var boxes = requireAmmo(game);
        var n = game.gameStutasData!.gameData.monsterBossDropBox.Count;
        if (n == 0)
        {
            return;
        }
        var s = boxes.currOpenBoxSelectIndex;
        if (direction != 0)
        {
            s = s + 1 >= n ? 0 : s + 1;
        }
        else
        {
            s = s - 1 < 0 ? n - 1 : s - 1;
        }
        boxes.currOpenBoxSelectIndex = s;
        refreshDropBoxSelectWindowUI();
    }

    /// <summary>Opens the shown box for a video (1) or for diamonds (0); too few diamonds open the gem page.</summary>
    public void dropBoxOpenClick(int way)
    {
        var game = requireGame();
        var boxes = requireAmmo(game);
        if (way == 1)
        {
            var ads = requireAds();
            ads.isOpenDropBoxWatch = true;
            ads.showAds(0);
            return;
        }
        if (way != 0)
        {
            return;
        }
        var hero = game.currentHeroAttribute!;
        var list = game.gameStutasData!.gameData.monsterBossDropBox;
        if (list.Count == 0)
        {
            return;
        }
        if (hero.diamondNum >= boxes.openDropBoxDiamondValue)
        {
            hero.diamondNum -= boxes.openDropBoxDiamondValue;
            boxes.getAmunitions(list[boxes.currOpenBoxSelectIndex]);
            boxes.finishOpenDropBox();
        }
        else
        {
            (game.shopController ?? throw new InvalidOperationException("The game has no shop controller.")).fastOpenShowDiamodShop();
        }
        afterDropBoxOpened();
    }

    /// <summary>A box was opened (or the attempt ended): the status follows, the window shows the next box or closes.</summary>
    public void afterDropBoxOpened()
    {
        refreshGameStatusIndicatorUI();
        if (requireGame().gameStutasData!.gameData.monsterBossDropBox.Count > 0)
        {
            refreshDropBoxSelectWindowUI();
        }
        else if (heroAumnitionUI.selectDropBoxWindow is { ActiveSelf: true } window)
        {
            window.SetActive(false);
        }
    }

    private GameObject dropBoxPanel()
    {
        var window = require(heroAumnitionUI.selectDropBoxWindow, nameof(heroAumnitionUI.selectDropBoxWindow));
        return window.Find("panel") ?? window;
    }
}
