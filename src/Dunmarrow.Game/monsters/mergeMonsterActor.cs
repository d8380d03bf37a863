using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

/// <summary>
/// A monster of the background that only walks: no life, no hits, counted nowhere. It dresses itself once
/// at start in a random look and then walks back and forth for good, each leg of a random length and
/// duration, turning at the end of each. Its legs stop at the edges of the battlefield.
/// </summary>
public sealed partial class mergeMonsterActor : Component, IWiringChecked
{
    public static readonly string[] AnimatorParameters = { "Walk", "WeaponType" };
    public static readonly string[] AnimatorStates = { "ReadyMelee1H" };

    /// <summary>The first leg goes left (true) or right; the authored facing must suit it.</summary>
    public bool isMoveLeft;

    /// <summary>The leg in progress goes left (true) or right.</summary>
    public bool currDirection;

    /// <summary>The rig on the same object, taken at start.</summary>
    public Character? monsterCharacter;

    /// <summary>The game controller's monster library, which the look lists are made from.</summary>
    public SpriteCollection? monsterSpriteCollection;

    /// <summary>Colour rows in the order zombie, demon, mummy, skeleton, wolf.</summary>
    public monsterColors[] monsterRandomColorList = Array.Empty<monsterColors>();

    /// <summary>The x (in the background's frame) between which every leg stays, so the walker never leaves the battlefield.</summary>
    public float walkMinX = -2.4f;
    public float walkMaxX = 2.4f;

    /// <summary>Ranges of a leg's length (world units) and duration (seconds), both ends included.</summary>
    public const float MinLegLength = 3f, MaxLegLength = 8f, MinLegSeconds = 10f, MaxLegSeconds = 25f;

    /// <summary>The walk in progress (tests read where it goes).</summary>
    public Tween currLeg;

    private Action? _legDone;

    protected override void Start() => startActorWalk();

    /// <summary>Dresses the rig and sets off on the first leg.</summary>
    public void startActorWalk()
    {
        setupRandomMonsterLookList();
        monsterCharacter = GameObject.GetComponent<Character>() ?? throw new InvalidOperationException(GameObject.Path + " has no rig.");
        var anim = Anim;
        anim.SetBool("Walk", true);
        anim.Play("ReadyMelee1H");
        // Every walker wears a family's look: the rig as built has no body of its own to keep.
        randomMonsterLook(World.Random.Range(0, 5));
        walkLeg(isMoveLeft);
        currDirection = isMoveLeft;
    }

    /// <summary>The end of a leg: the next one goes the other way, and the walker turns round.</summary>
    public void finishMoveOneDirection()
    {
        walkLeg(!currDirection);
        currDirection = !currDirection;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector2(-s.X, s.Y);
    }

    /// <summary>
    /// The leg from <paramref name="x"/> of the drawn length and duration, cut where it would pass the
    /// nearer edge; a cut leg keeps the drawn pace, so its time shrinks with its length.
    /// </summary>
    public static (float Dx, float Seconds) boundedLeg(float x, bool left, float length, float seconds, float minX, float maxX)
    {
        var end = Math.Clamp(left ? x - length : x + length, minX, maxX);
        var dx = end - x;
        // A leg that would step away from an edge it is already past is none.
        if (left ? dx > 0 : dx < 0)
        {
            dx = 0;
        }
        return (dx, length > 0 ? seconds * Math.Abs(dx) / length : 0f);
    }

    private void walkLeg(bool left)
    {
        var d = World.Random.Range(MinLegLength, MaxLegLength);
        var t = World.Random.Range(MinLegSeconds, MaxLegSeconds);
        var (dx, seconds) = boundedLeg(Transform.LocalPosition.X, left, d, t, walkMinX, walkMaxX);
        currLeg = World.Tweens.LocalMoveAdditive(Transform, new Vector2(dx, 0f), seconds).SetEase(Ease.Linear).OnComplete(_legDone ??= finishMoveOneDirection);
    }

    private Engine.Animation.Animator Anim =>
        monsterCharacter?.Animator ?? throw new InvalidOperationException(GameObject.Path + " has no animator on its rig.");

    public void checkWiring(WiringReport report)
    {
        var rig = GameObject.GetComponent<Character>();
        report.Require(this, rig, nameof(monsterCharacter));
        report.Require(this, monsterSpriteCollection, nameof(monsterSpriteCollection));
        report.RequireParameters(this, rig?.Animator, AnimatorParameters);
        report.RequireStates(this, rig?.Animator, AnimatorStates);
        if (monsterRandomColorList.Length < 5)
        {
            report.Require(this, null, nameof(monsterRandomColorList) + " (five colour rows)");
        }
        if (!(walkMinX < walkMaxX))
        {
            report.Require(this, null, $"{nameof(walkMinX)} below {nameof(walkMaxX)}");
        }
    }
}
