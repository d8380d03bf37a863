/*
 * Switches the hub between its three boards and shows the two timed item pop-ups. A tab press goes
 * through changeEquipWindow to switchBoard, which restarts the supply timer, leaves one grid
 * active and repaints the tabs; visibleBoard reads that active grid, so buying and supply drops
 * follow the switch. Both pop-ups share fillEquipNotice and differ in their helmet title, display
 * time and the source of the item level.
 */
using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    public const double NewEquipNoticeSeconds = 2.5;
    public const double EquipDesNoticeSeconds = 4;

    /// <summary>A board tab: shows board 0, 1 or 2.</summary>
    public void changeEquipWindow(int board)
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        currMergeCellType = board;
        if (board is 1 or 2)
        {
            // Both tab hands go off whichever tab was pressed; refreshBoardStatusUI lights them
            // again only while board 0 is visible.
            equipUIStatus[1].hand!.SetActive(false);
            equipUIStatus[2].hand!.SetActive(false);
            // Pressing the tab of the board already shown must not reach switchBoard, which would
            // restart the supply interval.
            if (equipUIStatus[board].mergeGroup is { ActiveSelf: true })
            {
                refreshGameStatusIndicatorUI();
                return;
            }
            switchBoard(board);
            var hint = board == 1 ? TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_ARMOR : TUTORIAL_ONECE_TYPE.EQUIP_CHANGE_HELMET;
            // The hand stays on the buy button until addNewItem buys an item on this board, which
            // hides it and finishes the hint.
            if (!game.isTutorialOneceFinished(hint))
            {
                addNewItemBtn.Require("hand").SetActive(true);
                refreshGameStatusIndicatorUI();
                return;
            }
            if (game.gameStutasData!.gameData.gameLevel <= 1)
            {
                game.finishOneceTutorial(hint);
            }
        }
        else if (board == 0 && equipUIStatus[0].mergeGroup is { ActiveSelf: false })
        {
            // The buy-button hand belongs to the armour and helmet hints, so it goes off on the
            // weapon board even if they are unfinished.
            addNewItemBtn.Require("hand").SetActive(false);
            switchBoard(0);
        }
        refreshGameStatusIndicatorUI();
    }

    private void switchBoard(int board)
    {
        // During the main tutorial the timer is only stopped; after it, a switch starts a full new
        // interval.
        CancelInvoke("addNewSupply");
        if (requireGame().isTutorialFinished())
        {
            restartSupplyTimer();
        }
        // Exactly one grid may stay active, because visibleBoard returns the first active one.
        for (var i = 0; i < equipUIStatus.Length; i++)
        {
            equipUIStatus[i].mergeGroup.SetActive(i == board);
        }
        showTabs(board);
    }

    // The chosen tab shows its pressed picture, the others their disabled one.
    private void showTabs(int board)
    {
        for (var i = 0; i < equipUIStatus.Length; i++)
        {
            var tab = equipUIStatus[i].chooseEquipBtn;
            if (tab.TargetGraphic is Image image)
            {
                var sprite = i == board ? tab.PressedSprite : tab.DisabledSprite;
                if (sprite != null)
                {
                    image.Sprite = sprite;
                }
            }
        }
    }

    /// <summary>The main tutorial's overlays: 0 the first, 1 the second, 999 neither; other steps change nothing.</summary>
    public void tutorialMaskEnable(int step)
    {
        switch (step)
        {
            case 0:
                tutorialMask0.SetActive(true);
                tutorialMask1.SetActive(false);
                break;
            case 1:
                tutorialMask0.SetActive(false);
                tutorialMask1.SetActive(true);
                break;
            case 999:
                tutorialMask0.SetActive(false);
                tutorialMask1.SetActive(false);
                break;
        }
    }

    /// <summary>The new-best pop-up after a merge: the hero's new worn item of that kind.</summary>
    public void getNewEquipEffect(EQUIPMENT_SPRITE_TYPE kind, double value, string picture)
    {
        var hero = requireHero();
        var slot = BoardSlots.Of(kind);
        // The level comes from the item now worn, so the caller must equip it before calling this.
        var id = slot != BoardSlots.None ? BoardSlots.Worn(hero.heroEquipment, slot).ID : 0;
        // An accuracy of 0.125 reads "+12.50%"; the title uses the hero's total, not the value
        // passed in.
        var helmetTitle = "+" + (hero.accuracy * 100f).ToString("F2", CultureInfo.InvariantCulture) + "%";
        fillEquipNotice(newEquipNotice, kind, value, picture, id, helmetTitle);
        // Without the cancel, the pending hide of an earlier pop-up would cut this one short.
        CancelInvoke("hideNewEquipNotice");
        Invoke("hideNewEquipNotice", NewEquipNoticeSeconds);
        requireGame().abilityController!.currentNewEquipType = kind;
        OnNewEquipNoticeShown.Invoke();
    }

    /// <summary>The info pop-up of a tapped item.</summary>
    public void getEquipDescription(EQUIPMENT_SPRITE_TYPE kind, double value, string picture, int id)
    {
        // Here the item's own value is shown, times 10: 1.25 reads "+12.50%".
        var helmetTitle = "+" + (value * 10).ToString("F2", CultureInfo.InvariantCulture) + "%";
        fillEquipNotice(EquipDesNotice, kind, value, picture, id, helmetTitle);
        CancelInvoke("hideEquipDesNotice");
        Invoke("hideEquipDesNotice", EquipDesNoticeSeconds);
        requireGame().abilityController!.currentNewEquipType = kind;
    }

    /// <summary>
    /// Invoke and CancelInvoke find this method by its name as a string, so a rename must change
    /// those strings too.
    /// </summary>
    public void hideNewEquipNotice() => newEquipNotice.SetActive(false);

    public void hideEquipDesNotice() => EquipDesNotice.SetActive(false);

    private void fillEquipNotice(GameObject notice, EQUIPMENT_SPRITE_TYPE kind, double value, string picture, int id, string helmetTitle)
    {
        var game = requireGame();
        notice.SetActive(true);
        notice.Transform.KillTweens();
        // A punch cut off midway would leave an odd scale, so the scale returns to 1 before the
        // next one starts.
        notice.Transform.LocalScale = System.Numerics.Vector2.One;
        notice.Transform.TweenPunchScale(new System.Numerics.Vector2(0.12f, 0.12f), 0.3f, 5);
        setSprite(notice.Require("equip_icon"), picture);
        var slot = BoardSlots.Of(kind);
        // A kind without a board gets only its picture; title, name and level keep their previous
        // text.
        if (slot == BoardSlots.None)
        {
            return;
        }
        setText(notice.Require("equip_title_txt"), slot == 2 ? helmetTitle : "+" + game.dataController.changeBigNumToGameStr(value));
        // Boards run weapon, armour, helmet but the icons run armour, helmet, weapon, so slot 0
        // takes icon 2, slot 1 icon 0 and slot 2 icon 1.
        setSprite(notice.Require("equip_type_icon"), newEquipNoticeIcon[slot switch { 0 => 2, 1 => 0, _ => 1 }]);
        var table = BoardSlots.Table(game.equipBasicPrefabs, slot);
        // The clamp covers only the name lookup; the level below prints the id as given plus one,
        // so id 0 reads "Lv. 1".
        setText(notice.Require("equip_name_txt"), texts[table[Math.Clamp(id, 0, table.Count - 1)].name]);
        setText(notice.Require("equip_Lvl_txt"), "Lv. " + (id + 1).ToString(CultureInfo.InvariantCulture));
    }

    private static void setSprite(GameObject o, string sprite)
    {
        var image = o.RequireComponent<Image>();
        var size = image.RectTransform.Size;
        // The size is cut to whole numbers and kept at 1 or more, so a rect with no size yet still
        // asks for a valid picture.
        image.Sprite = GameSprites.Get(sprite, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
    }

    private static void setText(GameObject o, string value) => o.RequireComponent<Text>().Value = value;
}
