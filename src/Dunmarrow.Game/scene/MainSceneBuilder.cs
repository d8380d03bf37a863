/*
 * Puts the main scene together in dependency order: the controller object with its balance data
 * and settings, the battlefield, the interface, then the services. Steps pass results on through
 * the game controller, such as currMonster and battleHud, so they can't be freely reordered. The
 * controller object stays inactive until SceneCheck has run.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.scene;

/// <summary>The main scene: the game controller, the battlefield and the interface.</summary>
public static class MainSceneBuilder
{
    public static void Build(GameWorld world)
    {
        var content = GameContent.Of(world);
        var controllerObject = new GameObject(world, "GameController");
        controllerObject.SetActive(false);
        var balance = controllerObject.AddComponent<STGDataController>();
        BalanceSettingsApplier.Apply(balance, content.Balance);
        var game = controllerObject.AddComponent<mergeGameController>();
        ControllerSettingsApplier.Apply(game, content);
        ControllersBuilder.Build(controllerObject, game);

        BattlefieldBuilder.Build(world, game);
        // Relies on BattlefieldBuilder having set currMonster. The monster's coin and diamond
        // prefabs go to ShopPopupsBuilder before the interface is built.
        var monster = game.currMonster ?? throw new InvalidOperationException("The battlefield has no monster.");
        ShopPopupsBuilder.Configure(game, content, monster.coinCashPrefab!, monster.diamondPrefab!);
        var ui = MainCanvasBuilder.Build(world, game);
        game.UIController = ui;
        if (game.battleHud != null)
        {
            ui.bindBattleHud(game.battleHud);
        }
        ServicesBuilder.Build(controllerObject, ui.GameObject, game);

        SceneCheck.Run(world);
        // Wake the controller last, once everything it looks up exists.
        controllerObject.SetActive(true);
    }
}
