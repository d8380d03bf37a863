using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game;
using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

/// <summary>
/// Writes a save past the first run into a data folder, so the window opens straight on the main screen
/// (for looking at it); with --busy-board the weapon board also holds twelve cells and ten items.
/// </summary>
public static class SaveMaker
{
    public static int Run(string[] args)
    {
        var options = BenchArgs.Parse(args, "--dir=", "--busy-board");
        var dir = options.Text("--dir") ?? throw new BenchArgsException("--dir is needed");
        var busy = options.Flag("--busy-board");
        Directory.CreateDirectory(dir);
        var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = dir });
        new SimplePlayer(host).StartGame();
        var game = mergeGameController.Of(host.World)!;
        game.finishTutorial();
        host.Step();
        if (busy)
        {
            FillWeaponBoard(host, game);
        }
        game.saveGame();
        Console.WriteLine("save written to " + Path.GetFullPath(dir));
        return 0;
    }

    private static void FillWeaponBoard(HeadlessHost host, mergeGameController game)
    {
        var hub = game.UIController!;
        var hero = game.currentHeroAttribute!;
        hero.moneyNum = 500;
        var board = hub.equipUIStatus[0];
        for (var i = 0; i < 8; i++)
        {
            board.currCellNum++;
            hero.heroEquipment.currWeaponCellNum++;
            hub.addCell(board);
        }
        host.Step();
        int[] ids = { 0, 1, 2, 2, 3, 5, 4, 0, 7, 6 };
        for (var i = 1; i < ids.Length; i++)
        {
            hub.newItemOnCell(host.World.Require($"MainCanvas/boardArea/weaponGroup/mergeCell[{i}]"), ids[i], 0);
            host.Step();
        }
    }
}
