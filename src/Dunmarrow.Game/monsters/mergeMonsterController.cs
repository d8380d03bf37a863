using System.Numerics;
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

/// <summary>
/// The one wave monster of the battle. It is never pooled or destroyed: every wave is a rebirth of the same
/// object with new life, class, value and look; it takes every kind of hit, carries the debuffs, dies with its
/// drops and slides off into the despawn zone, which advances the wave.
/// </summary>
public partial class mergeMonsterController : GameComponent
{
    public Vector3 spawnPos;
    public monsterAttribute monsterAttri = new();

    /// <summary>Plays every monster animation; found on the monster's rig at set-up.</summary>
    public Animator? monsterAnimator;

    public GameObject? hitEffect;
    public GameObject? deadEffect;
    public GameObject? criticalHitEffect;
    public GameObject? tripleHitEffect;

    /// <summary>Pooled coin paid on death and by money hits.</summary>
    public GameObject? coinCashPrefab;

    /// <summary>Pooled diamond pickup (the ammunition controller's, once it has one).</summary>
    public GameObject? diamondPrefab;
    public GameObject? poisonEffect;
    public GameObject? lightingEffect;
    public GameObject? headShotEffect;
    public GameObject? fireEffect;
    public GameObject? iceEffect;

    /// <summary>Blood added to a loose body part once it lies still.</summary>
    public GameObject? partBloodEffect;
    public Transform? lastHitTextTrans;
    public Vector2 oriLocalScale = Vector2.One;
    public monsterDropParts monsterDropableParts = new();
    public monsterBulletEffectAttri monsterBulletEffectAtribs = new();
    public List<GameObject> dropablePartsOrder = new();

    /// <summary>Colour rows in the order zombie, demon, mummy, skeleton, wolf.</summary>
    public monsterColors[] monsterRandomColorList = Array.Empty<monsterColors>();
    public monsterDebuffStatus currMonsterDebuffStatus = new();
    public GameObject? monsterReviveClone;

    /// <summary>The proc of the current hero hit; -1 for none.</summary>
    public int currHitEffectAbility = -1;

    /// <summary>The hero's ability and boost-skill values this monster's hits read.</summary>
    public monsterAbilityValues abilityValues = new();

    /// <summary>Physics settings of the loose parts (designer data).</summary>
    public float partMass = 0.5f;
    public float partGravityScale = 1f;
    public float partBounciness = 0.25f;

    /// <summary>Set once the one-time set-up has run.</summary>
    public bool isInitialised;

    /// <summary>The boss flag and level the last rebirth was asked for.</summary>
    public bool currIsBoss;
    public int currLevel;

    private BoxCollider2D? _box;

    protected override void Awake() => _box = GameObject.GetComponent<BoxCollider2D>();

    protected override void OnTriggerEnter2D(Collider2D other) => monsterContactByTag(other);

    /// <summary>Height of the monster's collision box: where texts and effects appear.</summary>
    public float boxHeight => _box?.Size.Y ?? 1.2f;

    private gameSaveStatus? SaveData => Game?.gameStutasData?.gameData;

    private heroAttribute? HeroRecord => Game?.currentHeroAttribute;

    private shopAmmunition? Shop => SaveData?.shopAmunitionAttri;

    private gameScene? CurrentScene
    {
        get
        {
            var game = Game;
            var data = SaveData;
            if (game == null || data == null || game.gameScenes.Length == 0)
            {
                return null;
            }
            var i = data.gameSceneIndex;
            return i >= 0 && i < game.gameScenes.Length ? game.gameScenes[i] : game.gameScenes[0];
        }
    }

    private HERO_STATUS HeroState => Game?.heroCharacter?.heroStatus ?? HERO_STATUS.RUN;

    /// <summary>True when the save has ability N unlocked.</summary>
    public bool isAbilityUnlocked(int n)
    {
        var list = SaveData?.heroUpdateAbilitys;
        return list != null && n >= 0 && n < list.Length && list[n] is { isUnlocked: true };
    }

    private float s0 => abilityValues.skillFactor(0);

    private static float ShopValue(shopAmmunitionItem? item) => item?.value ?? 0f;

    // The rig's animator may lack a parameter or state (a bare test rig): those calls are skipped.
    private void AnimBool(string name, bool value)
    {
        if (monsterAnimator is { Controller: not null } a && a.HasParameter(name))
        {
            a.SetBool(name, value);
        }
    }

    private void AnimTrigger(string name)
    {
        if (monsterAnimator is { Controller: not null } a && a.HasParameter(name))
        {
            a.SetTrigger(name);
        }
    }

    private void AnimInt(string name, int value)
    {
        if (monsterAnimator is { Controller: not null } a && a.HasParameter(name))
        {
            a.SetInteger(name, value);
        }
    }

    private void AnimPlay(string state)
    {
        var c = monsterAnimator?.Controller;
        if (c == null)
        {
            return;
        }
        var states = c.States;
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Name == state)
            {
                monsterAnimator!.Play(state);
                return;
            }
        }
    }

    private bool OddFrame => (World.Clock.FrameCount & 1) == 1;
}
