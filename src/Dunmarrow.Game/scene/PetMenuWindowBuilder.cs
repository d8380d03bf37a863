using Dunmarrow.Game.core;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The pet menu: the all-pets purchase on top, then one row per pet (icon, shards, choose button, the arrow
/// that folds out its three upgrades), in one scrolling list so an open fold-out pushes the rows below down.
/// </summary>
public static partial class PetMenuWindowBuilder
{
    public const float Width = 520;
    public const float Height = 880;
    public const float PetRowHeight = 150;
    public const float UpgradeRowHeight = 104;
    public const float AllGoRowHeight = 112;
    public const float RightColumn = 150;

    /// <summary>Vertical scale of a folded row's arrow: it points down while the upgrades are hidden.</summary>
    public const float FoldedArrowScale = -1;

    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "petMenu", Ui.T("pet_menu_title"), Width, Height, close: ui.closePetMenu);
        var p = WindowKit.Padding;
        var list = WindowKit.List(w.Panel, "updateView", p, w.ContentTop, w.ContentWidth, Height - w.ContentTop - p, PetRowHeight);
        list.Content.Name = "Viewport";
        var cw = w.ContentWidth;

        AllGoRow(list.Content, cw, ui);
        var rows = new petDetailBtn[Pets];
        for (var i = 0; i < Pets; i++)
        {
            var detail = PetRow(list.Content, i, cw, ui);
            var upgrades = new GameObject[mergeUIController.PetUpgradeRows.Length];
            for (var k = 0; k < upgrades.Length; k++)
            {
                upgrades[k] = UpgradeRow(list.Content, i, k, cw, ui);
                upgrades[k].SetActive(false);
            }
            detail.Find("petDetailBg")!.Transform.LocalScale = new System.Numerics.Vector2(1, FoldedArrowScale);
            rows[i] = new petDetailBtn { deatailBtn = detail, funcBtn = upgrades, btnBgScaleY = FoldedArrowScale };
        }
        ui.petDetailBtns = rows;
        ui.petNormalChooseBtnSprite = GameSprites.Get("button_green", (int)(RightColumn - 10), 64);
        ui.petSelectedChooseBtnSprite = GameSprites.Get("button_yellow", (int)(RightColumn - 10), 64);
        ui.petAllGoSelectedSprite = GameSprites.Get("button_yellow", (int)(RightColumn - 10), 56);
        w.Root.SetActive(false);
        ui.petMenu = w.Root;

        var pets = canvas.Find("featureBar/petBtn") ?? throw new InvalidOperationException("The feature bar has no pet button.");
        pets.GetComponent<Button>()!.OnClick.AddListener(() => ui.openPetFuncMenu(pets));
    }

    private const int Pets = Dunmarrow.Game.model.gameSaveData.SceneCount;
}
