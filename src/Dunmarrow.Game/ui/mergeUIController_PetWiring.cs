/*
 * Checks ahead of use that the scene holds the objects and sprites the pet code looks up, and
 * hands what it finds to a WiringReport. The paths are built with the same PetRowPath, PetMenuRows
 * and PetUpgradeRows that the pet menu draws with, but the child names after them are repeated by
 * hand. A child renamed or added in refreshPetRow or refreshPetUpgradeRows has to be changed here
 * as well.
 */
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

// What the pet menu, the free-shards window and the shard pop-up need from the scene.
public partial class mergeUIController
{
    private void checkPetWiring(WiringReport report)
    {
        report.Require(this, petFreeShardsWindow, nameof(petFreeShardsWindow));
        report.Require(this, petNormalChooseBtnSprite, nameof(petNormalChooseBtnSprite));
        report.Require(this, petSelectedChooseBtnSprite, nameof(petSelectedChooseBtnSprite));
        report.Require(this, petAllGoSelectedSprite, nameof(petAllGoSelectedSprite));
        report.RequireChildren(this, petShardsEffectUI, "box/petIcon", "box/numIcon/numTxt");
        report.RequireChildren(this, showUnlockNoticeEffectUI, "celebration");
        report.RequireChildren(this, petFreeShardsWindow, FreeShardsPanel + "treasure_title_txt", FreeShardsPanel + "treasure_content",
            FreeShardsPanel + "treasure_icon", FreeShardsPanel + "okVideoButton");
        report.RequireChildren(this, petMenu, PetMenuRows + "petAllGo/money_num", PetMenuRows + "petAllGo/chooseAllBtn",
            PetMenuRows + "petAllGo/chooseAllBtn/text", PetMenuRows + "petAllGo/chooseAllBtn/textBought");
        // The loop below covers only the rows that exist, so a short array needs its own entry.
        // Null is passed as the object and the counts go into the name: with 5 scenes and 3 rows
        // it reads "petDetailBtns (needs 5 rows, has 3)".
        if (petDetailBtns.Length < gameSaveData.SceneCount)
        {
            report.Require(this, null, $"petDetailBtns (needs {gameSaveData.SceneCount} rows, has {petDetailBtns.Length})");
        }
        for (var i = 0; i < petDetailBtns.Length; i++)
        {
            var row = PetRowPath(i);
            report.RequireChildren(this, petMenu, row + "/moreDetailBtn", row + "/moreDetailBtn/hand", row + "/choosenBtn",
                row + "/choosenBtn/text", row + "/choosenBtn/textChoosen", row + "/choosenBtn/textLocked", row + "/choosenBtn/hand",
                row + "/description", row + "/descriptionUnlocked", row + "/progress", row + "/iconBg/lockIcon", row + "/iconBg/icon");
            foreach (var kind in PetUpgradeRows)
            {
                var up = PetRowPath(i, kind);
                report.RequireChildren(this, petMenu, up + "/levelTxt", up + "/currAtkValue", up + "/money_num", up + "/oldValue",
                    up + "/oldValue/newValue", up + "/Button");
            }
            report.Require(this, petDetailBtns[i].deatailBtn, $"petDetailBtns[{i}].deatailBtn");
            report.RequireChildren(this, petDetailBtns[i].deatailBtn, "petDetailBg");
            // clickOpenPetFunListBtn reads funcBtn[0] to scale the arrow, so an empty list would
            // throw on the first press.
            if (petDetailBtns[i].funcBtn.Length == 0)
            {
                report.Require(this, null, $"petDetailBtns[{i}].funcBtn (no rows to fold out)");
            }
        }
    }
}
