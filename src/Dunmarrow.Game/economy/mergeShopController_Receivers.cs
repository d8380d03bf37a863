using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>
/// What the shop needs from the pets, still to come. The pet feature replaces these bodies with the real
/// calls (the pet's shard need, showSurpriseDropPetShardsEffect, the HUD pet-shard button's tween).
/// </summary>
public partial class mergeShopController
{
    private GameStats stats => Game.stats;

    private bool currentPetNeedsShards(mergeGameController game)
    {
        var data = game.gameStutasData!.gameData;
        var ui = game.UIController ?? throw new InvalidOperationException("The game has no interface hub.");
        var scene = data.gameSceneIndex;
        return data.petAttributes[scene].currShardsNum < ui.petUnlockShardsNums[scene];
    }

    private void showPetShards(int shards) => World.Log.Info("Shop: " + shards + " pet shards have no receiver yet.");

    private void completePetShardButtonTween()
    {
    }

    private void restartPetShardButtonTween()
    {
    }
}
