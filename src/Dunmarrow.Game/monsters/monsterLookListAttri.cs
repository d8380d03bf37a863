using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

/// <summary>The monster library's entries sorted by slot and family, plus the extra boss gear; built once at set-up.</summary>
public sealed class monsterLookListAttri
{
    public const int Head = 0, Body = 1, Eye = 2, Ear = 3, Mouth = 4, Earing = 5, Helmet = 6, Armor = 7, SlotCount = 8;

    /// <summary>The library category of each slot, in the order the lists are filled.</summary>
    public static readonly SpriteGroup[] SlotGroups =
    {
        SpriteGroup.Head, SpriteGroup.Body, SpriteGroup.Eyes, SpriteGroup.Ears, SpriteGroup.Mouth,
        SpriteGroup.Earrings, SpriteGroup.Helmet, SpriteGroup.Armor,
    };

    private readonly List<SpriteGroupEntry>[,] _lists = new List<SpriteGroupEntry>[SlotCount, 5];

    public monsterLookListAttri()
    {
        for (var s = 0; s < SlotCount; s++)
        {
            for (var t = 0; t < 5; t++)
            {
                _lists[s, t] = new List<SpriteGroupEntry>();
            }
        }
    }

    public List<SpriteGroupEntry> extraBossHelmet { get; } = new();
    public List<SpriteGroupEntry> extraBossArmor { get; } = new();

    /// <summary>The list of one slot of one family.</summary>
    public List<SpriteGroupEntry> Get(int slot, MONSTER_TYPE type) => _lists[slot, (int)type];

    /// <summary>The family a collection name of the monster library stands for, or null.</summary>
    public static MONSTER_TYPE? TypeOf(string collection) => collection switch
    {
        "Zombies" => MONSTER_TYPE.ZOMBIE,
        "Demon" => MONSTER_TYPE.DEMON,
        "Skeletons" => MONSTER_TYPE.SKELETON,
        "Mummies" => MONSTER_TYPE.MUMMY,
        "Furry" => MONSTER_TYPE.WOLF,
        _ => null,
    };

    public static bool IsExtraBossCollection(string collection) =>
        collection is "Pro" or "Basic" or "SpellMasters" or "Vikings";
}
