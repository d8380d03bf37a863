/*
 * Draws the shop's equipment tabs and keeps the price records behind them up to date.
 * refreshShopItemUI picks the visible tab; refreshEquipmentTab then puts each row in one state
 * (hidden, locked, sold for money or sold for diamonds) from the worn item and the current buy
 * item. It writes costType and costValue into the saved row records, and buyShopRow later charges
 * exactly those, so a tab has to be refreshed before its prices can be relied on. Row views are
 * found once per tab, and their fixed texts are made again only when the language changes.
 */
using System.Globalization;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    public const string HiddenPriceText = "?????";

    /// <summary>
    /// Indexed by equipment kind: 0 weapon, 1 armor, 2 helmet, the same order as the shop tabs and
    /// _shopRows.
    /// </summary>
    private static readonly string[] ValueKeys = { "shop_weapon_value", "shop_armor_value", "shop_helmet_value" };
    private static readonly string[] HiddenKeys = { "shop_weapon_hidden", "shop_armor_hidden", "shop_helmet_hidden" };

    /// <summary>
    /// One entry per equipment kind, null until shopRows has built that tab.
    /// </summary>
    private readonly shopRowView[]?[] _shopRows = new shopRowView[]?[3];

    /// <summary>Makes the rows of an equipment tab (0..2) under its list; the shop's builder gives it, the tab's first showing calls it.</summary>
    public Action<int>? buildShopRows;

    /// <summary>Sprites of the buy buttons: a money or diamond row, a video row.</summary>
    public Sprite? shopButtonEnabled;
    public Sprite? shopButtonVideo;

    /// <summary>Rebuilds tab <paramref name="tab"/> when it is shown: 0..2 the equipment rows, 3 the gem page.</summary>
    public void refreshShopItemUI(int tab)
    {
        // The range test comes first because it guards the array index. ActiveInHierarchy also
        // rules out a tab that is selected inside a closed shop, so no work is spent on rows
        // nobody sees.
        if (tab < 0 || tab > GemPageTab || equipShopUIStatus[tab].mergeGroup is not { ActiveInHierarchy: true })
        {
            return;
        }
        windowRefreshed(ShopTabNames[tab]);
        if (tab == GemPageTab)
        {
            refreshGemPage();
        }
        else
        {
            refreshEquipmentTab(tab);
        }
    }

    /// <summary>The rows of an equipment tab, made and found once ("Viewport/itemPurchaseBtn (k)" for each item level).</summary>
    internal shopRowView[] shopRows(int kind)
    {
        if (_shopRows[kind] is { } known)
        {
            return known;
        }
        var group = equipShopUIStatus[kind].mergeGroup!;
        // The builder has to run before the lookup below, which expects one child for each entry
        // of the item table and throws on the first one missing.
        require(buildShopRows, nameof(buildShopRows))(kind);
        var count = BoardSlots.Table(requireGame().equipBasicPrefabs, kind).Count;
        var rows = new shopRowView[count];
        for (var k = 0; k < count; k++)
        {
            var path = "Viewport/itemPurchaseBtn (" + k.ToString(CultureInfo.InvariantCulture) + ")";
            rows[k] = new shopRowView(group.Find(path) ?? throw new InvalidOperationException($"The shop tab '{group.Path}' has no '{path}'."));
        }
        // Stored only when every row was found, so a failed lookup does not leave a half-filled
        // array in the cache.
        return _shopRows[kind] = rows;
    }

    /// <summary>
    /// Row k is compared with the worn item's ID and the current buy item, all counted from 0. With
    /// worn 5 and current 2: row 0 sells for money, rows 1 and 2 for money, row 3 for diamonds,
    /// rows 4 and 5 are locked, and rows from 6 up are hidden. The order of the tests matters: row
    /// 0 is taken out before the lock test, which would otherwise catch it while worn is 0 or 1.
    /// </summary>
    private void refreshEquipmentTab(int kind)
    {
        var game = requireGame();
        var hero = game.currentHeroAttribute ?? throw new InvalidOperationException("No hero yet.");
        var equip = hero.heroEquipment;
        var balance = game.dataController;
        var list = BoardSlots.ShopList(game.gameStutasData!.gameData.shopBuyAttri.shopBuyMergeItems, kind);
        var worn = BoardSlots.Worn(equip, kind).ID;
        var current = BoardSlots.BuyItem(equip, kind);
        var rows = shopRows(kind);
        for (var k = rows.Length - 1; k >= 0; k--)
        {
            var view = rows[k];
            var record = list[k];
            rowTexts(view, game, kind, k, texts);
            view.Content.FontSize = 30;
            if (k > worn && k > 0)
            {
                view.Icon.Color = Color.Black;
                view.Name.Value = HiddenPriceText;
                view.Level.Value = "????";
                view.Content.Value = texts[HiddenKeys[kind]];
                view.Price.Value = HiddenPriceText;
                continue;
            }
            view.Icon.Color = Color.White;
            view.Name.Value = view.ItemName;
            view.Level.Value = view.LevelText;
            view.Content.Value = view.ValueText;
            // The first row is on sale whatever is worn. Only its price is renewed here; costType
            // and isUnlocked stay as the record holds them.
            if (k == 0)
            {
                setBuyable(view, true);
                record.costValue = balance.caculateTolvaneShopBuyItemCost(0, record.costLvl);
                showPrice(view, balance, record.costValue, isDiamond: false);
            }
            else if (k >= worn - 1)
            {
                setBuyable(view, false);
                view.Content.Value = view.LockText;
                view.Price.Value = HiddenPriceText;
            }
            else if (k <= current)
            {
                // Zero means the row has no cost level of its own yet, so it starts from the level
                // of its equipment kind. From then on the row keeps its own count, which
                // buyShopRow raises with each money purchase.
                if (record.costLvl == 0)
                {
                    record.costLvl = BoardSlots.CostLevel(equip, kind);
                }
                setBuyable(view, true);
                record.isUnlocked = true;
                record.costType = 0;
                record.costValue = balance.caculateTolvaneShopBuyItemCost(k, record.costLvl);
                showPrice(view, balance, record.costValue, isDiamond: false);
            }
            else
            {
                setBuyable(view, true);
                record.isUnlocked = true;
                record.costType = 1;
                // Cut to a whole number here, so the price shown, compared and charged is the
                // same: diamonds are counted in whole units.
                record.costValue = (int)balance.caculateTolvaneShopBuyItemDiamondCost(k);
                showPrice(view, balance, record.costValue, isDiamond: true);
            }
            if (record.isUnlocked)
            {
                setBuyButtonState(view, record, hero);
            }
        }
    }

    /// <summary>
    /// costType 0 is money, 1 diamonds, 2 a video. refreshEquipmentTab assigns only 0 and 1, but a
    /// record that already holds 2 gets the video button, which needs no balance and so is always
    /// pressable.
    /// </summary>
    private void setBuyButtonState(shopRowView view, shopItemAttribute record, heroAttribute hero)
    {
        var button = view.Buy;
        switch (record.costType)
        {
            case 0:
                button.Interactable = hero.moneyNum >= record.costValue;
                button.Transition = SelectionTransition.SpriteSwap;
                setButtonSprite(button, shopButtonEnabled);
                break;
            case 1:
                button.Interactable = hero.diamondNum >= (int)record.costValue;
                button.Transition = SelectionTransition.SpriteSwap;
                setButtonSprite(button, shopButtonEnabled);
                break;
            case 2:
                button.Interactable = true;
                button.Transition = SelectionTransition.ColorTint;
                setButtonSprite(button, shopButtonVideo);
                break;
        }
    }

    /// <summary>
    /// With no sprite set, or a target graphic that is not an Image, the button keeps the look it
    /// has.
    /// </summary>
    private static void setButtonSprite(Button button, Sprite? sprite)
    {
        if (sprite != null && button.TargetGraphic is Image image)
        {
            image.Sprite = sprite;
        }
    }

    /// <summary>
    /// Lock and buy button are opposites, and each is touched only when its state really changes.
    /// The quest lock is put away in both cases.
    /// </summary>
    private static void setBuyable(shopRowView view, bool buyable)
    {
        if (view.Lock.ActiveSelf == buyable)
        {
            view.Lock.SetActive(!buyable);
        }
        if (view.LockQuest.ActiveSelf)
        {
            view.LockQuest.SetActive(false);
        }
        if (view.BuyObject.ActiveSelf != buyable)
        {
            view.BuyObject.SetActive(buyable);
        }
    }

    private void showPrice(shopRowView view, STGDataController balance, double price, bool isDiamond)
    {
        // The price is formatted only when it differs from the last one shown, as this runs for
        // the priced rows at every refresh.
        if (price != view.ShownPrice)
        {
            view.ShownPrice = price;
            view.PriceText = isDiamond ? ((int)price).ToString(CultureInfo.InvariantCulture) : balance.changeBigNumToGameStr(price);
        }
        // Written even when the price is unchanged, because a row that was hidden or locked has
        // the question marks in this label.
        view.Price.Value = view.PriceText;
        view.Currency.Sprite = (isDiamond ? diamondIcon : coinIcon).RequireComponent<Image>().Sprite;
    }

    // The texts that follow from the row's level alone, made once per language.
    private static void rowTexts(shopRowView view, mergeGameController game, int kind, int k, GameTexts texts)
    {
        var language = texts.Language;
        // Each view remembers the language its texts were made in, so this returns at once until
        // the player changes it.
        if (view.Language == language)
        {
            return;
        }
        view.Language = language;
        var item = BoardSlots.Table(game.equipBasicPrefabs, kind)[k];
        view.ItemName = texts.Has(item.name) ? texts[item.name] : item.name;
        view.LevelText = texts["shop_level_word"] + (k + 1).ToString(CultureInfo.InvariantCulture);
        // Helmets show their level, the other kinds a doubling value: row 3 gives 4 for a helmet
        // and 2^3 = 8 for a weapon or armor.
        view.ValueText = texts[ValueKeys[kind]] + (kind == 2
            ? (k + 1).ToString(CultureInfo.InvariantCulture)
            : game.dataController.changeBigNumToGameStr(Math.Pow(2, k)));
        // The row opens when the worn item is two levels above it: wearing level k + 3.
        view.LockText = texts["shop_lock"].Replace("{0}", (k + 3).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        view.Icon.Sprite = GameSprites.Get(item.equipSprite, 72, 72);
    }
}
