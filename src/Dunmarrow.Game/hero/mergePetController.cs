using System.Numerics;
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>One spawned pet: it rushes to its slot, runs with the hero and attacks while the hero fights.</summary>
public partial class mergePetController : GameComponent
{
    public PET_TYPE petType;

    /// <summary>Where its normal bullets appear.</summary>
    public GameObject? supplyTrowPoint;

    /// <summary>Local waiting position.</summary>
    public Vector3 oriPos;

    /// <summary>Local fight position: its slot's place.</summary>
    public Vector3 fightPos;

    public bool isPetFury;

    /// <summary>The fury glow shown while the fury lasts.</summary>
    public GameObject? fury;

    public Character? petCharacter;

    /// <summary>The slot the pet holds, or -1.</summary>
    public int slotIndex = -1;

    private Tween _move;
    private Action? _rushedIn;

    private Animator Anim => (petCharacter ??= GameObject.GetComponent<Character>())?.Animator ?? throw new InvalidOperationException($"Pet {GameObject.Name} has no rig.");

    private mergePetManager Manager => RequiredGame.petManager;

    /// <summary>This pet's definition through the roster map, or null for a type outside it.</summary>
    public petAttrib? definition
    {
        get
        {
            var i = petSettings.rosterIndex(petType);
            return i < 0 ? null : Manager.petAttribs[i];
        }
    }

    /// <summary>The state of the type's normal attack, or null outside the roster.</summary>
    public string? attackState => petType switch
    {
        PET_TYPE.ZOMBIE_PET or PET_TYPE.MUMMY_PET => "ThrowSupply",
        PET_TYPE.WOLF_PET => "SlashMeleePaired",
        PET_TYPE.DEMON_PET => "JabMelee1H",
        PET_TYPE.SKELETON_PET => "ReadyBowShot",
        _ => null,
    };

    protected override void Start()
    {
        Anim.SetBool("Run", true);
        isPetFury = false;
    }

    /// <summary>Brings the pet into the hero's current state (running or fighting).</summary>
    public virtual void petStart()
    {
        CancelInvoke("startPetAtk");
        face(right: true);
        switch (RequiredGame.heroCharacter?.heroStatus)
        {
            case HERO_STATUS.RUN:
                Anim.SetBool("Run", true);
                break;
            case HERO_STATUS.FIGHT:
                Anim.SetBool("Run", false);
                if (attackState != null)
                {
                    Anim.Play("ReadyMelee1H");
                    startPetAtk();
                }
                break;
        }
    }

    /// <summary>Back to the waiting place (the hero fell), or into the fight slot.</summary>
    public virtual void petRush(bool back)
    {
        CancelInvoke("startPetAtk");
        _move.Kill();
        if (back)
        {
            if (RequiredGame.heroCharacter?.heroStatus == HERO_STATUS.DEAD)
            {
                Anim.SetBool("Run", true);
            }
            face(right: false);
            _move = Transform.TweenLocalMove(oriPos, 1f);
            return;
        }
        Anim.SetBool("Run", true);
        _move = Transform.TweenLocalMove(fightPos, 0.5f).SetEase(Ease.OutQuad).OnComplete(_rushedIn ??= petStart);
    }

    /// <summary>The pet leaves the fight for good: no timer or move goes on.</summary>
    public void stopPet()
    {
        CancelInvoke();
        _move.Kill();
    }

    private void face(bool right)
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector2(right ? MathF.Abs(s.X) : -MathF.Abs(s.X), s.Y);
    }
}
