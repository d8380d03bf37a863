using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    // How long the designers' battle effects play before they call back (set from the battle data).
    public float failEffectSeconds = 1.6f;
    public float changeBgEffectSeconds = 0.8f;
    public float changeSceneEffectSeconds = 1.2f;

    /// <summary>The battle's effect layer, handed to the interface when the scene is built.</summary>
    public monsters.battleHudRefs? battleHud;

    private bool _givingUp;

    /// <summary>The wave's monster is done: the next wave, the next level, or the boss wave.</summary>
    public void nextLevel()
    {
        var data = gameStutasData?.gameData;
        var hero = currentHeroAttribute;
        if (data == null || hero == null)
        {
            return;
        }
        isReviveOnce = false;
        currSubLevel += 1;
        if (currSubLevel > maxChapterSubLevelNum)
        {
            if (!_givingUp)
            {
                stats.bossFightsWon++;
            }
            currSubLevel = 1;
            data.gameLevel += 1;
            storeSceneLevel(data);
            changeBackgroundByLevel(data);
            currMonster.reBornMonster(false, data.gameLevel);
        }
        else if (currSubLevel == maxChapterSubLevelNum)
        {
            hero.currKillBossTime = dataController.caculateTolvaneKillBossDurationValue(
                hero.defence, data.gameLevel, data.shopAmunitionAttri.bossDurationAdd.value);
            currMonster.reBornMonster(true, data.gameLevel);
            hero.KillBossTimeLeft = hero.currKillBossTime;
            Hud.startBossWarningEffect();
        }
        else
        {
            currMonster.reBornMonster(false, data.gameLevel);
        }
        hero.accuracy = dataController.caculateTolvaneAccuracyValue(
            hero.heroEquipment.helmetCurrUse.ID, data.gameLevel, hero.heroAllAbilityBonus);
        Hud.refreshGameStatusIndicatorUI();
    }

    /// <summary>Every few levels the ground changes; past the last picture a random one is taken.</summary>
    private void changeBackgroundByLevel(gameSaveStatus data)
    {
        var k = data.gameLevel / maxChapterChangeNum;
        if (k < 1 || data.gameLevel % (maxChapterChangeNum + 1) != 0 || data.gameLevel <= lastFailedLevelIndex)
        {
            return;
        }
        var n = CurrentBattleScene(data)?.bgSprite.Count ?? 0;
        if (n == 0)
        {
            return;
        }
        if (k >= n)
        {
            k = World.Random.Range(0, n);
        }
        if (k == currBgSrpiteIndex)
        {
            return;
        }
        currBgSrpiteIndex = k;
        var effect = Hud.changeChpterBgEffect;
        if (effect == null)
        {
            finishChangeGemeChapterBg();
            return;
        }
        effect.SetActive(true);
        Invoke("finishChangeGemeChapterBg", changeBgEffectSeconds);
    }

    /// <summary>Puts the current background picture of the scene on the ground.</summary>
    public void finishChangeGemeChapterBg()
    {
        Hud.changeChpterBgEffect.SetActive(false);
        var data = gameStutasData?.gameData;
        var scene = data == null ? null : CurrentBattleScene(data);
        if (scene == null || scene.bgSprite.Count == 0)
        {
            return;
        }
        var i = currBgSrpiteIndex >= 0 && currBgSrpiteIndex < scene.bgSprite.Count ? currBgSrpiteIndex : 0;
        setGroundPicture(scene.bgSprite[i]);
    }

    /// <summary>The hero met the boss: the countdown runs in steps of 0.1 s.</summary>
    public void startKillBoss()
    {
        // Meeting the boss again (after a revive) must not start a second, doubled countdown.
        CancelInvoke("killBossProcess");
        InvokeRepeating("killBossProcess", 0.1, 0.1);
    }

    /// <summary>One countdown step; a frozen boss slows the clock by the ice factor.</summary>
    public void killBossProcess()
    {
        var hero = currentHeroAttribute;
        if (hero == null)
        {
            return;
        }
        var monster = currMonster;
        var step = 0.1f;
        if (monster is { currMonsterDebuffStatus.isFreezed: true })
        {
            step = 0.1f * AbilityRules.freezeSpeed(abilityController!.record(ABILITY_TYPE.ICE_WEAPON).currEffectValue);
        }
        hero.KillBossTimeLeft = Math.Max(hero.KillBossTimeLeft - step, 0f);
        Hud.refreshKillBossDefenseTimeUI();
        if (hero.KillBossTimeLeft <= 0 && monster != null && monster.monsterAttri.life > 0)
        {
            stopKillBoss();
            filedkillBossEffect();
        }
    }

    /// <summary>Ends the countdown and hides the boss bars.</summary>
    public void stopKillBoss()
    {
        CancelInvoke("killBossProcess");
        Hud.mergeBossFigthBarGroup.SetActive(false);
        Hud.tolvaneDefenseBar.GameObject.SetActive(false);
    }

    /// <summary>Time ran out with the boss alive: the hero falls.</summary>
    public void filedkillBossEffect()
    {
        heroAnimTrigger((World.Clock.FrameCount & 1) == 1 ? "DieFront" : "DieBack");
        var hero = heroCharacter;
        if (hero != null)
        {
            hero.heroStatus = HERO_STATUS.DEAD;
        }
        playSoundEffect(currentHeroAttribute is { sex: true } ? girlDeadVoice : manDeadVoice);
        petManager.allPetRush(true);
        hero?.stopAttackMonster();
        Hud.failBloodEffect.SetActive(true);
        Invoke("failedNotice", failEffectSeconds);
    }

    /// <summary>The end of the failure effect: one revive per boss fight, then giving up.</summary>
    public void failedNotice()
    {
        if (isReviveOnce)
        {
            failedKillBoss();
            return;
        }
        stats.reviveOffersMade++;
        Hud.openReviveWindow();
    }

    /// <summary>Giving up: the level starts over at wave 1, without a background change.</summary>
    public void failedKillBoss()
    {
        var data = gameStutasData?.gameData;
        if (data == null)
        {
            return;
        }
        isReviveOnce = false;
        Hud.failBloodEffect.SetActive(false);
        heroCharacter?.heroStart();
        petManager.allPetRush(false);
        lastFailedLevelIndex = data.gameLevel;
        data.gameLevel -= 1;
        storeSceneLevel(data);
        stats.bossFightsLost++;
        surpriseController!.showInstrialAds();
        _givingUp = true;
        try
        {
            nextLevel();
        }
        finally
        {
            _givingUp = false;
        }
    }

    /// <summary>A paid revive: the boss fight starts again from the full time once the hero meets the boss.</summary>
    public void reviveHeroToFight()
    {
        var hero = currentHeroAttribute;
        CancelInvoke("failedNotice");
        Hud.failBloodEffect.SetActive(false);
        Hud.reviveEffect.SetActive(true);
        if (hero != null)
        {
            hero.KillBossTimeLeft = hero.currKillBossTime;
        }
        heroCharacter?.heroStart();
        heroCharacter?.findMonsterFight();
        petManager.allPetRush(false);
        isReviveOnce = true;
        stats.revivesTaken++;
    }

    /// <summary>The map's choice of a battle scene, confirmed later.</summary>
    public void chooseGameBattleScene(int index) => sceneNeedToChangeIndex = index;

    public void clickChangeSceneBtn()
    {
        var data = gameStutasData?.gameData;
        if (data != null && sceneNeedToChangeIndex != data.gameSceneIndex)
        {
            changeSceneEffect();
        }
        var map = Hud.mapMenu;
        if (map is { ActiveSelf: true })
        {
            map.SetActive(false);
        }
    }

    /// <summary>The hero runs off while the scene changes.</summary>
    public void changeSceneEffect()
    {
        // A boss countdown must not run on into the new scene.
        stopKillBoss();
        // Leaving while the hero falls ends the fall: neither giving up nor the revive offer follows, so the hero
        // gets up here and the pets come back from their waiting place.
        var fallen = IsInvoking("failedNotice");
        CancelInvoke("failedNotice");
        Hud.failBloodEffect.SetActive(false);
        var hero = heroCharacter;
        if (fallen)
        {
            isReviveOnce = false;
            hero?.heroStart();
        }
        heroAnimBool("Run", true);
        if (hero != null)
        {
            hero.heroStatus = HERO_STATUS.RUN;
        }
        petManager.allPetChangeScene();
        hero?.stopAttackMonster();
        currMonster.hideMonster();
        var effect = Hud.changeSceneEffect;
        if (effect == null)
        {
            finishChangeGemeScene();
            return;
        }
        effect.SetActive(true);
        Invoke("finishChangeGemeScene", changeSceneEffectSeconds);
    }

    /// <summary>The new scene: its first ground, its saved level, wave 1.</summary>
    public void finishChangeGemeScene()
    {
        Hud.changeSceneEffect.SetActive(false);
        var data = gameStutasData?.gameData;
        if (data == null)
        {
            return;
        }
        var i = sceneNeedToChangeIndex;
        if (i >= 0 && i < gameScenes.Length && gameScenes[i].bgSprite.Count > 0)
        {
            setGroundPicture(gameScenes[i].bgSprite[0]);
        }
        currBgSrpiteIndex = 0;
        data.gameSceneIndex = i;
        currSubLevel = 0;
        data.gameLevel = data.sceneLevel(i, data.gameLevel);
        nextLevel();
        surpriseController!.showInstrialAds();
    }

    private void setGroundPicture(string name)
    {
        var ground = BgController.Require("ground").RequireComponent<SpriteRenderer>();
        if (ground.Sprite is { } old && old.Name != name)
        {
            ground.Sprite = GameSprites.Get(name, old.Width, old.Height);
        }
    }

    private static void storeSceneLevel(gameSaveStatus data) => data.storeSceneLevel();

    private gameScene? CurrentBattleScene(gameSaveStatus data) =>
        data.gameSceneIndex >= 0 && data.gameSceneIndex < gameScenes.Length ? gameScenes[data.gameSceneIndex] : null;

    private ui.mergeUIController Hud => UIController;

    // The hero's rig animator, when the hero has one.
    private Animator? HeroAnimator => currHero?.GetComponentInChildren<Animator>(includeInactive: true);

    // The hero's parameters are held to its rig by the scene check (tolvaneController.AnimatorParameters).
    private void heroAnimTrigger(string name) =>
        (HeroAnimator ?? throw new InvalidOperationException("The hero has no rig animator.")).SetTrigger(name);

    private void heroAnimBool(string name, bool value) =>
        (HeroAnimator ?? throw new InvalidOperationException("The hero has no rig animator.")).SetBool(name, value);
}
