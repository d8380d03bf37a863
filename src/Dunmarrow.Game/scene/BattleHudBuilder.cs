/*
 * Builds a separate canvas of four battle effect layers and hands it to the battlefield, which
 * keeps its battleHudRefs as the way to reach them. Build makes the defeat layer by hand and the
 * other three through Overlay, and stores each in that component. All four start inactive, so
 * nothing shows until other code switches a layer on.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.scene;

/// <summary>The battle's own layer under the main interface: the defeat, revive, new-lands and travel effects.</summary>
public static class BattleHudBuilder
{
    private static readonly Color Shadow = new(0.05f, 0.03f, 0.05f, 0.75f);

    public static GameObject Build(GameWorld world)
    {
        var canvas = Ui.Canvas(world, "BattleCanvas", order: -1);
        var refs = canvas.AddComponent<battleHudRefs>();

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

    // An effect layer over the battle; with a lifetime it switches itself off, else the game hides it.
    private static GameObject Overlay(GameObject canvas, string name, Color tint, string text, float seconds)
    {
        var o = Ui.Box(canvas, name, 0, 0, 540, 346);
        Ui.Image(Ui.Fill(o, "tint"), "white", tint);
        // The revive layer passes an empty text and stays a plain tint, with no label object at
        // all.
        if (text.Length > 0)
        {
            Ui.Label(o, "title", 20, 140, 500, 60, text, 40, Ui.Parchment);
        }
        // Only the revive layer gets a timer, of 0.6 seconds; the new-land and travel layers pass
        // 0 and stay up until they are switched off.
        if (seconds > 0)
        {
            o.AddComponent<stgEffectCommonTimer>().moveTime = seconds;
        }
        o.SetActive(false);
        return o;
    }
}
