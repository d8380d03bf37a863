using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>The real game after the first run, with a monster of the wave and a hero whose rolls are pinned.</summary>
internal sealed class BattleFixture : IDisposable
{
    public BattleFixture(ulong seed = 1)
    {
        Game = new GameFixture(seed: seed).ThroughFirstRun();
        Game.Game.finishTutorial();
        Game.Host.Step();
        // No misses, criticals or triples unless a test asks for them.
        Hero.accuracy = 1;
        Hero.heroCriticalRate = 0;
        Hero.heroCriticalDamageBoost = 1.5f;
        Controller.heroBasicSettings.heroTripleAtkRate = 0;
        Controller.heroCharacter!.heroStatus = HERO_STATUS.FIGHT;
    }

    public GameFixture Game { get; }

    public void Dispose() => Game.Dispose();

    public mergeGameController Controller => Game.Game;

    public mergeMonsterController Monster => Controller.currMonster!;

    public heroAttribute Hero => Controller.currentHeroAttribute!;

    public gameSaveStatus Data => Controller.gameStutasData!.gameData;

    /// <summary>A fresh monster of the given life.</summary>
    public void SetLife(double life)
    {
        Monster.monsterAttri.maxCurrLife = life;
        Monster.monsterAttri.life = life;
    }
}
