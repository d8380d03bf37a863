using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>
/// The revived monster that fights beside the hero for a while. This side only takes the copied monster
/// behaviour off the copy; the ally's own attacks belong to the allies' code.
/// </summary>
public sealed class mergeMonsterRevieCloneController : Component
{
    /// <summary>An ally from a boss hits twice as hard.</summary>
    public bool isBossRvive;

    protected override void Awake()
    {
        // The copy must not take hits, advance waves or be met by the hero as the wave's monster.
        GameObject.Tag = "Untagged";
        var monster = GameObject.GetComponent<mergeMonsterController>();
        if (monster != null)
        {
            monster.Enabled = false;
            World.Destroy(monster);
        }
        var box = GameObject.GetComponent<Collider2D>();
        if (box != null)
        {
            box.Enabled = false;
        }
    }
}
