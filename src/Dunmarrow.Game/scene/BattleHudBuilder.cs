using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.scene;

/// <summary>The battle's own layer under the main interface: life and boss-time bars, the boss warning and the battle effects.</summary>
public static class BattleHudBuilder
{
    private static readonly Color Shadow = new(0.05f, 0.03f, 0.05f, 0.75f);

    public static GameObject Build(GameWorld world)
    {
        var canvas = Ui.Canvas(world, "BattleCanvas", order: -1);
        var refs = canvas.AddComponent<battleHudRefs>();

        refs.monsterBloodBar = Bar(canvas, "monsterBloodBar", 330, 58, 180, 16, new Color(1, 0, 0));
        refs.monsterBloodBar.SetActive(false);

        var boss = Ui.Box(canvas, "mergeBossFigthBarGroup", 70, 12, 400, 64);
        Ui.Image(Ui.Fill(boss, "bg"), "panel_dark", Shadow);
        Ui.Label(boss, "title", 8, 4, 90, 26, Ui.T("battle_boss"), 22, new Color(1f, 0.3f, 0.2f));
        refs.mergeBossBloodBar = Bar(boss, "mergeBossBloodBar", 100, 10, 290, 18, new Color(1, 0, 0));
        boss.SetActive(false);
        refs.mergeBossFigthBarGroup = boss;

        var time = Bar(canvas, "tolvaneDefenseBar", 170, 46, 290, 14, new Color(1f, 0.8f, 0.25f));
        Ui.Image(Ui.Box(time, "clock", -28, -6, 24, 24), "battle_clock");
        time.SetActive(false);
        refs.tolvaneDefenseBar = time;

        var warning = Ui.Box(canvas, "bossWarningGroup", 0, 120, 540, 96);
        Ui.Image(Ui.Fill(warning, "band"), "boss_warning_band");
        Ui.Label(warning, "title", 20, 6, 500, 52, Ui.T("battle_boss_warning"), 44, new Color(1f, 0.95f, 0.85f));
        Ui.Label(warning, "hint", 20, 58, 500, 30, Ui.T("battle_boss_hurry"), 22, Ui.Gold);
        warning.SetActive(false);
        refs.bossWarningGroup = warning;

        var fail = Ui.Box(canvas, "failBloodEffect", 0, 0, 540, 346);
        Ui.Image(Ui.Fill(fail, "blood"), "fail_blood_overlay");
        Ui.Label(fail, "title", 20, 130, 500, 70, Ui.T("battle_defeated"), 56, new Color(1f, 0.85f, 0.8f));
        fail.SetActive(false);
        refs.failBloodEffect = fail;

        refs.reviveEffect = Overlay(canvas, "reviveEffect", new Color(1f, 0.95f, 0.6f, 0.45f), "", 0.6f);
        refs.changeChpterBgEffect = Overlay(canvas, "changeChpterBgEffect", new Color(0f, 0f, 0f, 0.55f), Ui.T("battle_new_land"), 0f);
        refs.changeSceneEffect = Overlay(canvas, "changeSceneEffect", new Color(0f, 0f, 0f, 0.8f), Ui.T("battle_travel"), 0f);
        return canvas;
    }

    private static GameObject Bar(GameObject parent, string name, float x, float y, float w, float h, Color fill)
    {
        var o = Ui.Box(parent, name, x, y, w, h);
        Ui.Image(Ui.Fill(o, "bg"), "bar_back");
        var f = Ui.Image(Ui.Fill(o, "fill", 2), "battle_bar_fill", fill);
        var bar = o.AddComponent<ProgressBar>();
        bar.Fill = f;
        bar.Value = 1;
        return o;
    }

    // An effect layer over the battle; with a lifetime it switches itself off, else the game hides it.
    private static GameObject Overlay(GameObject canvas, string name, Color tint, string text, float seconds)
    {
        var o = Ui.Box(canvas, name, 0, 0, 540, 346);
        Ui.Image(Ui.Fill(o, "tint"), "white", tint);
        if (text.Length > 0)
        {
            Ui.Label(o, "title", 20, 140, 500, 60, text, 40, Ui.Parchment);
        }
        if (seconds > 0)
        {
            o.AddComponent<stgEffectCommonTimer>().moveTime = seconds;
        }
        o.SetActive(false);
        return o;
    }
}
