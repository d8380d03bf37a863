using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>
/// A player who takes the first-run choices, then keeps the boards busy: merges equal items by dragging,
/// buys when the price is affordable, opens boxes, and moves to the next board in turn.
/// </summary>
public sealed partial class SimplePlayer
{
    private readonly HeadlessHost _host;
    private readonly List<(GameObject Cell, int Id)> _items = new();
    private int _turn;
    private int _shopTurn;

    public SimplePlayer(HeadlessHost host)
    {
        _host = host;
        Shopper = new SimpleShopper(host);
    }

    /// <summary>The shop visits, one every twelfth turn (a minute of play).</summary>
    public SimpleShopper Shopper { get; }

    public long Merges { get; private set; }

    public long Buys { get; private set; }

    public long Sells { get; private set; }

    /// <summary>Runs the loading scene, then the story, a character and the tutorial on a first run.</summary>
    public void StartGame()
    {
        for (var i = 0; i < 600 && _host.World.Scenes.ActiveScene != GameEntry.MainScene; i++)
        {
            _host.Step();
        }
        _host.StepFrames(2);
        if (mergeGameController.Of(_host.World)?.gameStutasData != null)
        {
            return;
        }
        Dunmarrow.Game.scene.FirstRunPath.PlayThrough(_host);
    }

    /// <summary>One turn of play: a merge if one is there, else a purchase, else the next board.</summary>
    public void Act()
    {
        var game = mergeGameController.Of(_host.World);
        var ui = game?.UIController;
        if (game?.gameStutasData == null || ui == null || ui.isDragInProgress)
        {
            return;
        }
        TakeOffers(game, ui);
        if (TakeAbilityOffer(game, ui))
        {
            return;
        }
        PressReadySkills(ui);
        TendSuppliesAndQuests(game, ui);
        TendPets(game, ui);
        TendHeroUpgrade(game);
        TendMap(game, ui);
        var board = ui.visibleBoard;
        if (board < 0)
        {
            return;
        }
        var grid = ui.equipUIStatus[board].mergeGroup!;
        if (++_shopTurn % 12 == 0 && Shopper.Visit(game, ui))
        {
            return;
        }
        if (TendCellWindow(game, ui) || TryMerge(grid) || TryBuyCell(game, ui, board) || (!SavingForCell && TryBuy(game, ui)))
        {
            return;
        }
        // A full board with nothing to merge gives up its lowest item and waits: the player turns to the next board.
        if (!(ui.isCellFull() && !SavingForCell && TrySell(ui)))
        {
            OpenBoxes(grid);
        }
        _turn++;
        var next = _turn % 3;
        var tab = ui.equipUIStatus[next].chooseEquipBtn;
        if (next != board && tab != null && _host.World.Ui.CanvasPointOf(tab.GameObject) is { } p)
        {
            _host.ClickAt(p);
        }
    }

    private bool TryMerge(GameObject grid)
    {
        _items.Clear();
        foreach (var cell in grid.Children)
        {
            if (cell.Find(mergeCellController.ItemName)?.GetComponent<mergeItemController>() is { } item)
            {
                _items.Add((cell, item.equipAttribue.ID));
            }
        }
        for (var i = 0; i < _items.Count; i++)
        {
            for (var j = i + 1; j < _items.Count; j++)
            {
                if (_items[i].Id == _items[j].Id && _items[i].Id < shopMergeItems.EntriesPerBoard - 1)
                {
                    var from = _host.World.Ui.CanvasPointOf(_items[i].Cell.Find(mergeCellController.ItemName)!);
                    var to = _host.World.Ui.CanvasPointOf(_items[j].Cell);
                    if (from is { } a && to is { } b)
                    {
                        _host.DragBetween(a, b);
                        _host.StepFrames(20);
                        Merges++;
                        return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>A full board with nothing to merge: the lowest item goes to the trash.</summary>
    private bool TrySell(Game.ui.mergeUIController ui)
    {
        GameObject? lowest = null;
        var lowestId = int.MaxValue;
        foreach (var (cell, id) in _items)
        {
            if (id < lowestId)
            {
                lowestId = id;
                lowest = cell.Find(mergeCellController.ItemName);
            }
        }
        if (lowest == null || ui.itemTrash == null || _host.World.Ui.CanvasPointOf(lowest) is not { } from)
        {
            return false;
        }
        // Press and lift the item a little: the trash shows once a drag begins.
        _host.Step(new InputFrame(from, true));
        for (var i = 1; i <= 4; i++)
        {
            _host.Step(new InputFrame(from + new Vector2(0, -6 * i), true));
        }
        if (_host.World.Ui.CanvasPointOf(ui.itemTrash) is not { } to)
        {
            _host.Step(new InputFrame(from, false));
            _host.Step(new InputFrame(new Vector2(-1, -1), false));
            return false;
        }
        for (var i = 1; i <= 6; i++)
        {
            _host.Step(new InputFrame(Vector2.Lerp(from, to, i / 6f), true));
        }
        _host.Step(new InputFrame(to, false));
        _host.Step(new InputFrame(new Vector2(-1, -1), false));
        _host.StepFrames(20);
        Sells++;
        return true;
    }

    private bool TryBuy(mergeGameController game, Game.ui.mergeUIController ui)
    {
        var button = ui.addNewItemBtn?.GetComponent<Button>();
        var board = ui.visibleBoard;
        if (button == null || !button.IsInteractable || ui.isCellFull() || board < 0)
        {
            return false;
        }
        // Money short: the button reads "FREE" and its offer is taken by video.
        if (game.currentHeroAttribute!.moneyNum < BoardSlots.Price(game.currentHeroAttribute.heroEquipment, board))
        {
            return TakeFreeItem(game, ui, button);
        }
        var before = game.currentHeroAttribute!.moneyNum;
        if (_host.World.Ui.CanvasPointOf(button.GameObject) is { } p)
        {
            _host.ClickAt(p);
        }
        if (game.currentHeroAttribute.moneyNum < before)
        {
            Buys++;
            return true;
        }
        return false;
    }

    private void OpenBoxes(GameObject grid)
    {
        foreach (var cell in grid.Children)
        {
            var box = cell.Find("boxItem");
            if (box is { ActiveSelf: true } && _host.World.Ui.CanvasPointOf(box) is { } p)
            {
                _host.ClickAt(p);
                return;
            }
        }
    }
}
