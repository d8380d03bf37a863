/*
 * Runs the monster's death and all it pays out. destroyMonster stops the timers, drops coins and
 * diamonds, clears the debuffs, slides the corpse to the left and then settles boss drops, quests
 * and pet shards. Pickups come from the pool through spawnPickup and get their value before they
 * fly. A lucky roll also copies the corpse as an ally, held in monsterReviveClone until a timer
 * removes it. The same monster object serves the next wave, so whatever is left running or set
 * here would carry over into it.
 */
using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    /// <summary>Kills seen by this game (the saved counter is the game controller's).</summary>
    public void destroyMonster()
    {
        var game = Game;
        // Without a game nothing below happens: no drops, no slide and no kill counted.
        if (game == null)
        {
            return;
        }
        game.maxKillMonstersNum += 1;
        // Timers stay with the object, which is reborn and not destroyed, so a pending one could
        // fire during the next life.
        CancelInvoke("processPoisonEffect");
        CancelInvoke("finishIceEffect");
        // The corpse stops swinging at once.
        CancelInvoke("attackHero");
        AnimBool("Walk", false);
        AnimTrigger(OddFrame ? "DieFront" : "DieBack");
        deadEffect.SetActive(true);
        spawnMoney();
        // Same pattern for each death ability: unlocked first, then a draw from 0 to 1 against
        // currValue, so 0.1 succeeds about one time in ten. The proc is counted once the roll has
        // passed.
        if (isAbilityUnlocked(ABILITY_TYPE.DIAMOND_DROP)
            && World.Random.Range(0f, 1f) <= ability(ABILITY_TYPE.DIAMOND_DROP).currValue)
        {
            game.abilityController!.countProc(ABILITY_TYPE.DIAMOND_DROP);
            spawnDiamond();
        }
        if (isAbilityUnlocked(ABILITY_TYPE.SHADOW)
            && World.Random.Range(0f, 1f) <= ability(ABILITY_TYPE.SHADOW).currValue)
        {
            game.abilityController!.countProc(ABILITY_TYPE.SHADOW);
            game.heroCharacter?.startShadowHero();
        }
        if (currMonsterDebuffStatus.isPoisoned)
        {
            ability(ABILITY_TYPE.POISON_WEAPON).caculateDuration = 0;
            poisonEffect.SetActive(false);
            // Cleared before the tint is refreshed, so the refresh no longer finds the monster
            // poisoned.
            currMonsterDebuffStatus.isPoisoned = false;
            refreshDebuffTint();
        }
        if (currMonsterDebuffStatus.isFreezed)
        {
            // Called directly because its timer was cancelled above; without this call the freeze
            // would not be ended.
            finishIceEffect();
        }

        // Must come before the slide is started, as it would stop that too. A leftover walk would
        // add its own movement to the additive slide.
        World.Tweens.Kill(Transform);
        // Seconds for the 10 units to the left, shorter as the move speed grows. A skill factor of
        // 1 and no shop bonus give 15 s; 1.5 with a bonus of 0.25 gives 15 / 1.875 = 8 s.
        var slide = 15f / (s0 * (ShopValue(Shop.moveSpeedAdd) + 1f));
        World.Tweens.LocalMoveAdditive(Transform, new Vector2(-10f, 0f), slide);
        AnimPlay("voidAction");
        game.heroCharacter?.heroStart();

        var isBoss = monsterAttri.isBoss;
        if (isBoss)
        {
            bossDrops(game);
        }
        else
        {
            quests(game).finishDailyQuest(DAILY_QUEST_TYPE.DAILY_KILL_MONSTER, 1);
        }
        // A locked bonus counts as 1. An effect value of 0.5 gives 1.5, and a class row with a
        // shard scale of 2 makes it 3; a missing row leaves it at 1.5.
        var p = isAbilityUnlocked(ABILITY_TYPE.PET_FRAGMENT_BONUS) ? ability(ABILITY_TYPE.PET_FRAGMENT_BONUS).currEffectValue + 1f : 1f;
        var row = ClassRow(isBoss, monsterAttri.monsterClass);
        game.UIController.showDropPetShardsEffect(isBoss, p * (row?.petShardRateScale ?? 1f));

        // The check for an existing ally comes last, so the draw is made even while one is out,
        // but no proc is counted then.
        if (isAbilityUnlocked(ABILITY_TYPE.TRANSFOR_MONSTER)
            && World.Random.Range(0f, 1f) <= ability(ABILITY_TYPE.TRANSFOR_MONSTER).currValue
            && monsterReviveClone == null)
        {
            game.abilityController!.countProc(ABILITY_TYPE.TRANSFOR_MONSTER);
            // The copy is taken before the wave advances, because the next wave gives this same
            // object a new look and life.
            startReviveMonster(isBoss);
            game.nextLevel();
        }
    }

    private void bossDrops(mergeGameController game)
    {
        var b = isAbilityUnlocked(ABILITY_TYPE.DROP_BOX_RATE_BONUS) ? ability(ABILITY_TYPE.DROP_BOX_RATE_BONUS).currEffectValue + 1f : 1f;
        game.stopKillBoss();
        var n = game.dataController.caculateMergeMonsterBossDropItem(b * ShopValue(Shop.bossBoxDropRateAdd));
        var unlock = game.dataController.AumulationFucUnlockLvl;
        var data = SaveData;
        var level = data?.gameLevel ?? 0;
        var scene = data?.gameSceneIndex ?? 0;
        var box = MonsterRules.bossBoxKind(n, level, scene, unlock);
        // Zero or less means no box, and then the drop box quest does not advance either.
        if (box > 0)
        {
            game.UIController.showMonsterBossDieBoxDropEffect(box);
            quests(game).finishDailyQuest(DAILY_QUEST_TYPE.DAILY_GET_DROPBOX, 1);
        }
        game.heroCharacter?.heroVictoryAction();
        quests(game).finishDailyQuest(DAILY_QUEST_TYPE.DAILY_KILL_BOSS, 1);
        // The interstitial chance after a boss.
        game.surpriseController!.showInstrialAds();
    }

    /// <summary>
    /// Throws instead of skipping, so a game without daily quests shows itself at the first kill.
    /// </summary>
    private static economy.tolvaneDailyQuetController quests(mergeGameController game) =>
        game.dailyQuestController ?? throw new InvalidOperationException("The game has no daily quests.");

    /// <summary>The death coins: their number from the money worth, each worth one coin value.</summary>
    public void spawnMoney()
    {
        var game = Game;
        if (game == null || coinCashPrefab == null)
        {
            return;
        }
        // The gold bonus raises the money worth that the number of coins is worked out from; the
        // value of each coin is not touched by it.
        var g = isAbilityUnlocked(ABILITY_TYPE.GOLD_WEAPON) ? ability(ABILITY_TYPE.GOLD_WEAPON).currEffectValue + 1f : 1f;
        var count = game.dataController.caculateMonsterDieGoldDropNum(g * monsterAttri.totalMoneyValue);
        // A coin value of 10, doubled by the gift, in a scene with a cash bonus of 1.5 pays 30 per
        // coin. With no scene the bonus is 1.
        var value = monsterAttri.coinValue * (isSurpriseDoubleMonsterMoney ? 2 : 1) * (CurrentScene?.cashBonus ?? 1f);
        for (var i = 0; i < count; i++)
        {
            var coin = spawnPickup(coinCashPrefab, 0.8f);
            // Set before the flight starts, since a pooled coin can still hold the value of its
            // last use.
            coin.currCoinValue = value;
            coin.startDelayFly();
        }
    }

    /// <summary>One coin paid straight away by a money hit.</summary>
    public void spawnHitMoney(double value)
    {
        if (coinCashPrefab == null)
        {
            return;
        }
        var coin = spawnPickup(coinCashPrefab, 0.4f);
        coin.currCoinValue = value;
        coin.startInstantFly();
    }

    public void spawnDiamond()
    {
        if (diamondPrefab == null)
        {
            return;
        }
        // The cast drops the fraction: 2.9 gives two diamonds, and anything below 1 gives none.
        var n = (int)ability(ABILITY_TYPE.DIAMOND_DROP).currEffectValue;
        for (var i = 0; i < n; i++)
        {
            var diamond = spawnPickup(diamondPrefab, 0.8f);
            diamond.currCoinValue = 1;
            diamond.startInstantFly();
        }
    }

    /// <summary>Double death coins from the surprise gift; the gift's controller sets it while it runs.</summary>
    public bool isSurpriseDoubleMonsterMoney;

    /// <summary>
    /// Spawns from the pool near the monster, up to the jitter away on each axis, with depth and
    /// rotation taken from the template.
    /// </summary>
    private HeroCoins spawnPickup(GameObject template, float jitter)
    {
        var jx = World.Random.Range(-jitter, jitter);
        var jy = World.Random.Range(-jitter, jitter);
        var p = Transform.Position;
        var o = World.Pool.Spawn(template, new Vector3(p.X + jx, p.Y + jy, template.Transform.Z), template.Transform.Rotation);
        // A template without the component gets it added to the spawned object, so callers can set
        // the value without a null check.
        return o.GetComponent<HeroCoins>() ?? o.AddComponent<HeroCoins>();
    }

    /// <summary>Turns the corpse into an ally for a while (at most one).</summary>
    public void startReviveMonster(bool isBoss)
    {
        // An earlier countdown must not remove the ally early. Called while one is out, the method
        // makes no second copy and just restarts its time.
        CancelInvoke("finishDestoryReviveMonster");
        var group = RequiredGame.monsterGroup;
        if (monsterReviveClone == null)
        {
            var copy = World.Instantiate(GameObject, group);
            copy.Transform.LocalPosition = Transform.LocalPosition;
            copy.Transform.LocalRotation = Transform.LocalRotation;
            monsterReviveClone = copy;
            // The copy starts with the monster's own controller and tag, so these are dealt with
            // before the ally's controller is added.
            stripMonsterBehaviour(copy);
            var ally = copy.AddComponent<mergeMonsterRevieCloneController>();
            ally.isBossRvive = isBoss;
            copy.Require("reviveGroup/transformRevive").SetActive(true);
        }
        Invoke("finishDestoryReviveMonster", ability(ABILITY_TYPE.TRANSFOR_MONSTER).currDuration);
    }

    // The ally must not take hits, advance waves or be met by the hero as the wave's monster.
    private static void stripMonsterBehaviour(GameObject copy)
    {
        copy.Tag = "Untagged";
        var monster = copy.GetComponent<mergeMonsterController>();
        if (monster != null)
        {
            monster.CancelInvoke();
            // Switched off before it is destroyed, so it does not matter whether the removal takes
            // effect at once.
            monster.Enabled = false;
            copy.World.Destroy(monster);
        }
        var box = copy.GetComponent<Dunmarrow.Engine.Physics.Collider2D>();
        if (box != null)
        {
            box.Enabled = false;
        }
    }

    /// <summary>
    /// Called by name from the timer set in startReviveMonster. Clearing the field is what lets a
    /// later death create a new ally; with none out, it does nothing.
    /// </summary>
    public void finishDestoryReviveMonster()
    {
        if (monsterReviveClone != null)
        {
            World.Destroy(monsterReviveClone);
        }
        monsterReviveClone = null;
    }
}
