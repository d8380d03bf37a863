using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>
/// What the shop needs from the pets: the current pet's shard need, the grant, the HUD pet-shard button's tween.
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

    private void showPetShards(int shards) =>
        (Game.UIController ?? throw new InvalidOperationException("The game has no interface hub.")).showSurpriseDropPetShardsEffect(shards);

    private void completePetShardButtonTween()
    {
    }

    private void restartPetShardButtonTween()
    {
    }
}
