using System.Collections;
using System.Numerics;
using Dunmarrow.Engine.Pooling;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Pooling;

/// <summary>Counts what the pool does to a copy: lifecycle calls, pool calls, timers and coroutine steps.</summary>
internal sealed class PoolProbe : Component, IPoolable
{
    public List<string> Calls { get; private set; } = new();

    public int Ticks { get; private set; }

    public int RoutineSteps { get; private set; }

    public Vector2 PositionAtEnable { get; private set; }

    public float RotationAtEnable { get; private set; }

    /// <summary>Despawns its own object when switched off, as effect timers do.</summary>
    public bool DespawnOnDisable { get; set; }

    public void OnSpawned() => Calls.Add("spawned");

    public void OnDespawned() => Calls.Add("despawned");

    public void StartWork()
    {
        InvokeRepeating(nameof(Tick), 0.1, 0.1);
        StartCoroutine(Routine());
    }

    private void Tick() => Ticks++;

    private IEnumerator Routine()
    {
        while (true)
        {
            RoutineSteps++;
            yield return null;
        }
    }

    // The cloner shares lists that hold no scene references, so each copy starts its own record.
    protected internal override void OnCloned(CloneMap map) => Calls = new();

    protected internal override void Awake() => Calls.Add("awake");

    protected internal override void OnEnable()
    {
        Calls.Add("enable");
        PositionAtEnable = Transform.Position;
        RotationAtEnable = Transform.Rotation;
    }

    protected internal override void OnDisable()
    {
        Calls.Add("disable");
        if (DespawnOnDisable)
        {
            World.Pool.Despawn(GameObject);
        }
    }
}
