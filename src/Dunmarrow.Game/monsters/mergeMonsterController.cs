using System.Numerics;
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

/// <summary>
/// The one wave monster of the battle. It is never pooled or destroyed: every wave is a rebirth of the same
/// object with new life, class, value and look; it takes every kind of hit, carries the debuffs, dies with its
/// drops and slides off into the despawn zone, which advances the wave.
/// </summary>
public partial class mergeMonsterController : GameComponent, IWiringChecked
{
    public Vector3 spawnPos;
    public monsterAttribute monsterAttri = new();

    /// <summary>Plays every monster animation; found on the monster's rig at set-up.</summary>
    public Animator? monsterAnimator;

    public GameObject hitEffect = null!;
    public GameObject deadEffect = null!;
    public GameObject criticalHitEffect = null!;
    public GameObject tripleHitEffect = null!;

    /// <summary>Pooled coin paid on death and by money hits.</summary>
    public GameObject coinCashPrefab = null!;

    /// <summary>Pooled diamond pickup (the ammunition controller's, once it has one).</summary>
    public GameObject diamondPrefab = null!;
    public GameObject poisonEffect = null!;
    public GameObject lightingEffect = null!;
    public GameObject headShotEffect = null!;
    public GameObject fireEffect = null!;
    public GameObject iceEffect = null!;

    /// <summary>Blood added to a loose body part once it lies still.</summary>
    public GameObject partBloodEffect = null!;
    public Transform? lastHitTextTrans;
    public Vector2 oriLocalScale = Vector2.One;
    public monsterDropParts monsterDropableParts = new();
    public monsterBulletEffectAttri monsterBulletEffectAtribs = new();
    public List<GameObject> dropablePartsOrder = new();

    /// <summary>Colour rows in the order zombie, demon, mummy, skeleton, wolf.</summary>
    public monsterColors[] monsterRandomColorList = Array.Empty<monsterColors>();
    public monsterDebuffStatus currMonsterDebuffStatus = new();
    public GameObject? monsterReviveClone;

    /// <summary>The proc record of the current hero hit; none after the set-up.</summary>
    public AbilityAttrib? currHitEffectAbility;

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

    // The monster fights only once the save exists (loaded, or made by the first run).
    private gameSaveStatus SaveData =>
        RequiredGame.gameStutasData?.gameData ?? throw new InvalidOperationException(GameObject.Path + " fights before the save exists.");

    private heroAttribute HeroRecord => SaveData.heroGameAttri;

    private shopAmmunition Shop => SaveData.shopAmunitionAttri;

    private gameScene? CurrentScene
    {
        get
        {
            var game = RequiredGame;
            var data = SaveData;
            if (game.gameScenes.Length == 0)
            {
                return null;
            }
            var i = data.gameSceneIndex;
            return i >= 0 && i < game.gameScenes.Length ? game.gameScenes[i] : game.gameScenes[0];
        }
    }

    private HERO_STATUS HeroState => RequiredGame.heroCharacter?.heroStatus ?? HERO_STATUS.RUN;

    /// <summary>True when the save has the ability unlocked.</summary>
    public bool isAbilityUnlocked(ABILITY_TYPE type) =>
        Game is { } game && (game.abilityController ?? throw new InvalidOperationException("The game has no ability controller.")).isUnlocked(type);

    /// <summary>The ability controller's record of an ability: the one store of ability values.</summary>
    private AbilityAttrib ability(ABILITY_TYPE type) =>
        RequiredGame.abilityController.record(type);

    /// <summary>The boost skills' flags and factors.</summary>
    private tolvaneSkillController Skills =>
        RequiredGame.heroSkill;

    private float s0 => Skills.skillFactor(0);

    private static float ShopValue(shopAmmunitionItem? item) => item?.value ?? 0f;

    /// <summary>The animator parameters and states the monster sets and plays; the scene check holds the rig to them.</summary>
    public static readonly string[] AnimatorParameters = { "DieBack", "DieFront", "Ready", "Walk", "WeaponType", "Jab", "Slash" };
    public static readonly string[] AnimatorStates = { "Hit", "ReadyMelee1H", "ReadyMelee2H", "voidAction" };

    // The scene check has made sure the rig knows every name used here.
    private Engine.Animation.Animator Anim => monsterAnimator ?? throw new InvalidOperationException(GameObject.Path + " has no animator.");

    private void AnimBool(string name, bool value) => Anim.SetBool(name, value);

    private void AnimTrigger(string name) => Anim.SetTrigger(name);

    private void AnimInt(string name, int value) => Anim.SetInteger(name, value);

    private void AnimPlay(string state) => Anim.Play(state);

    public void checkWiring(WiringReport report)
    {
        var animator = monsterAnimator ?? GameObject.GetComponent<Character>()?.Animator;
        report.RequireParameters(this, animator, AnimatorParameters);
        report.RequireStates(this, animator, AnimatorStates);
        foreach (var (effect, name) in new[]
        {
            (hitEffect, nameof(hitEffect)), (deadEffect, nameof(deadEffect)), (criticalHitEffect, nameof(criticalHitEffect)),
            (tripleHitEffect, nameof(tripleHitEffect)), (coinCashPrefab, nameof(coinCashPrefab)), (diamondPrefab, nameof(diamondPrefab)),
            (poisonEffect, nameof(poisonEffect)), (lightingEffect, nameof(lightingEffect)), (headShotEffect, nameof(headShotEffect)),
            (fireEffect, nameof(fireEffect)), (iceEffect, nameof(iceEffect)), (partBloodEffect, nameof(partBloodEffect)),
        })
        {
            report.Require(this, effect, name);
        }
        var p = monsterDropableParts;
        report.Require(this, p.dropPartsGroup, "monsterDropableParts.dropPartsGroup");
        report.Require(this, p.monsterHead, "monsterDropableParts.monsterHead");
        report.Require(this, p.monsterEyes, "monsterDropableParts.monsterEyes");
        report.Require(this, p.monsterArmL, "monsterDropableParts.monsterArmL");
        report.Require(this, p.monsterArmR, "monsterDropableParts.monsterArmR");
        report.Require(this, p.monsterLegL, "monsterDropableParts.monsterLegL");
        report.Require(this, GameObject.GetComponent<monsterHitFlash>(), "its monsterHitFlash");
        report.RequireChildren(this, poisonEffect, "atkArea");
        report.RequireChildren(this, GameObject, "reviveGroup/transformRevive");
    }

    private bool OddFrame => (World.Clock.FrameCount & 1) == 1;
}
