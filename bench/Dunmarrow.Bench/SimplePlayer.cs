using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game;
using Dunmarrow.Game.core;

namespace Dunmarrow.Bench;

/// <summary>A player who takes the first-run choices and then lets the game play.</summary>
public sealed class SimplePlayer
{
    private readonly HeadlessHost _host;

    public SimplePlayer(HeadlessHost host) => _host = host;

    /// <summary>Runs the loading scene, then the story, a character and the tutorial on a first run.</summary>
    public void StartGame()
    {
        for (var i = 0; i < 600 && _host.World.Scenes.ActiveScene != GameEntry.MainScene; i++)
        {
            _host.Step();
        }
        _host.StepFrames(2);
        if (mergeGameController.Instance?.gameStutasData != null)
        {
            return;
        }
        _host.Advance(1.1);
        _host.Click("MainCanvas/storyFinishBtn");
        _host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/confirmBtn");
        _host.Click("MainCanvas/tutorialSimpleShowMenu/panel/okBtn");
    }

    /// <summary>Called every ten game seconds.</summary>
    public void Act()
    {
    }
}
