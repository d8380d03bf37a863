/*
 * Loads a good save, then adds a component that throws in its update, so that the fault comes up
 * through the game's own frame step. The first test throws at once, the second only after the
 * start window has passed. Each disposes the broken game, looks at the files it left and starts
 * another game on the same folder to see what the player gets.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.Tests.Support;
using static Dunmarrow.Game.Tests.saves.SaveFolderTemplate;

namespace Dunmarrow.Game.Tests.saves;

/// <summary>A fault right after a save was loaded counts as caused by it; a later one lets the game save.</summary>
public class FaultAtStartTests : IClassFixture<SaveFolderTemplate>
{
    private readonly SaveFolderTemplate _template;

    public FaultAtStartTests(SaveFolderTemplate template) => _template = template;

    /// <summary>
    /// Throws on its first update, so adding it fixes the moment of the fault: the next Step.
    /// </summary>
    private sealed class Bomb : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken by the save");
    }

    [Fact]
    public void A_fault_just_after_loading_keeps_the_save_aside_and_the_next_start_is_fresh_with_the_notice()
    {
        using var copy = _template.Copy();
        // Read before the game starts, to compare with the copy kept aside later.
        var main = File.ReadAllBytes(Path.Combine(copy.Path, SaveFile));
        using (var f = new GameFixture(copy.Path).ToMainScene())
        {
            // Makes sure that a save was loaded, as the fault could not be blamed on it otherwise.
            Assert.Equal(MainGold, f.Game.currentHeroAttribute!.moneyNum);
            new GameObject(f.Host.World, "bomb").AddComponent<Bomb>();
            // The exception still reaches the caller; handling the save does not swallow it.
            Assert.Throws<InvalidOperationException>(() => f.Host.Step());
        }
        Assert.False(File.Exists(Path.Combine(copy.Path, SaveFile)));
        // The backup has to go as well, or the next start would load it instead of beginning anew.
        Assert.False(File.Exists(Path.Combine(copy.Path, SaveFile + ".bak")));
        var kept = Directory.GetFiles(copy.Path, SaveFile + ".corrupt-*");
        Assert.Contains(kept, k => File.ReadAllBytes(k).SequenceEqual(main));

        using var next = new GameFixture(copy.Path).ToMainScene();
        next.Host.Advance(1.1);
        // Null means that no save was loaded.
        Assert.Null(next.Game.gameStutasData?.gameData);
        Assert.True(next.IsShown("MainCanvas/saveUnreadableNotice"));
        Assert.Contains(".corrupt-", next.TextAt("MainCanvas/saveUnreadableNotice/panel/text"), StringComparison.Ordinal);
        Assert.True(next.IsShown("MainCanvas/storyFinishBtn"));

        // Told once: the start after that is an ordinary first run.
        using var third = new GameFixture(copy.Path).ToMainScene();
        Assert.False(third.IsShown("MainCanvas/saveUnreadableNotice"));
    }

    [Fact]
    public void A_fault_later_in_play_saves_the_game_and_keeps_the_save()
    {
        using var copy = _template.Copy();
        using (var f = new GameFixture(copy.Path).ToMainScene())
        {
            // One past the window, so the fault no longer counts as caused by the save.
            f.Host.Advance(Dunmarrow.Game.core.mergeGameController.StartFaultWindow + 1);
            // The test never saves this itself, so finding 777 after the restart shows that the
            // game did so because of the fault or on closing.
            f.Game.currentHeroAttribute!.moneyNum = 777;
            new GameObject(f.Host.World, "bomb").AddComponent<Bomb>();
            Assert.Throws<InvalidOperationException>(() => f.Host.Step());
        }
        // The loaded save is not blamed, so nothing may be set aside.
        Assert.Empty(Directory.GetFiles(copy.Path, SaveFile + ".corrupt-*"));
        using var next = new GameFixture(copy.Path).ToMainScene();
        Assert.Equal(777, next.Game.currentHeroAttribute!.moneyNum);
    }
}
