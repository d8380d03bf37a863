/*
 * Pins down when component callbacks, destroys and scene changes happen in a world that moves only
 * when stepped, and how paths find objects. Most tests build objects in the TestWorld.Create
 * callback, step or advance the host, then read what was recorded. Probe lists its callbacks in
 * order, Counter counts updates, and Switcher turns a Counter off in the middle of a frame. Awake
 * and OnEnable have run by the time Create returns, whereas Start and the first Update need a
 * step.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tests.Support;

namespace Dunmarrow.Engine.Tests.Scenes;

public class LifecycleTests
{
    internal sealed class Probe : Component
    {
        public readonly List<string> Calls = new();

        protected internal override void Awake() => Calls.Add("Awake");

        protected internal override void OnEnable() => Calls.Add("OnEnable");

        protected internal override void Start() => Calls.Add("Start");

        protected internal override void OnDisable() => Calls.Add("OnDisable");

        protected internal override void OnDestroy() => Calls.Add("OnDestroy");

        protected internal override void Update()
        {
            // Recorded once only, so the expected lists do not depend on how many frames have run.
            if (!Calls.Contains("Update"))
            {
                Calls.Add("Update");
            }
        }
    }

    [Fact]
    public void Start_waits_for_the_next_frame_and_comes_before_the_first_update()
    {
        Probe? p = null;
        using var host = TestWorld.Create(w => p = TestWorld.Add<Probe>(w));
        Assert.Equal(new[] { "Awake", "OnEnable" }, p!.Calls);
        host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, p.Calls);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_children_and_reactivating_enables_them_once()
    {
        GameObject? parent = null;
        Probe? child = null;
        using var host = TestWorld.Create(w =>
        {
            parent = new GameObject(w, "parent");
            child = new GameObject(w, "child", parent).AddComponent<Probe>();
        });
        host.Step();
        // Drops the start-up calls so that only those caused by the switching below remain.
        child!.Calls.Clear();
        parent!.SetActive(false);
        Assert.False(child.GameObject.ActiveInHierarchy);
        // The child's own switch stays on, which is why switching the parent on again is enough to
        // enable it.
        Assert.True(child.GameObject.ActiveSelf);
        // The parent is already off, so this repeat must not add a second "OnDisable".
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "OnDisable", "OnEnable" }, child.Calls);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        Probe? p = null;
        GameObject? killer = null;
        using var host = TestWorld.Create(w =>
        {
            p = TestWorld.Add<Probe>(w, "victim");
            killer = new GameObject(w, "killer");
        });
        host.Step();
        // Until the next step this is only a request: the object can still be found and OnDestroy
        // has not run.
        host.World.Destroy(p!.GameObject);
        Assert.False(p.GameObject.IsDestroyed);
        Assert.NotNull(host.World.Find("victim"));
        Assert.DoesNotContain("OnDestroy", p.Calls);
        host.Step();
        Assert.True(p.GameObject.IsDestroyed);
        Assert.Null(host.World.Find("victim"));
        // "Update" is listed once, so whatever follows it was caused by the destroy.
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, p.Calls.Skip(p.Calls.IndexOf("Update") + 1));
        Assert.NotNull(host.World.Find("killer"));
    }

    // Once armed, switches another component off from its own Update or LateUpdate.
    internal sealed class Switcher : Component
    {
        public Counter Target = null!;
        public string Action = "";
        public bool InLate;
        public bool Armed;

        protected internal override void Update()
        {
            if (Armed && !InLate)
            {
                Act();
            }
        }

        protected internal override void LateUpdate()
        {
            if (Armed && InLate)
            {
                Act();
            }
        }

        private void Act()
        {
            // Disarms before acting, so the switch happens once, and the test can read Armed to
            // see that it happened.
            Armed = false;
            switch (Action)
            {
                case "disable": Target.Enabled = false; break;
                case "deactivate": Target.GameObject.SetActive(false); break;
                case "deactivate the parent": Target.GameObject.Parent!.SetActive(false); break;
                case "disable and enable again": Target.Enabled = false; Target.Enabled = true; break;
                // Takes "destroy" and any other string not named above.
                default: World.Destroy(Target.GameObject); break;
            }
        }
    }

    internal sealed class Counter : Component
    {
        public int Updates;
        public int LateUpdates;

        protected internal override void Update() => Updates++;

        protected internal override void LateUpdate() => LateUpdates++;
    }

    /// <summary>
    /// The expected counts cover the armed frame alone. Acting in Update stops the counter before
    /// its own Update, giving 0 and 0; acting in LateUpdate comes after that Update has run, giving
    /// 1 and 0.
    /// </summary>
    [Theory]
    [InlineData("disable", false, 0, 0)]
    [InlineData("disable", true, 1, 0)]
    [InlineData("deactivate", false, 0, 0)]
    [InlineData("deactivate the parent", true, 1, 0)]
    [InlineData("disable and enable again", false, 0, 1)] // enabled again it joins the end of the order
    [InlineData("destroy", false, 1, 1)] // a destroy waits for the end of the frame
    public void A_component_switched_off_by_an_earlier_one_is_not_called_later_in_that_frame(string action, bool inLate, int updates, int lateUpdates)
    {
        Switcher switcher = null!;
        Counter counter = null!;
        using var host = TestWorld.Create(w =>
        {
            // The switcher is created first so that it is called before the counter; the other way
            // round, the counter would already have had its turn.
            switcher = TestWorld.Add<Switcher>(w, "switcher");
            counter = new GameObject(w, "counter", new GameObject(w, "parent")).AddComponent<Counter>();
            switcher.Target = counter;
            switcher.Action = action;
            switcher.InLate = inLate;
        });
        host.Step();
        // An ordinary frame first proves that the counter gets both calls, so a later 0 can only
        // come from the switch. The counts then restart from zero.
        Assert.Equal((1, 1), (counter.Updates, counter.LateUpdates));
        counter.Updates = counter.LateUpdates = 0;

        switcher.Armed = true;
        host.Step();

        Assert.False(switcher.Armed);
        Assert.Equal((updates, lateUpdates), (counter.Updates, counter.LateUpdates));
    }

    [Fact]
    public void Delayed_destroy_waits_its_game_seconds()
    {
        Probe? p = null;
        using var host = TestWorld.Create(w => p = TestWorld.Add<Probe>(w));
        host.World.Destroy(p!.GameObject, 0.5);
        // 0.4 seconds fall short of the 0.5 delay; the next 0.2 bring the total to 0.6 and past
        // it.
        host.Advance(0.4);
        Assert.False(p.GameObject.IsDestroyed);
        host.Advance(0.2);
        Assert.True(p.GameObject.IsDestroyed);
    }

    [Theory]
    [InlineData("root/a/b", "b")]
    [InlineData("root/a[1]/c", "c")]
    [InlineData("root/a[0]/b", "b")]
    [InlineData("root/missing", null)]
    [InlineData("root/a[2]", null)]
    public void Paths_find_children_by_name_and_index(string path, string? expected)
    {
        using var host = TestWorld.Create(w =>
        {
            // Two children share the name "a". A path without an index takes the first, which
            // holds b; a[1] is the second, which holds c; a[2] is past the end and gives null.
            var root = new GameObject(w, "root");
            var a0 = new GameObject(w, "a", root);
            _ = new GameObject(w, "b", a0);
            var a1 = new GameObject(w, "a", root);
            _ = new GameObject(w, "c", a1);
        });
        Assert.Equal(expected, host.World.Find(path)?.Name);
    }

    [Fact]
    public void Objects_kept_across_a_scene_change_survive_it_and_the_rest_is_destroyed()
    {
        GameObject? kept = null, dropped = null;
        using var host = TestWorld.Create(w =>
        {
            kept = new GameObject(w, "kept");
            w.DontDestroyOnLoad(kept);
            dropped = new GameObject(w, "dropped");
        });
        host.World.Scenes.Register("next", w => _ = new GameObject(w, "fresh"));
        host.World.Scenes.Load("next");
        // The scene change is checked after a step, by which time the new scene's builder has run
        // and only the object marked to be kept is left of the old ones.
        host.Step();
        Assert.False(kept!.IsDestroyed);
        Assert.True(dropped!.IsDestroyed);
        Assert.NotNull(host.World.Find("fresh"));
        Assert.Equal("next", host.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Async_load_reports_progress_and_holds_activation_until_allowed()
    {
        using var host = TestWorld.Create();
        var prepared = 0;
        // The second delegate supplies the preparation work, here three actions that each raise
        // the counter, and it can finish while activation is still held back.
        host.World.Scenes.Register("main", w => _ = new GameObject(w, "mainRoot"),
            _ => new Action[] { () => prepared++, () => prepared++, () => prepared++ });
        var op = host.World.Scenes.LoadAsync("main");
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        // Ten frames are more than the three actions need, so the last ones show the load resting
        // at 0.9 instead of finishing.
        for (var i = 0; i < 10; i++)
        {
            host.Step();
            seen.Add(op.Progress);
        }
        Assert.Equal(3, prepared);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        // The list equals its sorted self only if progress never went down.
        Assert.Equal(seen.OrderBy(x => x), seen);
        // The scene the host started with stays active for as long as activation is held.
        Assert.Equal("test", host.World.Scenes.ActiveScene);
        op.AllowSceneActivation = true;
        // With the preparation done, a single step after the permission completes the load and
        // builds the scene.
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("main", host.World.Scenes.ActiveScene);
        Assert.NotNull(host.World.Find("mainRoot"));
    }
}
