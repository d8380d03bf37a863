using Dunmarrow.Engine.Content;

namespace Dunmarrow.Game.model;

/// <summary>The pet roster and its fight slots, as data/pets.json holds them.</summary>
public sealed class petSettings
{
    /// <summary>The roster: entry p is the pet of battle scene p.</summary>
    public List<petDefinition> petAttribs { get; set; } = new();

    /// <summary>Fight slots, local to the pet group.</summary>
    public List<petSlotPosition> fightPosAttribs { get; set; } = new();

    public float petAtkIntervalBaseMin { get; set; }

    public float petAtkIntervalBaseMax { get; set; }

    public int allPetFightDiamondNum { get; set; }

    /// <summary>The roster position each pet type fights from.</summary>
    public static readonly PET_TYPE[] RosterTypes =
        { PET_TYPE.ZOMBIE_PET, PET_TYPE.WOLF_PET, PET_TYPE.MUMMY_PET, PET_TYPE.DEMON_PET, PET_TYPE.SKELETON_PET };

    /// <summary>The roster position of a pet type, or -1 for a type outside the roster.</summary>
    public static int rosterIndex(PET_TYPE type) => Array.IndexOf(RosterTypes, type);

    /// <summary>A roster that breaks the type map, a slot-less field or a bad interval stops the start.</summary>
    public void Validate(string file)
    {
        if (petAttribs.Count != RosterTypes.Length)
        {
            throw new ContentException(file, "$.petAttribs", $"expected {RosterTypes.Length} pets, found {petAttribs.Count}");
        }
        for (var i = 0; i < petAttribs.Count; i++)
        {
            var p = petAttribs[i];
            if (p.type != RosterTypes[i])
            {
                throw new ContentException(file, $"$.petAttribs[{i}].type", $"roster position {i} is the {RosterTypes[i]}");
            }
            if (p.unlockShardsNum < 1)
            {
                throw new ContentException(file, $"$.petAttribs[{i}].unlockShardsNum", "a pet needs at least one shard to unlock");
            }
        }
        if (fightPosAttribs.Count == 0)
        {
            throw new ContentException(file, "$.fightPosAttribs", "the pets need at least one fight slot");
        }
        if (!(petAtkIntervalBaseMin > 0) || petAtkIntervalBaseMax < petAtkIntervalBaseMin)
        {
            throw new ContentException(file, "$.petAtkIntervalBaseMin", "the pause between attacks needs 0 < min <= max");
        }
    }
}
