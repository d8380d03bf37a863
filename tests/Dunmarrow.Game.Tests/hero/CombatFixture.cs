/*
 * Gives the combat tests a complete game that is past its first run and tutorial, with chance
 * taken out of the hero's hits and sound effects logged. The properties read the controller afresh
 * on each access, so Monster and Fighter follow whatever is current, even after a kill. A test
 * usually prepares with Unlock, Wear or ToughMonster and then calls RunToFight. Disposing the
 * fixture disposes the game under it.
 */
using Dunmarrow.Engine.Audio;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.hero;

/// <summary>The real game after the first run, with the hero's rolls pinned: every hit lands plain.</summary>
internal sealed class CombatFixture : IDisposable
{
    public CombatFixture(ulong seed = 1)
    {
        Game = new GameFixture(seed: seed).ThroughFirstRun();
        Game.Game.finishTutorial();
        // Sounds is already set at this point, because property initializers run before the
        // constructor body.
        Host.World.Audio.Backend = Sounds;
        Hero.accuracy = 1;
        Hero.heroCriticalRate = 0;
        // With no miss, critical or triple attack left, the damage of a hit can be worked out
        // exactly.
        Controller.heroBasicSettings.heroTripleAtkRate = 0;
    }

    public GameFixture Game { get; }

    public void Dispose() => Game.Dispose();

    public Dunmarrow.Engine.Hosting.HeadlessHost Host => Game.Host;

    public mergeGameController Controller => Game.Game;

    public tolvaneController Fighter => Controller.heroCharacter!;

    public mergeMonsterController Monster => Controller.currMonster!;

    public heroAttribute Hero => Controller.currentHeroAttribute!;

    public gameSaveStatus Data => Controller.gameStutasData!.gameData;

    public SoundLog Sounds { get; } = new();

    public double Now => Host.World.Clock.Time;

    /// <summary>Steps until the hero is fighting; the time of the contact.</summary>
    public double RunToFight()
    {
        // Returns at once if the hero is already fighting. After 1200 steps without contact the
        // assertion below fails, so a test cannot hang here.
        for (var i = 0; i < 60 * 20 && Fighter.heroStatus != HERO_STATUS.FIGHT; i++)
        {
            Host.Step();
        }
        Assert.Equal(HERO_STATUS.FIGHT, Fighter.heroStatus);
        return Now;
    }

    /// <summary>A monster that does not die while a test counts its hits.</summary>
    public void ToughMonster(double life = 1e9)
    {
        // The maximum is raised along with the life, so that life never stands above it.
        Monster.monsterAttri.maxCurrLife = life;
        Monster.monsterAttri.life = life;
    }

    /// <summary>Wears the weapon level and makes the hero run with it.</summary>
    public void Wear(int level, EQUIPMENT_SPRITE_TYPE kind)
    {
        Controller.tolvaneEquip(level, kind);
        Fighter.heroStart();
    }

    /// <summary>
    /// Writes the levelled values straight into the record. Arguments left out set the effect and
    /// duration to 0, so a test that needs damage or a lifetime must pass it. A later
    /// updateAbilityAttrib would work the values out again from the saved level.
    /// </summary>
    public void Unlock(ABILITY_TYPE type, float effect = 0, float duration = 0)
    {
        Data.heroUpdateAbilitys[(int)type].isUnlocked = true;
        var r = Controller.abilityController!.abilityAttribs[(int)type];
        Assert.Equal(type, r.type);
        r.currEffectValue = effect;
        r.currDuration = duration;
    }

    /// <summary>
    /// Keeps effect names in the order they were played and drops volume and music, so a test can
    /// compare the whole list.
    /// </summary>
    internal sealed class SoundLog : IAudioBackend
    {
        public readonly List<string> Effects = new();

        public void PlayEffect(string name, float volume) => Effects.Add(name);

        public void PlayMusic(string name, float volume, bool loop)
        {
        }

        public void StopMusic()
        {
        }

        public void Update()
        {
        }
    }
}
