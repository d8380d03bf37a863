using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

// What the battle calls on the hub beyond the status display: its own effect layer, the revive offer and the
// pet-shard roll, whose windows come later.
public partial class mergeUIController
{
    /// <summary>Takes the battle layer's effects (the battle builds them before the hub exists).</summary>
    public void bindBattleHud(monsters.battleHudRefs refs)
    {
        failBloodEffect = refs.failBloodEffect;
        reviveEffect = refs.reviveEffect;
        changeSceneEffect = refs.changeSceneEffect;
        changeChpterBgEffect = refs.changeChpterBgEffect;
    }

    /// <summary>A lost boss fight offers a revive. Until the revive window exists the offer is declined at once.</summary>
    public virtual void openReviveWindow() => Game?.failedKillBoss();

    /// <summary>The pet-shard roll of a kill; the pet menu's work fills it.</summary>
    public virtual void showDropPetShardsEffect(bool isBoss, float rateFactor)
    {
    }
}
