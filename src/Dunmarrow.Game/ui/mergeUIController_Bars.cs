using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    /// <summary>Life-bar colour of a normal, elite and rare monster.</summary>
    public static readonly Color[] MonsterClassColors =
    {
        new(1, 0, 0, 1),
        new(0, 0, 1, 1),
        new(0.7096475f, 0, 0.9607843f, 1),
    };

    /// <summary>
    /// Shows the boss bars for a boss or the small life bar for a wave monster, and sets the shown bar to the
    /// monster's life in whole percent (truncated: a sliver of life reads 0).
    /// </summary>
    public void refreshMonsterBloodUI()
    {
        var monster = requireGame().currMonster!;
        ProgressBar bar;
        if (monster.screenIsBoss)
        {
            if (mergeBossFigthBarGroup is { ActiveSelf: false })
            {
                mergeBossFigthBarGroup.SetActive(true);
                tolvaneDefenseBar.GameObject.SetActive(true);
            }
            if (monsterBloodBar is { GameObject.ActiveSelf: true })
            {
                monsterBloodBar.GameObject.SetActive(false);
            }
            bar = mergeBossBloodBar;
        }
        else
        {
            if (mergeBossFigthBarGroup is { ActiveSelf: true })
            {
                mergeBossFigthBarGroup.SetActive(false);
                tolvaneDefenseBar.GameObject.SetActive(false);
            }
            if (monsterBloodBar is { GameObject.ActiveSelf: false })
            {
                monsterBloodBar.GameObject.SetActive(true);
            }
            bar = monsterBloodBar;
        }
        bar.Value = (int)(monster.screenLife / monster.screenMaxLife * 100) / 100f;
    }

    /// <summary>Sets the boss-time bar to the time left of the boss fight in whole percent.</summary>
    public void refreshKillBossDefenseTimeUI()
    {
        var hero = requireHero();
        tolvaneDefenseBar.Value = (int)(hero.KillBossTimeLeft / hero.currKillBossTime * 100f) / 100f;
    }

    /// <summary>Colours the shown life bar by the monster's class; an unknown class keeps the colour.</summary>
    public void setBloodColor()
    {
        var monster = requireGame().currMonster!;
        var c = monster.screenMonsterClass;
        var bar = monster.screenIsBoss ? mergeBossBloodBar : monsterBloodBar;
        if (c >= 0 && c < MonsterClassColors.Length && bar.Fill is { } fill)
        {
            fill.Color = MonsterClassColors[c];
        }
    }

    /// <summary>The whole-percent value a bar shows (0 to 100), as the fight code writes it.</summary>
    public static int barPercent(ProgressBar? bar) => bar == null ? -1 : (int)MathF.Round(bar.Value * 100);
}
