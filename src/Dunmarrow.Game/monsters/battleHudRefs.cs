using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>The battle's bars, warning and effect layers, kept on the battle canvas for the interface hub to take.</summary>
public sealed class battleHudRefs : Component
{
    public GameObject failBloodEffect = null!;
    public GameObject reviveEffect = null!;
    public GameObject changeSceneEffect = null!;
    public GameObject changeChpterBgEffect = null!;
}
