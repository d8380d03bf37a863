using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>The body parts a heavy hit can knock off, and the loose copies made since the last rebirth.</summary>
public sealed class monsterDropParts
{
    public GameObject dropPartsGroup = null!;
    public GameObject monsterHead = null!;
    public GameObject monsterEyes = null!;
    public GameObject monsterArmL = null!;
    public GameObject monsterArmR = null!;
    public GameObject monsterLegL = null!;
    public List<GameObject> newPartsList = new();
}
