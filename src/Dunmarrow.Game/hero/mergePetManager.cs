using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>The five pets that fight beside the hero: their definitions, their slots and the spawned ones.</summary>
public partial class mergePetManager : GameComponent
{
    /// <summary>Where a pet waits before it rushes to its slot and when it falls back.</summary>
    public static readonly Vector3 WaitingPos = new(0, 0, 3);

    public petAttrib[] petAttribs = new petAttrib[gameSaveData.SceneCount];

    public fighPosAttrib[] fightPosAttribs = Array.Empty<fighPosAttrib>();

    public float petAtkIntervalBaseMin;

    public float petAtkIntervalBaseMax;

    /// <summary>The spawned pets, in the order they were spawned.</summary>
    public List<mergePetController> currPet = new();

    public int allPetFightDiamondNum;

    private gameSaveStatus Data => Game?.gameStutasData?.gameData ?? throw new InvalidOperationException("The pets need a loaded save.");

    /// <summary>Spawns the saved chosen pets into the slots in order and rushes them in.</summary>
    public virtual void initPet()
    {
        var pets = Data.petAttributes;
        for (var i = 0; i < pets.Length && currPet.Count < fightPosAttribs.Length; i++)
        {
            if (pets[i].isChoosen && pets[i].isUnlocked)
            {
                spawn(i);
            }
        }
        updatePetStatus();
        for (var k = 0; k < currPet.Count; k++)
        {
            takeSlot(currPet[k], k);
            currPet[k].petRush(false);
        }
    }

    /// <summary>The menu's choice of one pet: every pet goes, the chosen one comes into slot 0.</summary>
    public virtual void creatChoosenSinglePet(int index)
    {
        removeAllPets();
        var pets = Data.petAttributes;
        if (index >= 0 && index < pets.Length && pets[index].isChoosen && pets[index].isUnlocked)
        {
            spawn(index);
        }
        updatePetStatus();
        for (var k = 0; k < currPet.Count; k++)
        {
            takeSlot(currPet[k], k);
            currPet[k].petRush(false);
        }
    }

    /// <summary>With all pets fighting: every unlocked pet not yet out joins in the next free slot.</summary>
    public virtual void creatChoosenMultiPet()
    {
        var data = Data;
        if (!data.isAllPetFight)
        {
            return;
        }
        for (var i = 0; i < data.petAttributes.Length; i++)
        {
            var p = data.petAttributes[i];
            var slot = freeSlot();
            // No free slot: the pet waits to join until one frees (it stays unchosen, so it joins later).
            if (!p.isUnlocked || p.isChoosen || slot < 0)
            {
                continue;
            }
            var pet = spawn(i);
            p.isChoosen = true;
            takeSlot(pet, slot);
            pet.petRush(false);
        }
        updatePetStatus();
    }

    /// <summary>Recomputes every pet's attack values from the hero's damage per second and its saved levels.</summary>
    public virtual void updatePetStatus()
    {
        var game = Game;
        var saved = game?.gameStutasData?.gameData?.petAttributes;
        if (game == null || saved == null)
        {
            return;
        }
        var balance = game.dataController;
        var bonus = petAttackFactor();
        for (var i = 0; i < petAttribs.Length && i < saved.Length; i++)
        {
            var a = petAttribs[i];
            var s = saved[i];
            a.normalAtkValue = balance.caculateTolvanePetNormalAtk(a.atkHeroPercent, game.totalHeroDPS, s.level, a.normalAtkUpgradePercent, bonus);
            a.skillAtkValue = balance.caculateTolvanePetSkillAtk(a.skillAtkScale, a.normalAtkValue, s.skillLevel, a.skillAtkUpgradePercent, 1);
            a.useSkillCurrRate = a.useSkillRate * (a.skillRateUpgradePercent * s.skillRateLevel + 1);
        }
    }

    /// <summary>The factor of the pets' attack ability on their normal attack (the skill attack builds on it): 1 + its bonus.</summary>
    public float petAttackFactor()
    {
        var abilities = RequiredGame.abilityController;
        return abilities.isUnlocked(ABILITY_TYPE.PET_ATK_BONUS) ? 1f + abilities.record(ABILITY_TYPE.PET_ATK_BONUS).currAtkAdd : 1f;
    }

    /// <summary>A scene change: every pet follows the hero's new state; one away from its slot rushes back into it first.</summary>
    public virtual void allPetChangeScene()
    {
        for (var i = 0; i < currPet.Count; i++)
        {
            var pet = currPet[i];
            if (pet.Transform.LocalPosition != new Vector2(pet.fightPos.X, pet.fightPos.Y))
            {
                pet.petRush(false);
            }
            else
            {
                pet.petStart();
            }
        }
    }

    /// <summary>Every pet rushes back (true) or into its slot (false).</summary>
    public void allPetRush(bool back)
    {
        for (var i = 0; i < currPet.Count; i++)
        {
            currPet[i].petRush(back);
        }
    }

    /// <summary>The pet fury proc: every spawned pet attacks faster for a while.</summary>
    public void allPetFury()
    {
        for (var i = 0; i < currPet.Count; i++)
        {
            currPet[i].startPetFury();
        }
    }
}
