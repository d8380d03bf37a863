using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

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
}
