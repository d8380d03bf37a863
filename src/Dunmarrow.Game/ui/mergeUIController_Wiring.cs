/*
 * Lets the scene check ask the interface hub for the references it needs. checkWiring names each
 * reference to the WiringReport it is given, then passes that same report to one helper per area,
 * such as skills, pets or supplies, and ends with the named children of three objects. It returns
 * nothing, so the outcome is read from the report.
 */
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

// What the scene must give the interface hub; the scene check asks after the build.
public partial class mergeUIController : IWiringChecked
{
    public void checkWiring(WiringReport report)
    {
        // nameof ties the reported name to the field, so a rename cannot leave a stale name in the
        // report.
        report.Require(this, texts, nameof(texts));
        report.Require(this, mergeCellPrefab, nameof(mergeCellPrefab));
        report.Require(this, mergeItemPrefab, nameof(mergeItemPrefab));
        report.Require(this, mergeDragGroup, nameof(mergeDragGroup));
        report.Require(this, boardDrag, nameof(boardDrag));
        report.Require(this, itemTrash, nameof(itemTrash));
        report.Require(this, addNewItemBtn, nameof(addNewItemBtn));
        report.Require(this, mergeAddItemCostTxt, nameof(mergeAddItemCostTxt));
        report.Require(this, mergeAddItemIDTxt, nameof(mergeAddItemIDTxt));
        report.Require(this, mergeAddItemIcon, nameof(mergeAddItemIcon));
        report.Require(this, cellIsFullNotice, nameof(cellIsFullNotice));
        report.Require(this, newEquipNotice, nameof(newEquipNotice));
        report.Require(this, EquipDesNotice, nameof(EquipDesNotice));
        report.Require(this, gameEventSender, nameof(gameEventSender));
        report.Require(this, mergeLevelTxt, nameof(mergeLevelTxt));
        report.Require(this, mergeMoneyTxt, nameof(mergeMoneyTxt));
        report.Require(this, mergeDiamondTxt, nameof(mergeDiamondTxt));
        report.Require(this, mergeDpsTxt, nameof(mergeDpsTxt));
        report.Require(this, mergeAccuracyTxt, nameof(mergeAccuracyTxt));
        report.Require(this, mergeDefenseTxt, nameof(mergeDefenseTxt));
        // The array must already exist, as its Length is read here; an empty one adds no check.
        // The index goes into the name, so the third slot is reported as
        // equipUIStatus[2].mergeGroup.
        for (var i = 0; i < equipUIStatus.Length; i++)
        {
            report.Require(this, equipUIStatus[i].mergeGroup, $"equipUIStatus[{i}].mergeGroup");
        }
        checkSceneRefs(report);
        checkSkillWiring(report);
        checkReviveWiring(report);
        checkOfflineGoldWiring(report);
        checkSuppliesWiring(report);
        checkPetWiring(report);
        checkCellPurchaseWiring(report);
        checkItemOfferWiring(report);
        // Child names are plain strings, so a child renamed in the scene shows up here and not at
        // compile time.
        report.RequireChildren(this, addNewItemBtn, "costInfor", "costInforVideo");
        report.RequireChildren(this, newEquipNotice, "equip_icon", "equip_title_txt", "equip_type_icon", "equip_name_txt", "equip_Lvl_txt");
        report.RequireChildren(this, EquipDesNotice, "equip_icon", "equip_title_txt", "equip_type_icon", "equip_name_txt", "equip_Lvl_txt");
    }
}
