using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>The body parts a heavy hit can knock off, and the loose copies made since the last rebirth.</summary>
public sealed class monsterDropParts
{
    public GameObject? dropPartsGroup;
    public GameObject? monsterHead;
    public GameObject? monsterEyes;
    public GameObject? monsterArmL;
    public GameObject? monsterArmR;
    public GameObject? monsterLegL;
    public List<GameObject> newPartsList = new();
}
