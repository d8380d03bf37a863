using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.Tests.board;

/// <summary>The real game past its first run, with names for the board's cells and items.</summary>
internal sealed class BoardFixture : IDisposable
{
    public static readonly string[] Grids = { "weaponGroup", "armorGroup", "helmetGroup" };

    public BoardFixture(bool tutorialDone = true, string? dataFolder = null, string language = "en")
    {
        F = new GameFixture(dataFolder, language: language).ThroughFirstRun();
        if (tutorialDone)
        {
            F.Game.finishTutorial();
        }
        F.Host.Step();
    }

    public GameFixture F { get; }

    public void Dispose() => F.Dispose();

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

    /// <summary>
    /// The weapon board grown to six cells, holding "cell:ID,…" (cell 0 keeps the first-run weapon unless
    /// listed, relevelled in place).
    /// </summary>
    public static BoardFixture WeaponBoard(string items)
    {
        var b = new BoardFixture();
        b.AddCells(0, 2);
        foreach (var pair in items.Split(','))
        {
            var parts = pair.Split(':');
            int cell = int.Parse(parts[0]), id = int.Parse(parts[1]);
            if (cell == 0)
            {
                b.Items(0)[0].ID = id;
                b.CellObject(0, 0).Find("mergeItem")!.GetComponent<mergeItemController>()!.setPicture("x");
            }
            else
            {
                b.Put(0, cell, id);
            }
        }
        return b;
    }

    /// <summary>The weapon board's six cells as "cell:ID,…", empty cells left out.</summary>
    public string WeaponLayout()
    {
        var parts = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            if (IdAt(0, i) >= 0)
            {
                parts.Add(i + ":" + IdAt(0, i));
            }
        }
        return string.Join(",", parts);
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

    private System.Numerics.Vector2 _held;

    public System.Numerics.Vector2 PointOf(string path) => F.Host.World.Ui.CanvasPointOf(F.Host.World.Require(path))!.Value;

    /// <summary>Presses on one object and moves over several frames to another, still holding.</summary>
    public void Hold(string from, string to) => HoldBetween(PointOf(from), PointOf(to));

    public void HoldBetween(System.Numerics.Vector2 a, System.Numerics.Vector2 b)
    {
        F.Host.Step(new InputFrame(a, true));
        for (var i = 1; i <= 8; i++)
        {
            _held = System.Numerics.Vector2.Lerp(a, b, i / 8f);
            F.Host.Step(new InputFrame(_held, true));
        }
    }

    /// <summary>Releases the held pointer where it is.</summary>
    public void Release() => F.Host.Step(new InputFrame(_held, false));

    public bool Shown(string path) => F.IsShown(path);

    public bool HintShown(int board, int n) => CellObject(board, n).Find("mergeNote")!.ActiveSelf;

    /// <summary>The analytics events written so far.</summary>
    public string AnalyticsLog()
    {
        var path = F.Host.World.Services.Analytics.Path;
        if (!File.Exists(path))
        {
            return "";
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    public string? LastSound => (F.Host.World.Audio.Backend as SilentAudioBackend)?.LastEffect;

    /// <summary>The board lists as the save file holds them now.</summary>
    public equipmentAttribute SavedEquip() =>
        Game.Storage.ReadModel(Game.mainSaveFileStr, Game.mainSaveKeyStr).Model!.heroGameAttri.heroEquipment;

    /// <summary>Lets the return move and the end-of-frame destroys finish.</summary>
    public void Settle() => F.Host.Advance(0.5);

    public List<equipNormalAttribute> Items(int board) => BoardSlots.Items(Equip, board);
}
