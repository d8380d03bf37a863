using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.hero;

/// <summary>
/// Sits on a rig's animated "Animation" object and routes the clips' events to the controller of the
/// fighter on its parent: hero, monster, pet, shadow clone or revived ally, in that order.
/// </summary>
public sealed class AnimationEvents : GameComponent
{
    /// <summary>Handlers told every custom event name before it is routed; it starts with one that does nothing.</summary>
    public List<Action<string>> customEventNotification = [static _ => { }];

    /// <summary>Routes a custom event ("Hit", "SkillHit", "ThrowSupply", "UseSupply", "VictoryFinished") to its fighter.</summary>
    public void CustomEvent(string name)
    {
        for (var i = 0; i < customEventNotification.Count; i++)
        {
            customEventNotification[i](name);
        }
        var parent = GameObject.Parent;
        if (parent == null)
        {
            return;
        }
        if (parent.GetComponent<tolvaneController>() != null)
        {
            // Hero events always go to the current hero, even from a copy that still carries its controller.
            var hero = Game?.currHero?.GetComponent<tolvaneController>();
            if (hero == null)
            {
                return;
            }
            switch (name)
            {
                case "Hit":
                    hero.onHitAttackMonster();
                    break;
                case "ThrowSupply":
                    hero.onThrowMonster();
                    break;
                case "UseSupply":
                    hero.onThrowMineToMonster();
                    break;
                case "VictoryFinished":
                    hero.heroRunAction();
                    break;
            }
            return;
        }
        if (parent.GetComponent<mergeMonsterController>() != null)
        {
            return;
        }
        if (parent.GetComponent<mergePetController>() is { } pet)
        {
            RoutePet(pet, name);
            return;
        }
        if (parent.GetComponent<mergeShowdowCloneController>() is { } clone)
        {
            if (name == "Hit")
            {
                clone.onHitAttackMonster();
            }
            return;
        }
        if (parent.GetComponent<mergeMonsterRevieCloneController>() is { } ally && name is "Hit" or "SkillHit")
        {
            ally.onHitAttackMonster();
        }
    }

    /// <summary>Applies an expression to the rig on the parent: any for the hero, only "Dead" for a monster.</summary>
    public void SetExpression(string name)
    {
        var parent = GameObject.Parent;
        if (parent == null)
        {
            return;
        }
        if (parent.GetComponent<tolvaneController>() != null)
        {
            parent.RequireComponent<Character>().SetExpression(name);
        }
        else if (parent.GetComponent<mergeMonsterController>() != null)
        {
            parent.RequireComponent<Character>().SetMonsterExpression(name);
        }
    }

    // Clips raise expressions under this name: the parent's Character has a SetExpression of its own,
    // and an event named so would reach it directly, past the monster rule.
    private void ExpressionEvent(string name) => SetExpression(name);

    private static void RoutePet(mergePetController pet, string name)
    {
        switch (name)
        {
            case "ThrowSupply" when pet.petType is PET_TYPE.ZOMBIE_PET or PET_TYPE.MUMMY_PET:
            case "Hit" when pet.petType is PET_TYPE.DEMON_PET or PET_TYPE.SKELETON_PET or PET_TYPE.WOLF_PET:
                pet.firePetNomalBullet();
                break;
            case "SkillHit":
                pet.firePetSkillAtk();
                break;
        }
    }
}
