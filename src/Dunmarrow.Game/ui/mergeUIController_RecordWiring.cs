/*
 * Checks the buttons, boards, shop rows and hero upgrade pages that the interface keeps in arrays
 * and fields, and enters them in a WiringReport. Each array is walked entry by entry, and the
 * index goes into the reported name, so an entry points at the exact slot to fill in the scene.
 */
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

// The children the hub switches on its buttons and rows: hint hands, badges, locks and the add-cell labels.
public partial class mergeUIController
{
    /// <summary>
    /// Each feature button needs all four children. The pet button, for one, has its hand and
    /// infor_indicator switched by openPetFuncMenu and unlockPet.
    /// </summary>
    private static readonly string[] FeatureButtonParts = { "icon", "lockIcon", "hand", "infor_indicator" };
    /// <summary>
    /// Paths below a board's addMergeCellBtn, all under its "down" child.
    /// </summary>
    private static readonly string[] AddCellParts = { "down/costInfor", "down/costMoneyTxt", "down/adsIcon" };

    private void checkRecordWiring(WiringReport report)
    {
        for (var i = 0; i < funcBtns.Length; i++)
        {
            // The button itself is required under its slot name, and its children are then checked
            // separately.
            report.Require(this, funcBtns[i].btn, $"funcBtns[{i}].btn");
            report.RequireChildren(this, funcBtns[i].btn, FeatureButtonParts);
        }
        report.RequireChildren(this, extraFuncBtn, "infor_indicator");
        foreach (var entry in extraFuncList)
        {
            report.RequireChildren(this, entry, "infor_indicator");
        }
        report.RequireChildren(this, addNewItemBtn, "hand");
        // The ?. yields null when itemTrash itself is unset, so a missing object and a missing
        // component lead to the same entry instead of an exception. The card pop below is checked
        // in the same way.
        report.Require(this, itemTrash?.GetComponent<board.mergeTrashController>(), "itemTrash's mergeTrashController");
        report.Require(this, abilitySelectNoticeMenu?.GetComponent<abilityCardPop>(), "abilitySelectNoticeMenu's card pop");
        report.Require(this, tutorialMask0, nameof(tutorialMask0));
        report.Require(this, tutorialMask1, nameof(tutorialMask1));
        report.Require(this, buildShopRows, nameof(buildShopRows));
        for (var i = 0; i < equipShopUIStatus.Length; i++)
        {
            report.Require(this, equipShopUIStatus[i].chooseEquipBtn, $"equipShopUIStatus[{i}].chooseEquipBtn");
            report.Require(this, equipShopUIStatus[i].mergeGroup, $"equipShopUIStatus[{i}].mergeGroup");
        }
        // Boards need more than the shop entries above: besides the choose button they carry a
        // hint hand and an add-cell button with its own labels.
        for (var i = 0; i < equipUIStatus.Length; i++)
        {
            var board = equipUIStatus[i];
            report.Require(this, board.chooseEquipBtn, $"equipUIStatus[{i}].chooseEquipBtn");
            report.Require(this, board.hand, $"equipUIStatus[{i}].hand");
            report.Require(this, board.addMergeCellBtn, $"equipUIStatus[{i}].addMergeCellBtn");
            report.RequireChildren(this, board.addMergeCellBtn, AddCellParts);
        }
        for (var p = 0; p < heroUpdateFuncAttris.Length; p++)
        {
            var page = heroUpdateFuncAttris[p];
            report.Require(this, page.menuObj, $"heroUpdateFuncAttris[{p}].menuObj");
            for (var r = 0; r < page.heroUpdateUIAttrs.Length; r++)
            {
                report.Require(this, page.heroUpdateUIAttrs[r].updateBtn, $"heroUpdateFuncAttris[{p}].heroUpdateUIAttrs[{r}].updateBtn");
            }
        }
        // Only the first upgrade button of the attribute page needs a hand. Both lengths are
        // tested first, because indexing a missing page or an empty row list would throw and cut
        // the check short.
        if (heroUpdateFuncAttris.Length > AttributePage && heroUpdateFuncAttris[AttributePage].heroUpdateUIAttrs.Length > 0)
        {
            report.RequireChildren(this, heroUpdateFuncAttris[AttributePage].heroUpdateUIAttrs[0].updateBtn, "hand");
        }
    }
}
