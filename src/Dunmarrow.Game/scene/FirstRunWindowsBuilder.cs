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
        var story = Ui.Box(canvas, "storyBoard", 0, 0, 540, 960);
        Ui.Image(Ui.Fill(story, "picture"), "story_board");
        story.SetActive(false);
        game.storyBoard = story;

        var des = Ui.Box(canvas, "storyDes", 30, 520, 480, 250);
        Ui.Image(Ui.Fill(des, "bg"), "panel_dark", new Color(1, 1, 1, 0.92f));
        Ui.Label(des, "text", 20, 16, 440, 218, Ui.T("story"), 26, wrap: true);
        des.SetActive(false);
        ui.MergeStoryDes = des;

        var next = Ui.Button(canvas, "storyFinishBtn", 170, 800, 200, 70, Ui.T("story_continue"), game.finishStory);
        next.GameObject.SetActive(false);
        ui.MergeStoryFinishBtn = next.GameObject;

        BuildCharacterChoice(canvas, ui, game);
        BuildSimpleTutorial(canvas, ui, game);
    }

    private static void BuildCharacterChoice(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var menu = Ui.Fill(canvas, "MergeChooseCharMenu");
        Ui.Mask(menu, "mask", 0.75f);
        var panel = Ui.Box(menu, "characterChooseMenu", 40, 150, 460, 640);
        Ui.Image(Ui.Fill(panel, "frame"), "window_frame");
        Ui.Label(panel, "title", 20, 24, 420, 60, Ui.T("choose_title"), 36, Ui.Gold);
        var portraitBg = Ui.Box(panel, "char_bg", 110, 100, 240, 320);
        Ui.Image(portraitBg, "portrait_frame");
        Ui.Image(Ui.Box(portraitBg, "char_icon", 20, 20, 200, 280), ui.charMaleSprite);
        Ui.Label(panel, "char_title_male_txt", 60, 430, 340, 50, Ui.T("char_male"), 32);
        Ui.Label(panel, "char_title_female_txt", 60, 430, 340, 50, Ui.T("char_female"), 32).GameObject.SetActive(false);
        Ui.Button(panel, "leftBtn", 24, 220, 72, 80, "", () => ui.CharLeftOrRightBtn(-1), "arrow_left");
        Ui.Button(panel, "rightBtn", 364, 220, 72, 80, "", () => ui.CharLeftOrRightBtn(1), "arrow_right");
        Ui.Button(panel, "confirmBtn", 110, 520, 240, 80, Ui.T("choose_confirm"), game.finishChooseChar, fontSize: 32);
        menu.SetActive(false);
        ui.MergeChooseCharMenu = menu;
    }

    private static void BuildSimpleTutorial(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var menu = Ui.Fill(canvas, "tutorialSimpleShowMenu");
        Ui.Mask(menu, "mask", 0.7f);
        var panel = Ui.Box(menu, "panel", 40, 230, 460, 500);
        Ui.Image(Ui.Fill(panel, "frame"), "window_frame");
        Ui.Label(panel, "title", 20, 24, 420, 60, Ui.T("tutorial_title"), 36, Ui.Gold);
        Ui.Image(Ui.Box(panel, "picture", 130, 96, 200, 120), "tutorial_merge");
        Ui.Label(panel, "body", 30, 226, 400, 160, Ui.T("tutorial_body"), 24, wrap: true);
        Ui.Button(panel, "okBtn", 110, 400, 240, 76, Ui.T("tutorial_ok"), game.finishSimpleTutorialShow, fontSize: 30);
        menu.SetActive(false);
        ui.tutorialSimpleShowMenu = menu;
    }
}
