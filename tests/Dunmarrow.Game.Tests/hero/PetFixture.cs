using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.hero;

/// <summary>The combat fixture with pets at hand: unlock, choose and spawn them, and count what they fired.</summary>
internal sealed class PetFixture : IDisposable
{
    public PetFixture(ulong seed = 1)
    {
        Combat = new CombatFixture(seed);
    }

    public CombatFixture Combat { get; }

    public mergePetManager Pets => Combat.Controller.petManager;

    public gameSaveStatus Data => Combat.Data;

    public void Dispose() => Combat.Dispose();

    /// <summary>One pet out: unlocked, chosen and spawned into slot 0.</summary>
    public mergePetController Single(int roster)
    {
        Data.petAttributes[roster].isUnlocked = true;
        Data.petAttributes[roster].isChoosen = true;
        Pets.creatChoosenSinglePet(roster);
        Assert.Single(Pets.currPet);
        return Pets.currPet[0];
    }

    /// <summary>Every pet unlocked with the all-pets option: they join in the free slots.</summary>
    public void All()
    {
        foreach (var p in Data.petAttributes)
        {
            p.isUnlocked = true;
        }
        Data.isAllPetFight = true;
        Pets.creatChoosenMultiPet();
    }

    /// <summary>Copies of every pet's shots and strike areas still out of their pools.</summary>
    public int CarriersOut()
    {
        var pool = Combat.Host.World.Pool;
        var n = 0;
        foreach (var a in Pets.petAttribs)
        {
            n += pool.CountSpawned(a.bulletPrefab!) + pool.CountSpawned(a.skillPrefab!);
        }
        return n;
    }

    public void Seconds(double s)
    {
        var end = Combat.Now + s;
        while (Combat.Now < end - 1e-9)
        {
            Combat.Host.Step();
        }
    }
}
