/*
 * Prepares the surprise gifts by filling the surprise controller with timings and gift entries
 * from the game content, then giving it three hidden objects: the flying gift in the world, the
 * notice button on the battle HUD and the menu on the canvas. Build needs the controller, the
 * monster and "battleHud" to exist already and throws otherwise. The buttons call straight into
 * the controller, which holds the references for showing these objects later.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The surprise gifts: the gift that flies over the battle, its notice button and the surprise menu.</summary>
public static class SurpriseBuilder
{
    /// <summary>
    /// Size in pixels, used both for the sprite and, divided by 100, for the collider, so the touch
    /// area follows the picture.
    /// </summary>
    public const int GiftWidth = 96, GiftHeight = 84;

    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var ads = game.surpriseController ?? throw new InvalidOperationException("The game has no advertisement layer.");
        var s = GameContent.Of(canvas.World).Surprises;
        ads.invokeSurpriseInterval = s.invokeSurpriseInterval;
        ads.longSurpriseDuration = s.longSurpriseDuration;
        ads.surpriseShowSeconds = s.surpriseShowSeconds;
        // ToList gives the controller a separate list, so adding or removing entries there does
        // not alter the content's collection.
        ads.surpriseMenuAttris.surpriseAttribs = s.surpriseAttribs.ToList();
        ads.diamondPrefab = (game.currMonster ?? throw new InvalidOperationException("The battlefield has no monster.")).diamondPrefab!;

        ads.flyingSurpriseObj = FlyingGift(canvas.World, s.surpriseFlightSeconds);

        var hud = canvas.Find("battleHud") ?? throw new InvalidOperationException("The canvas has no battleHud.");
        // The empty label means Ui.Button makes no "txt" child; the button is only its picture.
        var notice = Ui.Button(hud, "surpriseInforBtn", 8, 148, 56, 56, "", ads.showSurprise, "surprise_notice");
        notice.GameObject.SetActive(false);
        ads.surpriseInforBtn = notice.GameObject;

        Menu(canvas, ads);
    }

    /// <summary>
    /// Makes one gift object in the world rather than on the canvas, so it is sized in world units
    /// and sorted by layer. It is returned inactive.
    /// </summary>
    private static GameObject FlyingGift(GameWorld world, double crossingSeconds)
    {
        var gift = new GameObject(world, "flyingSurpriseObj");
        var r = gift.AddComponent<SpriteRenderer>();
        r.Sprite = GameSprites.Get("surprise_gift", GiftWidth, GiftHeight);
        r.SortingLayer = SortingLayers.Foreground;
        var box = gift.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        // At 100 pixels to a unit, the 96 by 84 picture gets a box of 0.96 by 0.84 units.
        box.Size = new System.Numerics.Vector2(GiftWidth / 100f, GiftHeight / 100f);
        gift.AddComponent<mergeSurpriseObj>().crossingSeconds = crossingSeconds;
        gift.SetActive(false);
        return gift;
    }

    private static void Menu(GameObject canvas, mergeSuppriseController ads)
    {
        // The close button and the reject button share one handler, so closing the window counts
        // as turning the gift down.
        var w = WindowKit.Window(canvas, "surpriseMenu", Ui.T("surprise_menu_title"), 460, 560, close: ads.rejectSurpriseGift);
        var p = WindowKit.Padding;
        var y = w.ContentTop + 4;
        const float Glow = 170, Icon = 120;
        var mid = w.Width / 2;
        WindowKit.Picture(w.Panel, "glow", mid - Glow / 2, y, Glow, Glow, "surprise_glow");
        var gift = ads.surpriseMenuAttris;
        // The icon is centred in the glow: (170 - 120) / 2 = 25 pixels in from each edge.
        gift.surpriseNoticeIcon = WindowKit.Picture(w.Panel, "surpriseNoticeIcon", mid - Icon / 2, y + (Glow - Icon) / 2, Icon, Icon, "diamond");
        // The badge straddles the icon's lower right corner: it starts 22 pixels left of the
        // icon's right edge and 30 above its bottom, and being 48 wide and high it sticks out by
        // 26 and 18.
        gift.adsIcon = WindowKit.Picture(w.Panel, "adsIcon", mid + Icon / 2 - 22, y + (Glow + Icon) / 2 - 30, 48, 48, "icon_ad").GameObject;
        y += Glow + WindowKit.Gap;
        gift.titleObj = WindowKit.Label(w.Panel, "titleObj", p, y, w.ContentWidth, 44, "", TextStyle.Body, 32, wrap: false);
        y += 44 + 6;
        var buttons = w.BottomY(WindowKit.ButtonHeight);
        // The text fills what is left between the title and the buttons, stopping two gaps, 28
        // pixels, above them.
        gift.contentObj = WindowKit.Label(w.Panel, "contentObj", p, y, w.ContentWidth, buttons - y - WindowKit.Gap * 2, "", TextStyle.Caption, 26);

        // Two halves and one gap add up to the content width, so the buttons line up with the
        // texts above.
        var half = (w.ContentWidth - WindowKit.Gap) / 2;
        WindowKit.Button(w.Panel, "rejectBtn", p, buttons, half, WindowKit.ButtonHeight, Ui.T("surprise_reject"), ads.rejectSurpriseGift, ButtonColour.Blue);
        var accept = WindowKit.Button(w.Panel, "acceptBtn", p + half + WindowKit.Gap, buttons, half, WindowKit.ButtonHeight,
            Ui.T("surprise_accept_video"), ads.acceptSurpriseGift, ButtonColour.Green);
        // WindowKit.Button adds "txt" only for a non-empty label, so the accept text must not be
        // empty or there is no child to find here.
        ads.surpriseAcceptText = accept.GameObject.Require("txt").RequireComponent<Text>();
        w.Root.SetActive(false);
        ads.surpriseMenu = w.Root;
    }
}
