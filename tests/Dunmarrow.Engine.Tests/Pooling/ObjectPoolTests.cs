/*
 * Exercises the world's object pool with one headless host and one template per test. The
 * constructor builds the template with a "shine" child and a PoolProbe, and Spawn hands it to the
 * pool. Each test then spawns, despawns or destroys copies and reads the probe's call list, ticks
 * and coroutine steps. Time moves only when a test steps or advances the host, so a counter that
 * stays equal across such a call proves that the timer or coroutine has stopped.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Pooling;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// The initializer runs before the constructor body, which already needs World. xUnit builds a
    /// new instance per test case, so no pooled copy carries over to the next one.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Create(_ => { });

    public void Dispose() => _host.Dispose();
    private readonly GameObject _template;

    public ObjectPoolTests()
    {
        // Scale 0.5, rotation 10 and a child scale of 2 all differ from the defaults, so a reset
        // to the template can be told from a reset to identity.
        _template = World.CreatePrefab("coinCashPrefab");
        _template.Transform.LocalScale = new Vector2(0.5f, 0.5f);
        _template.Transform.LocalRotation = 10f;
        _template.AddComponent<PoolProbe>();
        var shine = new GameObject(World, "shine", _template);
        shine.Transform.LocalScale = new Vector2(2f, 2f);
    }

    private GameWorld World => _host.World;

    private GameObject Spawn(Vector3 at = default, float rotation = 0f, Transform? parent = null) =>
        World.Pool.Spawn(_template, at, rotation, parent);

    [Fact]
    public void A_despawned_copy_comes_back_as_the_same_object_with_nothing_left_over()
    {
        var coin = Spawn();
        var probe = coin.RequireComponent<PoolProbe>();
        probe.StartWork();
        // The timer first fires at 0.1 and repeats every 0.1, so 0.25 seconds cover the ticks at
        // 0.1 and 0.2 but not the one at 0.3.
        _host.Advance(0.25);
        Assert.Equal(2, probe.Ticks);
        // Coroutine steps depend on how many frames the advance ran, so the count is kept for
        // comparison instead of being written as a number.
        var stepsBefore = probe.RoutineSteps;
        coin.Transform.LocalScale = new Vector2(3f, 3f);
        coin.Require("shine").Transform.LocalScale = Vector2.One;
        coin.Transform.LocalRotation = 77f;

        Assert.True(World.Pool.Despawn(coin));
        Assert.False(coin.ActiveSelf);
        Assert.False(probe.IsInvoking());
        Assert.Equal(0, World.Scheduler.Count);
        // The reset belongs to the despawn, not to the next spawn: scale 3 is back at 0.5,
        // rotation 77 at 10 and the child's scale 1 at 2 while the copy is still asleep.
        Assert.Equal(new Vector2(0.5f, 0.5f), coin.Transform.LocalScale);
        Assert.Equal(10f, coin.Transform.LocalRotation);
        Assert.Equal(new Vector2(2f, 2f), coin.Require("shine").Transform.LocalScale);
        // Time passes both while the copy sleeps and after it is spawned again, so a timer or
        // coroutine that survived either change would raise the counts checked below.
        _host.Advance(1);

        var again = Spawn();
        _host.Advance(0.5);
        Assert.Same(coin, again);
        Assert.Equal(2, probe.Ticks);
        Assert.Equal(stepsBefore, probe.RoutineSteps);
        // "awake" appears once because the second spawn reuses the same object. An ordinary
        // despawn tells the component before it switches the object off.
        Assert.Equal(["awake", "enable", "spawned", "despawned", "disable", "enable", "spawned"], probe.Calls);
        Assert.Equal(1, World.Pool.CountAll(_template));
    }

    [Fact]
    public void A_copy_switched_off_by_hand_is_taken_back_and_reset_on_the_next_spawn()
    {
        var coin = Spawn();
        var probe = coin.RequireComponent<PoolProbe>();
        probe.StartWork();
        _host.StepFrames(2);
        var steps = probe.RoutineSteps;
        coin.Transform.LocalScale = new Vector2(4f, 4f);
        coin.SetActive(false);
        // Switching the copy off is enough to end its spawned state, although Despawn was not
        // called.
        Assert.False(World.Pool.IsSpawned(coin));

        var again = Spawn();
        _host.StepFrames(2);

        Assert.Same(coin, again);
        Assert.Equal(steps, probe.RoutineSteps);
        Assert.True(World.Pool.IsSpawned(coin));
        Assert.False(probe.IsInvoking());
        Assert.Equal(new Vector2(0.5f, 0.5f), coin.Transform.LocalScale);
        // Here "disable" comes before "despawned", the reverse of an ordinary despawn, because the
        // object was already off when the pool took it back.
        Assert.Equal(["awake", "enable", "spawned", "disable", "despawned", "enable", "spawned"], probe.Calls);
    }

    [Fact]
    public void Copies_in_use_are_never_handed_out_twice()
    {
        var a = Spawn();
        var hiddenByParent = Spawn(parent: new GameObject(World, "closedWindow").Transform);
        // Only the parent is switched off; the copy's own switch is untouched. If the pool took
        // "inactive in the hierarchy" for "free", the next Spawn would return this copy again and
        // the set would hold 2 objects, not 3.
        hiddenByParent.Parent!.SetActive(false);
        var b = Spawn();

        Assert.Equal(3, new HashSet<GameObject>([a, hiddenByParent, b]).Count);
        Assert.Equal(3, World.Pool.CountSpawned(_template));
    }

    /// <summary>
    /// The later cases tell world space from local space. Under the second parent, a position of
    /// (3, 4) taken as local would land at (8, 2); under the third, a world rotation of 30 needs a
    /// local one of -60.
    /// </summary>
    public static TheoryData<bool, Vector2, float, Vector2> Placements => new()
    {
        // under a parent, parent position, parent rotation, parent scale
        { false, Vector2.Zero, 0f, Vector2.One },
        { true, new Vector2(5f, -2f), 0f, Vector2.One },
        { true, new Vector2(1f, 1f), 90f, new Vector2(2f, 2f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Spawn_places_the_copy_in_world_space_before_it_wakes(bool underParent, Vector2 parentAt, float parentRotation, Vector2 parentScale)
    {
        Transform? parent = null;
        if (underParent)
        {
            var holder = new GameObject(World, "petGroup");
            holder.Transform.Position = parentAt;
            holder.Transform.Rotation = parentRotation;
            holder.Transform.LocalScale = parentScale;
            parent = holder.Transform;
        }

        var coin = Spawn(new Vector3(3f, 4f, -1f), 30f, parent);

        // Without a parent both sides are null, so the same assertion covers a copy placed at the
        // root.
        Assert.Same(parent?.GameObject, coin.Parent);
        Assert.Equal(3f, coin.Transform.Position.X, 4);
        Assert.Equal(4f, coin.Transform.Position.Y, 4);
        Assert.Equal(-1f, coin.Transform.Z, 4);
        Assert.Equal(30f, coin.Transform.Rotation, 4);
        Assert.True(coin.ActiveInHierarchy);
        var probe = coin.RequireComponent<PoolProbe>();
        // The probe stores its pose inside OnEnable, so these checks fail if the pool switches the
        // copy on first and places it afterwards.
        Assert.Equal(3f, probe.PositionAtEnable.X, 4);
        Assert.Equal(30f, probe.RotationAtEnable, 4);

        // Back to the root when the next spawn names no parent.
        World.Pool.Despawn(coin);
        Assert.Same(coin, Spawn(new Vector3(1f, 2f, 0f)));
        Assert.Null(coin.Parent);
        Assert.Equal(new Vector2(1f, 2f), coin.Transform.Position);
    }

    [Fact]
    public void Despawn_is_safe_to_repeat_from_an_off_switch_and_on_strangers()
    {
        var coin = Spawn();
        var probe = coin.RequireComponent<PoolProbe>();
        // The probe now calls Despawn from OnDisable, that is, from within the Despawn below. The
        // nested call must not produce a second "despawned".
        probe.DespawnOnDisable = true;

        Assert.True(World.Pool.Despawn(coin));
        Assert.False(World.Pool.Despawn(coin));
        Assert.Single(probe.Calls, "despawned");

        // Switched off by its own code: the off switch despawns it once.
        Spawn();
        coin.SetActive(false);
        // The reused copy keeps its call list, so 2 is one call from the first round plus one from
        // this round.
        Assert.Equal(2, probe.Calls.Count(c => c == "despawned"));

        var stranger = new GameObject(World, "notPooled");
        // An object the pool did not create gives false, yet it is still switched off and its name
        // goes to the log.
        Assert.False(World.Pool.Despawn(stranger));
        Assert.False(stranger.ActiveSelf);
        Assert.True(World.Log.Contains("notPooled"));
    }

    [Fact]
    public void Take_back_returns_a_copy_to_the_pool_and_only_switches_off_an_object_of_the_scene()
    {
        var coin = Spawn();
        var probe = coin.RequireComponent<PoolProbe>();
        World.Pool.TakeBack(coin);
        // The repeated call finds the copy already returned and must not notify it again.
        World.Pool.TakeBack(coin);
        Assert.False(coin.ActiveSelf);
        Assert.Single(probe.Calls, "despawned");
        Assert.Same(coin, Spawn());

        var own = new GameObject(World, "sceneEffect");
        World.Pool.TakeBack(own);
        Assert.False(own.ActiveSelf);
        // Unlike Despawn, TakeBack accepts an object from outside the pool without logging its
        // name.
        Assert.False(World.Log.Contains("sceneEffect"));
    }

    [Fact]
    public void Destroyed_copies_leave_the_pool()
    {
        var coin = Spawn();
        World.Destroy(coin);
        // A destroy takes effect at the end of the frame, so the pool's count is read only after a
        // step.
        _host.Step();

        Assert.Equal(0, World.Pool.CountAll(_template));
        Assert.NotSame(coin, Spawn());
    }

    [Fact]
    public void Prewarmed_copies_sleep_until_spawned_and_despawn_all_returns_every_copy()
    {
        World.Pool.Prewarm(_template, 3);
        // The number is a total to reach, not an amount to add: 3 followed by 2 leaves 3 copies,
        // not 5.
        World.Pool.Prewarm(_template, 2);
        Assert.Equal(3, World.Pool.CountAll(_template));
        Assert.Equal(0, World.Pool.CountSpawned(_template));
        // Neither the sleeping copies nor the template, which also carries a PoolProbe, may turn
        // up in a search, even one that includes inactive objects.
        Assert.Null(World.FindObjectOfType<PoolProbe>(includeInactive: true));

        var a = Spawn();
        var b = Spawn();
        Assert.Equal(3, World.Pool.CountAll(_template));
        // A prewarmed copy shows the same calls as a fresh one, with no "disable" or "despawned"
        // left from its wait.
        Assert.Equal(["awake", "enable", "spawned"], a.RequireComponent<PoolProbe>().Calls);

        World.Pool.DespawnAll(_template);
        Assert.False(World.Pool.IsSpawned(a));
        Assert.False(World.Pool.IsSpawned(b));
        Assert.Equal(0, World.Pool.CountSpawned(_template));
    }
}
