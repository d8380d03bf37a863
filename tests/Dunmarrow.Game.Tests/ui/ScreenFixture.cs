/*
 * Brings a whole game up to the main screen and gives tests direct access to it. The constructor
 * does all the waiting; afterwards the properties look up the game's objects on each call, and
 * paths are taken relative to MainCanvas. A test can then change state, call Refresh and read the
 * screen.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.Tests.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.Tests.ui;

/// <summary>The real game past its first run, with short names for the main screen's parts.</summary>
internal sealed class ScreenFixture : IDisposable
{
    public ScreenFixture(string language = "en", bool tutorialDone = true, string? dataFolder = null, bool firstRun = true)
    {
        F = new Support.GameFixture(dataFolder, language: language);
        if (firstRun)
        {
            F.ThroughFirstRun();
        }
        else
        {
            F.ToMainScene();
        }
        // tutorialDone has no effect when firstRun is false; the tutorial state is then left as
        // the data folder gives it.
        if (tutorialDone && firstRun)
        {
            F.Game.finishTutorial();
        }
        F.Host.Step();
        Board = new BoardView(F);
    }

    public Support.GameFixture F { get; }

    public void Dispose() => F.Dispose();

    /// <summary>Board helpers over the same game (cells, items, money).</summary>
    public BoardView Board { get; }

    public mergeGameController Game => F.Game;

    public mergeUIController Hub => Game.UIController!;

    public gameSaveStatus Data => Game.gameStutasData!.gameData;

    public heroAttribute Hero => Game.currentHeroAttribute!;

    public GameObject Find(string path) => F.Host.World.Require("MainCanvas/" + path);

    public bool Shown(string path) => F.IsShown("MainCanvas/" + path);

    /// <summary>
    /// Looks at the object's own flag, so it can be true inside a hidden parent.
    /// </summary>
    public bool ShownSelf(string path) => Find(path).ActiveSelf;

    public string Text(string path) => Find(path).GetComponent<Text>()!.Value;

    public bool Interactable(string path) => Find(path).GetComponent<Button>()!.Interactable;

    public void Refresh()
    {
        Hub.refreshGameStatusIndicatorUI();
        F.Host.Step();
    }

    /// <summary>
    /// Writes the save data only; the screen follows at the next Refresh. Leaving out scene puts
    /// the game back to scene 0.
    /// </summary>
    public void SetLevel(int level, int scene = 0)
    {
        Data.gameLevel = level;
        Data.gameSceneIndex = scene;
    }

    /// <summary>The board calls of the board tests, on this game.</summary>
    internal sealed class BoardView(Support.GameFixture f)
    {
        public void Put(int board, int n, int id)
        {
            // board picks the cell here and goes to newItemOnCell as well, so the two agree.
            var cell = f.Host.World.Require(BoardFixture.Cell(board, n));
            f.Game.UIController!.newItemOnCell(cell, id, board);
            f.Host.Step();
        }
    }
}
