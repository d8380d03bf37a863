using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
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

    /// <summary>The ability controller's record of an ability, the one the monster reads.</summary>
    public AbilityAttrib Ability(ABILITY_TYPE type) => Controller.abilityController!.record(type);

    /// <summary>Makes every hero hit pick <paramref name="type"/> as its proc: the only weight in the on-hit pool.</summary>
    public void PinProc(ABILITY_TYPE type)
    {
        var abilities = Controller.abilityController!;
        abilities.normalHitAttrib.currValue = 0;
        abilities.hitEffectAbilityList.Clear();
        abilities.hitEffectAbilityList.Add(abilities.normalHitAttrib);
        if (type != ABILITY_TYPE.NORMAL_HIT)
        {
            Ability(type).currValue = 1;
            abilities.hitEffectAbilityList.Add(Ability(type));
        }
    }

    /// <summary>Switches a boost skill on with a factor, or off.</summary>
    public void Skill(int skill, bool on, float factor = 1)
    {
        var skills = Controller.heroSkill!;
        skills.heroBoostSkillParameter[skill].baseValue = factor;
        switch (skill)
        {
            case 0: skills.heroBoostStates.doubleAtkHighMoveSpeed = on; break;
            case 1: skills.heroBoostStates.oneStrikeHit = on; break;
            case 2: skills.heroBoostStates.doubleCriticalHitRate = on; break;
            case 3: skills.heroBoostStates.hitGetMoney = on; break;
            default: skills.heroBoostStates.autoMerge = on; break;
        }
    }
}
