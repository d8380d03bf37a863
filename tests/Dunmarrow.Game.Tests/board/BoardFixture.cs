using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.Tests.board;

/// <summary>The real game past its first run, with names for the board's cells and items.</summary>
internal sealed class BoardFixture
{
    public static readonly string[] Grids = { "weaponGroup", "armorGroup", "helmetGroup" };

    public BoardFixture(bool tutorialDone = true, string? dataFolder = null)
    {
        F = new GameFixture(dataFolder).ThroughFirstRun();
        if (tutorialDone)
        {
            F.Game.finishTutorial();
        }
        F.Host.Step();
    }

    public GameFixture F { get; }

    public mergeGameController Game => F.Game;

    public mergeUIController Hub => Game.UIController!;

    public equipmentAttribute Equip => Game.currentHeroAttribute!.heroEquipment;

    public double Money
    {
        get => Game.currentHeroAttribute!.moneyNum;
        set => Game.currentHeroAttribute!.moneyNum = value;
    }

    public static string Cell(int board, int n) => $"MainCanvas/boardArea/{Grids[board]}/mergeCell[{n}]";

    public static string Item(int board, int n) => Cell(board, n) + "/mergeItem";

    public GameObject CellObject(int board, int n) => F.Host.World.Require(Cell(board, n));

    /// <summary>The level on a cell, or -1 when it holds no item.</summary>
    public int IdAt(int board, int n) =>
        CellObject(board, n).Find(mergeCellController.ItemName)?.GetComponent<mergeItemController>()?.equipAttribue.ID ?? -1;

    /// <summary>Puts an item of a level on a cell, as an opened box would.</summary>
    public mergeItemController Put(int board, int n, int id)
    {
        var item = Hub.newItemOnCell(CellObject(board, n), id, board)!;
        F.Host.Step();
        return item;
    }

    /// <summary>Grows a board by some cells, as a cell purchase would.</summary>
    public void AddCells(int board, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Hub.equipUIStatus[board].currCellNum++;
            switch (board)
            {
                case 0: Equip.currWeaponCellNum++; break;
                case 1: Equip.currArmorCellNum++; break;
                default: Equip.currHelmetCellNum++; break;
            }
            Hub.addCell(Hub.equipUIStatus[board]);
        }
        F.Host.Step();
    }

    public void ShowBoard(int board)
    {
        F.Host.Click($"MainCanvas/boardArea/{new[] { "weaponTab", "armorTab", "helmetTab" }[board]}");
        F.Host.Step();
    }

    public void Drag(string from, string to)
    {
        F.Host.Drag(from, to);
    }

    /// <summary>Lets the return move and the end-of-frame destroys finish.</summary>
    public void Settle() => F.Host.Advance(0.5);

    public List<equipNormalAttribute> Items(int board) => BoardSlots.Items(Equip, board);
}
