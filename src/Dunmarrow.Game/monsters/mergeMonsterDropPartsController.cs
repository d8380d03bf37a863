using System.Numerics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.monsters;

/// <summary>A knocked-off body part: it is pushed away once, falls, lies still after its last landing and bleeds.</summary>
public sealed class mergeMonsterDropPartsController : GameComponent
{
    public float stopPhyDelay = 1.5f;

    protected override void Start() => pushPartAway();

    protected override void OnCollisionEnter2D(Collider2D other) => partTouchGround(other);

    /// <summary>One push, as strong as the worn weapon is high.</summary>
    public void pushPartAway()
    {
        stopPhyDelay = 1.5f;
        var id = RequiredGame.currentHeroAttribute?.heroEquipment.weaponCurrUse.ID ?? 0;
        var k = id * 10f;
        var fx = World.Random.Range(-k, k);
        var fy = World.Random.Range(-k, k);
        GameObject.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(fx, fy), ForceMode.Force);
    }

    /// <summary>Every landing restarts the wait before the part settles.</summary>
    public void partTouchGround(Collider2D other)
    {
        if (!other.CompareTag("ground"))
        {
            return;
        }
        CancelInvoke("stopPhy");
        Invoke("stopPhy", stopPhyDelay);
    }

    /// <summary>The part lies still for good and starts to bleed.</summary>
    public void stopPhy()
    {
        var body = GameObject.GetComponent<Rigidbody2D>();
        if (body != null)
        {
            body.BodyType = BodyType.Kinematic;
            body.Simulated = false;
        }
        var blood = RequiredGame.currMonster.partBloodEffect;
        if (blood != null)
        {
            var b = World.Instantiate(blood, GameObject);
            b.Transform.Position = Transform.Position;
            b.Transform.Rotation = Transform.Rotation;
            b.SetActive(true);
        }
    }
}
