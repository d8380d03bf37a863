/*
 * Lays out the battle overlay in a 540-wide box as high as the battle area, and stores each bar,
 * banner and button on the hub, which can then show and fill them. The pieces start hidden, apart
 * from what PetShardsBuilder adds. Bar makes the three progress bars, so they share one structure
 * and differ in place, size and fill.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// What the interface draws over the battle: the monster's life bar, the boss bars (life and time left), the
/// boss warning banner, the boss drop-box notice, and the free pet-shard and remove-ads buttons.
/// </summary>
public static class NoticeBattleBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var hud = Ui.Box(canvas, "battleHud", 0, 0, 540, MainCanvasBuilder.BattleHeight);

        // Centred, with 170 free on either side of its 200. It lies in the same strip as the boss
        // bars, y 14 to 32 against 8 to 74, so the two would overlap if shown together.
        var monster = Bar(hud, "monsterBloodBar", 170, 14, 200, 18, "bar_fill_plain");
        monster.GameObject.SetActive(false);
        ui.monsterBloodBar = monster;

        var boss = Ui.Box(hud, "mergeBossFigthBarGroup", 40, 8, 460, 66);
        Ui.Image(Ui.Fill(boss, "bg"), "boss_bar_frame");
        Ui.Image(Ui.Box(boss, "skull", 6, 4, 34, 34), "boss_skull");
        Ui.Label(boss, "bossTxt", 6, 38, 34, 22, Ui.T("screen_boss"), 14, Ui.Gold);
        ui.mergeBossBloodBar = Bar(boss, "bossBloodBar", 46, 8, 404, 24, "bar_fill_plain");
        Ui.Image(Ui.Box(boss, "clock", 46, 38, 22, 22), "boss_clock");
        ui.tolvaneDefenseBar = Bar(boss, "tolvaneDefenseBar", 72, 40, 378, 18, "bar_fill_yellow");
        boss.SetActive(false);
        ui.mergeBossFigthBarGroup = boss;

        var warning = Ui.Box(hud, "bossWarningGroup", 0, 110, 540, 96);
        Ui.Image(Ui.Fill(warning, "bg"), "boss_warning");
        Ui.Label(warning, "txt", 40, 18, 460, 60, Ui.T("screen_boss_warning"), 44, Color.White);
        warning.SetActive(false);
        ui.bossWarningGroup = warning;

        // The close handler looks up ui.treasureBoxUI when it runs, by which time the field set
        // below holds this panel.
        var box = WindowKit.Popup(hud, "treasureBoxUI", Ui.T("screen_box_dropped"), 70, 70, 400, 196, () => ui.treasureBoxUI!.SetActive(false)).Panel;
        Ui.Image(Ui.Box(box, "box", 155, WindowKit.TitleHeight + 10, 90, 90), "box_0");
        box.AddComponent<mergeEffectAutoHide>().seconds = 2.5f;
        box.SetActive(false);
        ui.treasureBoxUI = box;
        // Made at 90 by 90 to fit the image above, which starts with box_0, the first entry here.
        ui.treasureBoxSprite = new[] { GameSprites.Get("box_0", 90, 90), GameSprites.Get("box_1", 90, 90), GameSprites.Get("box_2", 90, 90) };

        var shards = Ui.Button(hud, "petShardBtn", 8, 84, 56, 56, "", static () => { }, "pet_shard_button");
        shards.GameObject.SetActive(false);
        ui.petShardBtn = shards.GameObject;
        PetShardsBuilder.Build(hud, ui);

        // Mirrors the pet-shard button: 476 + 56 = 532 leaves 8 free on the right, as that one has
        // on the left.
        var ads = Ui.Button(hud, "removeAdsBtn", 476, 84, 56, 56, "", static () => { }, "remove_ads_button");
        ads.GameObject.SetActive(false);
        ui.removeAdsBtn = ads.GameObject;
    }

    private static ProgressBar Bar(GameObject parent, string name, float x, float y, float w, float h, string fill)
    {
        var o = Ui.Box(parent, name, x, y, w, h);
        Ui.Image(o, "bar_back");
        // Only the plain fill is tinted, starting with the first monster class colour. The yellow
        // fill gets null and so no tint from here.
        var f = Ui.Image(Ui.Fill(o, "fill", 2), fill, fill == "bar_fill_plain" ? mergeUIController.MonsterClassColors[0] : null);
        var bar = o.AddComponent<ProgressBar>();
        bar.Fill = f;
        // Starts full.
        bar.Value = 1;
        return bar;
    }
}
