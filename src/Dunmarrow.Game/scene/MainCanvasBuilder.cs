using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The interface over the battle, top to bottom: the battle's bars and buttons, the status bar, the feature
/// buttons, the board area; then the windows, and the unlock pop-ups above everything.
/// </summary>
public static class MainCanvasBuilder
{
    public const float BattleHeight = 346;
    public const float StatusHeight = 84;
    public const float FeatureHeight = 72;

    public static mergeUIController Build(GameWorld world, mergeGameController game)
    {
        var canvas = Ui.Canvas(world, "MainCanvas");
        canvas.SetActive(false);
        var ui = canvas.AddComponent<mergeUIController>();
        ui.texts = GameContent.Of(world).Texts;

        NoticeBattleBuilder.Build(canvas, ui);
        FeatureButtonsSkillBuilder.Build(canvas, ui, game);
        StatusBarBuilder.Build(canvas, ui);
        var board = BoardAreaBuilder.Build(canvas, ui, game);
        FeatureButtonsBuilder.Build(canvas, ui);
        ui.MergeUIs.Add(ui.statusBar!);
        ui.MergeUIs.Add(board);
        ui.MergeUIs.Add(canvas.Find("featureBar")!);
        ui.MergeUIs.Add(canvas.Find("skillGroup")!);

        // The tutorial's tips are on its two overlays (BoardPopupBuilder), one shown at a time beside what it points at.
        var tutorial = Ui.Box(canvas, "tutorialManager", 0, 0, 540, 960);
        tutorial.SetActive(false);
        game.tutorialManager = tutorial;

        HeroUpdateWindowBuilder.Build(canvas, ui, game);
        SkillPopupsBuilder.Build(canvas, ui);
        ShopWindowBuilder.Build(canvas, ui, game);
        FirstRunWindowsBuilder.Build(canvas, ui, game);
        MapWindowBuilder.Build(canvas, ui, game);
        OptionsWindowBuilder.Build(canvas, ui);
        AbilityStaticsWindowBuilder.Build(canvas, ui);
        QuitWindowBuilder.Build(canvas, ui);
        OptionsWindowBuilder.BuildCloudNotice(canvas, ui);
        ReviveWindowBuilder.Build(canvas, ui);
        OfflineGoldWindowBuilder.Build(canvas, ui);
        CellWindowsBuilder.Build(canvas, ui);
        NoticeWindowBuilder.Build(canvas, ui);
        PetMenuWindowBuilder.Build(canvas, ui);
        PetFreeShardsWindowBuilder.Build(canvas, ui);
        NoticeUnlockBuilder.Build(canvas, ui);
        ShopPopupsBuilder.Build(canvas, ui, game);
        SuppliesWindowBuilder.Build(canvas, ui, game);
        QuestWindowBuilder.Build(canvas, ui, game);
        AbilityWindowsBuilder.Build(canvas, ui, game);
        SurpriseBuilder.Build(canvas, ui, game);
        canvas.SetActive(true);
        return ui;
    }
}
