/*
 * Makes pets under the game's pet group, gives them slots and clears them away. A pet leaves spawn
 * without a slot, and the callers run takeSlot before petRush so that it has its places. The list
 * currPet and the slots' isTaken marks are shared state, which removeAllPets resets together.
 */
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

public partial class mergePetManager
{
    private GameObject PetGroup => RequiredGame.petGroup;

    private mergePetController spawn(int index)
    {
        var template = petAttribs[index].prefab ?? throw new InvalidOperationException($"Pet {index} has no template.");
        var o = World.Instantiate(template, PetGroup);
        o.Transform.LocalRotation = template.Transform.LocalRotation;
        var pet = o.GetComponent<mergePetController>() ?? throw new InvalidOperationException($"Pet {index}'s template has no pet controller.");
        pet.slotIndex = -1;
        currPet.Add(pet);
        return pet;
    }

    /// <summary>
    /// Only parks the pet at the waiting place; the move to fightPos is left to petRush.
    /// </summary>
    private void takeSlot(mergePetController pet, int slot)
    {
        pet.Transform.LocalPosition = new(WaitingPos.X, WaitingPos.Y);
        pet.Transform.LocalZ = WaitingPos.Z;
        pet.oriPos = WaitingPos;
        pet.fightPos = fightPosAttribs[slot].localPos;
        pet.slotIndex = slot;
        fightPosAttribs[slot].isTaken = true;
    }

    /// <summary>
    /// The lowest free index wins: with 0 and 2 taken it gives 1, and with none free -1.
    /// </summary>
    private int freeSlot()
    {
        for (var s = 0; s < fightPosAttribs.Length; s++)
        {
            if (!fightPosAttribs[s].isTaken)
            {
                return s;
            }
        }
        return -1;
    }

    // Every pet goes and its slot is free again.
    private void removeAllPets()
    {
        for (var i = 0; i < currPet.Count; i++)
        {
            currPet[i].stopPet();
            World.Destroy(currPet[i].GameObject);
        }
        currPet.Clear();
        for (var s = 0; s < fightPosAttribs.Length; s++)
        {
            fightPosAttribs[s].isTaken = false;
        }
    }
}
