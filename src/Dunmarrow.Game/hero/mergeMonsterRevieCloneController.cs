using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The revived monster fighting on the hero's side: a copy of the dead monster that walks and swings with the
/// hero, tinted as a risen ghost. The monster's timer "finishDestoryReviveMonster" ends it.
/// </summary>
public partial class mergeMonsterRevieCloneController : GameComponent
{
    /// <summary>Where the ally stands, from the hero's place, and its size.</summary>
    public static readonly Vector2 Offset = new(-0.5f, 0.02f);
    public const float Scale = 0.9f;

    /// <summary>The risen ally's tint.</summary>
    public static readonly Color Risen = new(0.72f, 0.62f, 1f, 0.95f);

    // The monster's children that only the wave monster shows.
    private static readonly string[] MonsterOnly =
    {
        "hitEffect", "criticalHitEffect", "tripleHitEffect", "deadEffect", "headShotEffect", "lightingEffect", "fireEffect",
        "iceEffect", "poisonEffect", "dropPartsGroup", "debuffGroup",
    };

    public GameObject? ears;
    public GameObject? head;
    public GameObject? legL;
    public GameObject? ArmR;

    private Action? _turned;

    protected override void Awake() => _turned = finishRevive;

    protected override void Start()
    {
        var game = Game ?? throw new InvalidOperationException("The revived ally needs the game controller.");
        var hero = game.heroCharacter ?? throw new InvalidOperationException("The revived ally needs the hero.");
        var rig = GameObject.GetComponent<Character>() ?? throw new InvalidOperationException("The revived ally's copy has no rig.");
        ears = need("Animation/Pelvis/Torso/Head/Ears");
        ArmR = need("Animation/Pelvis/Torso/ArmR[1]");
        head = need("Animation/Pelvis/Torso/Head");
        legL = need("Animation/Pelvis/Leg[L]");
        if (GameObject.GetComponent<monsters.mergeMonsterController>() is { } copied)
        {
            World.Destroy(copied);
        }
        if (GameObject.GetComponent<Collider2D>() is { } box)
        {
            box.Enabled = false;
        }
        for (var i = 0; i < MonsterOnly.Length; i++)
        {
            GameObject.Find(MonsterOnly[i])?.SetActive(false);
        }
        // The dead monster may have lost them as loose parts.
        ears.SetActive(true);
        ArmR.SetActive(true);
        head.SetActive(true);
        legL.SetActive(true);
        foreach (var r in GameObject.GetComponentsInChildren<SpriteRenderer>())
        {
            r.Color = new Color(r.Color.R * Risen.R, r.Color.G * Risen.G, r.Color.B * Risen.B, r.Color.A * Risen.A);
            r.FlashAmount = 0;
        }
        monsterCharacter = rig;
        switch (hero.heroStatus)
        {
            case HERO_STATUS.RUN:
                monsterStart();
                break;
            case HERO_STATUS.FIGHT:
                startWithHeroAtkMonster();
                break;
        }
        // The arrival: it glides behind the hero, shrinks a little and turns round to face the monsters.
        Transform.TweenMove(hero.Transform.Position + Offset, 1f);
        var s = Transform.LocalScale;
        Transform.TweenScaleY(s.Y * Scale, 1f);
        Transform.TweenScaleX(s.X * Scale, 1f).OnComplete(_turned ??= finishRevive);
    }

    /// <summary>Mirrors the ally's x scale: the end of the arrival's turn.</summary>
    public virtual void finishRevive()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector2(-s.X, s.Y);
    }

    /// <summary>The damage of one of the ally's swings: twice as much from a boss.</summary>
    public virtual void onHitAttackMonster()
    {
        if (monsterCharacter == null)
        {
            return;
        }
        var game = Game;
        if (game?.currMonster is { } monster)
        {
            var f = isBossRvive ? 2.0 : 1.0;
            monster.monsterGetExtraHit(f * game.totalHeroDPS * game.abilityController!.record(ABILITY_TYPE.TRANSFOR_MONSTER).currEffectValue);
        }
    }

    private GameObject need(string path) =>
        GameObject.Find(path) ?? throw new InvalidOperationException($"The revived ally's rig has no {path}.");
}
