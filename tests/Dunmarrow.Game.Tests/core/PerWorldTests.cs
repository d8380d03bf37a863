/*
 * Runs several games side by side to prove that state hangs on the world and not on the process.
 * The tests cover the merge board, the language of the built screens and the lookup of
 * mergeGameController, both through a component's Game property and through the static Instance
 * and Of.
 */
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.Tests.board;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.Tests.core;

/// <summary>Two games in one process and on one thread each reach their own controller and data.</summary>
public class PerWorldTests
{
    [Fact]
    public void Two_games_on_one_thread_each_merge_on_their_own_board()
    {
        using var a = new BoardFixture();
        using var b = new BoardFixture();
        Assert.NotSame(a.Game, b.Game);
        // Puts a second item of ID 0 in cell 1 of board a, beside the one already in cell 0.
        // Dragging it there merges the two into ID 1 and leaves cell 1 empty, read as -1. Board b
        // must still hold its single untouched ID 0.
        a.Put(0, 1, 0);
        a.Drag(BoardFixture.Item(0, 1), BoardFixture.Item(0, 0));
        a.Settle();

        Assert.Equal(1, a.IdAt(0, 0));
        Assert.Equal(-1, a.IdAt(0, 1));
        Assert.Single(a.Items(0));
        Assert.Equal(0, b.IdAt(0, 0));
        Assert.Equal(-1, b.IdAt(0, 1));
        Assert.Single(b.Items(0));
        Assert.Equal(0, b.Items(0)[0].ID);
    }

    [Fact]
    public void Two_games_started_together_build_their_screens_in_their_own_language()
    {
        using var en = new GameFixture(language: "en");
        using var ja = new GameFixture(language: "ja");
        // Both fixtures exist before either builds its main scene. A language held process-wide
        // would by now be the last one set, and the English game would show Japanese labels.
        en.ToMainScene();
        ja.ToMainScene();

        Assert.Equal("Buy", BuyLabel(en));
        Assert.Equal("購入", BuyLabel(ja));
    }

    [Fact]
    public void The_process_wide_controller_names_the_ambiguity_when_several_games_run()
    {
        using var a = new GameFixture().ToMainScene();
        using var b = new GameFixture().ToMainScene();
        // Instance works only while it can tell which game is meant, so with two running it
        // throws. Code that has a world at hand must go through Of.
        var e = Assert.Throws<InvalidOperationException>(() => mergeGameController.Instance);
        Assert.Contains("Several games", e.Message);
        Assert.Same(a.Game, mergeGameController.Of(a.Host.World));
    }

    private sealed class ControllerProbe : GameComponent
    {
        /// <summary>
        /// Evaluated on each read, so the probe shows what Game resolves to at that moment and not
        /// what it was when the component was added.
        /// </summary>
        public mergeGameController? Seen => Game;
    }

    [Fact]
    public void A_component_reaches_the_controller_registered_now_not_one_it_saw_before()
    {
        ControllerProbe probe = null!;
        var holders = new GameObject[3];
        using var host = HeadlessHost.Create(w =>
        {
            probe = new GameObject(w, "probe").AddComponent<ControllerProbe>();
            for (var i = 0; i < holders.Length; i++)
            {
                // Hidden, so no controller wakes or starts a session: each registers when told to.
                holders[i] = new GameObject(w, "game" + i);
                holders[i].SetActive(false);
            }
        });
        // ToArray runs AddComponent once for each holder, here and now. Left lazy, the query would
        // add further controllers each time it was enumerated.
        var c = holders.Select(h => h.AddComponent<mergeGameController>()).ToArray();
        Assert.Null(probe.Seen);

        c[0].registerInstance();
        Assert.Same(c[0], probe.Seen);
        c[1].registerInstance(); // a second one while the first lives removes itself
        host.Step();
        Assert.True(c[1].IsDestroyed);
        Assert.Same(c[0], probe.Seen);

        // The registration ends with its controller: once the holder is destroyed and a step has
        // run, Seen is null again, and c[2] can register where c[1] was turned away.
        host.World.Destroy(holders[0]);
        host.Step();
        Assert.Null(probe.Seen);
        c[2].registerInstance();
        Assert.Same(c[2], probe.Seen);
    }

    private static string BuyLabel(GameFixture f) =>
        f.Host.World.Require("MainCanvas/boardArea/addNewItemBtn/title").GetComponent<Text>()!.Value;
}
