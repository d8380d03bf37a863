using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// The boss victory pose and the shadow clone's life.
public partial class tolvaneController
{
    private GameObject? _shadowClone;

    /// <summary>The living shadow clone, or null once it is destroyed.</summary>
    public GameObject? heroShadowClone => _shadowClone is { IsDestroyed: false } c && !c.IsDestroyPending ? c : null;

    /// <summary>The boss victory pose and voice; the boss's death has already made the hero run.</summary>
    public virtual void heroVictoryAction()
    {
        AnimPlay("Victory");
        heroRig.SetExpression("Victory");
        if (WeaponKind is EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H or EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H && heroRig is var rig)
        {
            rig.Firearm.FireButtonUp = false;
        }
        if (Game is { } game)
        {
            game.playSoundEffect(heroAttri is { sex: true } ? game.girlVictoryVoice : game.manVictoryVoice);
        }
    }

    /// <summary>Back to running after the victory pose (the rig's "VictoryFinished").</summary>
    public virtual void heroRunAction()
    {
        heroRig.SetExpression("Default");
        AnimBool("Run", true);
        if (WeaponKind is { } kind)
        {
            takeReadyPose(kind);
        }
    }

    /// <summary>Creates the shadow clone, or gives the living one a fresh full lifetime.</summary>
    public virtual void startShadowHero()
    {
        CancelInvoke("finishShadowHero");
        var group = RequiredGame.heroGroup;
        if (heroShadowClone == null)
        {
            var copy = World.Instantiate(GameObject, group);
            copy.Transform.LocalPosition = Transform.LocalPosition;
            copy.Transform.LocalRotation = Transform.LocalRotation;
            copy.Name = "shadowClone";
            // The copy is no second hero: without this its box would meet the monster and its rig's
            // events would reach the hero until the clone's own start-up has run.
            if (copy.GetComponent<tolvaneController>() is { } copied)
            {
                World.Destroy(copied);
            }
            if (copy.GetComponent<Dunmarrow.Engine.Physics.BoxCollider2D>() is { } box)
            {
                box.Enabled = false;
            }
            _shadowClone = copy;
            copy.AddComponent<mergeShowdowCloneController>();
        }
        Invoke("finishShadowHero", abilityRecord(ABILITY_TYPE.SHADOW).currDuration);
    }

    /// <summary>Ends the shadow clone (its timer).</summary>
    public virtual void finishShadowHero()
    {
        if (heroShadowClone is { } clone)
        {
            World.Destroy(clone);
        }
        _shadowClone = null;
    }
}
