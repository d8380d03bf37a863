/*
 * Lays out the screens of a first run in the order a player meets them: the story, the choice of a
 * hero, then a short tutorial. Everything starts hidden, and the roots are stored on the UI
 * controller, except the story picture, which goes to the game controller. The button that ends a
 * step calls a finish method of the game controller, so moving from one step to the next is
 * decided there. FirstRunPath finds these buttons by object path, so their names and parents are
 * part of a contract.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The story, the character choice and the one-screen tutorial of the first run.</summary>
public static class FirstRunWindowsBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        // The story is three separate objects on the canvas: picture, text and button. Each is
        // hidden and stored on its own, so they can appear at different times, and hiding one
        // leaves the others.
        var story = Ui.Box(canvas, "storyBoard", 0, 0, 540, 960);
        Ui.Image(Ui.Fill(story, "picture"), "story_board");
        story.SetActive(false);
        game.storyBoard = story;

        var des = Ui.Box(canvas, "storyDes", 30, 520, 480, 250);
        Ui.Image(Ui.Fill(des, "bg"), "panel_dark", new Color(1, 1, 1, 0.92f));
        Ui.Label(des, "text", 20, 16, 440, 218, Ui.T("story"), 26, wrap: true);
        des.SetActive(false);
        ui.MergeStoryDes = des;

        var next = WindowKit.Button(canvas, "storyFinishBtn", 170, 800, 200, 72, Ui.T("story_continue"), game.finishStory);
        next.GameObject.SetActive(false);
        ui.MergeStoryFinishBtn = next.GameObject;

        BuildCharacterChoice(canvas, ui, game);
        BuildSimpleTutorial(canvas, ui, game);
    }

    private static void BuildCharacterChoice(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        // The panel name is part of the path FirstRunPath.Choice. No close action is passed here
        // or for the tutorial, so confirmBtn and okBtn carry the player on.
        var w = WindowKit.Window(canvas, "MergeChooseCharMenu", Ui.T("choose_title"), 460, 640, panelName: "characterChooseMenu", dim: 0.75f);
        var panel = w.Panel;
        var portraitBg = Ui.Box(panel, "char_bg", 110, w.ContentTop + 6, 240, 320);
        Ui.Image(portraitBg, "portrait_frame");
        // The sprite is read now, so charMaleSprite must be set on the controller before this
        // runs.
        Ui.Image(Ui.Box(portraitBg, "char_icon", 20, 20, 200, 280), ui.charMaleSprite);
        var nameY = w.ContentTop + 336;
        // Both names lie in the same place and only the male one is visible, to match the portrait
        // the window starts with.
        WindowKit.Label(panel, "char_title_male_txt", 60, nameY, 340, 50, Ui.T("char_male"), TextStyle.Body, 32);
        WindowKit.Label(panel, "char_title_female_txt", 60, nameY, 340, 50, Ui.T("char_female"), TextStyle.Body, 32).GameObject.SetActive(false);
        var arrowY = w.ContentTop + 126;
        // The arrows pass a step, -1 or 1, and not the index of a hero.
        WindowKit.IconButton(panel, "leftBtn", 26, arrowY, 72, "arrow_left", () => ui.CharLeftOrRightBtn(-1));
        WindowKit.IconButton(panel, "rightBtn", 362, arrowY, 72, "arrow_right", () => ui.CharLeftOrRightBtn(1));
        WindowKit.Button(panel, "confirmBtn", 110, w.BottomY(80), 240, 80, Ui.T("choose_confirm"), game.finishChooseChar, size: 32);
        w.Root.SetActive(false);
        ui.MergeChooseCharMenu = w.Root;
    }

    private static void BuildSimpleTutorial(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var w = WindowKit.Window(canvas, "tutorialSimpleShowMenu", Ui.T("tutorial_title"), 460, 500, dim: 0.7f);
        var panel = w.Panel;
        WindowKit.Picture(panel, "picture", 130, w.ContentTop + 4, 200, 120, "tutorial_merge");
        var buttons = w.BottomY(WindowKit.ButtonHeight);
        var bodyTop = w.ContentTop + 134;
        // The text gets the height left between the picture and the button, less one gap, so a
        // taller button shortens the text and does not cover it.
        WindowKit.Label(panel, "body", WindowKit.Padding, bodyTop, w.ContentWidth, buttons - bodyTop - WindowKit.Gap, Ui.T("tutorial_body"));
        WindowKit.Button(panel, "okBtn", 110, buttons, 240, WindowKit.ButtonHeight, Ui.T("tutorial_ok"), game.finishSimpleTutorialShow, size: 30);
        w.Root.SetActive(false);
        ui.tutorialSimpleShowMenu = w.Root;
    }
}
