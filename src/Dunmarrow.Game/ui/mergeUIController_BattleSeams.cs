using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

// The battle's bars, warning and effects as the battle needs them; the status display's own work may grow
// these, and the revive window replaces openReviveWindow.
public partial class mergeUIController
{
    public GameObject? monsterBloodBar;
    public GameObject? mergeBossFigthBarGroup;
    public GameObject? mergeBossBloodBar;
    public GameObject? tolvaneDefenseBar;
    public GameObject? bossWarningGroup;
    public GameObject? failBloodEffect;
    public GameObject? reviveEffect;
    public GameObject? changeSceneEffect;
    public GameObject? changeChpterBgEffect;
    public GameObject? mapMenu;
    public GameObject? treasureBoxUI;

    /// <summary>Drop boxes announced since start (the box window keeps the real list in the save).</summary>
    public int boxNoticesShown;

    private bool _battleHudBound;

    /// <summary>Takes the battle layer's bars and effects once (the battle builds them before the hub exists).</summary>
    public void bindBattleHud()
    {
        if (_battleHudBound)
        {
            return;
        }
        _battleHudBound = true;
        var refs = World.Find("BattleCanvas")?.GetComponent<Dunmarrow.Game.monsters.battleHudRefs>();
        if (refs == null)
        {
            return;
        }
        monsterBloodBar ??= refs.monsterBloodBar;
        mergeBossFigthBarGroup ??= refs.mergeBossFigthBarGroup;
        mergeBossBloodBar ??= refs.mergeBossBloodBar;
        tolvaneDefenseBar ??= refs.tolvaneDefenseBar;
        bossWarningGroup ??= refs.bossWarningGroup;
        failBloodEffect ??= refs.failBloodEffect;
        reviveEffect ??= refs.reviveEffect;
        changeSceneEffect ??= refs.changeSceneEffect;
        changeChpterBgEffect ??= refs.changeChpterBgEffect;
    }

    public virtual void startBossWarningEffect()
    {
        bindBattleHud();
        bossWarningGroup?.SetActive(true);
        CancelInvoke("stopBossWarning");
        Invoke("stopBossWarning", 1.5);
    }

    public void stopBossWarning()
    {
        bindBattleHud();
        bossWarningGroup?.SetActive(false);
        refreshMonsterBloodUI();
        refreshKillBossDefenseTimeUI();
    }

    /// <summary>Shows the life bar of the wave (boss or normal) and its value.</summary>
    public virtual void refreshMonsterBloodUI()
    {
        bindBattleHud();
        var monster = Game?.currMonster;
        if (monster == null)
        {
            return;
        }
        GameObject? bar;
        if (monster.monsterAttri.isBoss)
        {
            if (mergeBossFigthBarGroup is { ActiveSelf: false })
            {
                mergeBossFigthBarGroup.SetActive(true);
                tolvaneDefenseBar?.SetActive(true);
            }
            if (monsterBloodBar is { ActiveSelf: true })
            {
                monsterBloodBar.SetActive(false);
            }
            bar = mergeBossBloodBar;
        }
        else
        {
            if (mergeBossFigthBarGroup is { ActiveSelf: true })
            {
                mergeBossFigthBarGroup.SetActive(false);
                tolvaneDefenseBar?.SetActive(false);
            }
            if (monsterBloodBar is { ActiveSelf: false })
            {
                monsterBloodBar.SetActive(true);
            }
            bar = monsterBloodBar;
        }
        var a = monster.monsterAttri;
        var percent = a.maxCurrLife > 0 ? (int)(a.life / a.maxCurrLife * 100) : 0;
        SetBar(bar, percent);
    }

    /// <summary>The boss-time bar.</summary>
    public virtual void refreshKillBossDefenseTimeUI()
    {
        bindBattleHud();
        var hero = Game?.currentHeroAttribute;
        if (hero == null)
        {
            return;
        }
        var percent = hero.currKillBossTime > 0 ? (int)(hero.KillBossTimeLeft / hero.currKillBossTime * 100f) : 0;
        SetBar(tolvaneDefenseBar, percent);
    }

    /// <summary>Colours the life bar by the monster's class.</summary>
    public virtual void setBloodColor()
    {
        bindBattleHud();
        var monster = Game?.currMonster;
        if (monster == null)
        {
            return;
        }
        var bar = monster.monsterAttri.isBoss ? mergeBossBloodBar : monsterBloodBar;
        var fill = bar?.GetComponent<ProgressBar>()?.Fill;
        if (fill == null)
        {
            return;
        }
        fill.Color = monster.monsterAttri.monsterClass switch
        {
            MONSTER_CLASS.NORMAL_M => new Color(1, 0, 0, 1),
            MONSTER_CLASS.ELITE_M => new Color(0, 0, 1, 1),
            MONSTER_CLASS.RARE_M => new Color(0.7096475f, 0, 0.9607843f, 1),
            _ => fill.Color,
        };
    }

    /// <summary>A lost boss fight offers a revive. Until the revive window exists the offer is declined at once.</summary>
    public virtual void openReviveWindow() => Game?.failedKillBoss();

    /// <summary>The drop-box notice of a boss kill: kind 0 is no box, else the box tier + 1.</summary>
    public virtual void showMonsterBossDieBoxDropEffect(int boxKind)
    {
        bindBattleHud();
        if (boxKind <= 0)
        {
            return;
        }
        boxNoticesShown++;
        treasureBoxUI?.SetActive(true);
        Game?.gameStutasData?.gameData.monsterBossDropBox?.Add(boxKind - 1);
    }

    /// <summary>The pet-shard roll of a kill; the pet menu's work fills it.</summary>
    public virtual void showDropPetShardsEffect(bool isBoss, float rateFactor)
    {
    }

    private static void SetBar(GameObject? bar, int percent)
    {
        var p = bar?.GetComponent<ProgressBar>();
        if (p != null)
        {
            p.Value = percent / 100f;
        }
    }
}
