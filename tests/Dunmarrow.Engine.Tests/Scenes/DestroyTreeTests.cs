/*
 * Checks the order in which a destroyed tree goes and that changes made midway do not save a part
 * of it. Node gives each object a Marker that writes the object's name to a list shared by the
 * test when OnDestroy runs. Each test builds its trees, requests a destroy, steps the host so that
 * it takes effect and compares the list.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tests.Support;

namespace Dunmarrow.Engine.Tests.Scenes;

/// <summary>A destroyed object takes its whole subtree with it, deepest first, as the tree was when the destroy began.</summary>
public class DestroyTreeTests
{
    private sealed class Marker : Component
    {
        public List<string> Log = null!;
        public Action? OnGone;

        protected internal override void OnDestroy()
        {
            Log.Add(GameObject.Name);
            // Runs after the name is logged, which lets a test change the tree while the destroy
            // is under way.
            OnGone?.Invoke();
        }
    }

    private static GameObject Node(GameWorld w, string name, GameObject? parent, List<string> log)
    {
        var o = new GameObject(w, name, parent);
        // The log must be set before the object goes, since OnDestroy writes to it without a null
        // check.
        o.AddComponent<Marker>().Log = log;
        return o;
    }

    [Fact]
    public void Nested_trees_go_deepest_first_and_a_second_tree_after_them_goes_whole_too()
    {
        var log = new List<string>();
        GameObject? first = null, second = null;
        using var host = TestWorld.Create(w =>
        {
            first = Node(w, "root", null, log);
            var a = Node(w, "a", first, log);
            Node(w, "a1", a, log);
            var a2 = Node(w, "a2", a, log);
            Node(w, "a2x", a2, log);
            Node(w, "a2y", a2, log);
            var b = Node(w, "b", first, log);
            Node(w, "b1", b, log);
            second = Node(w, "other", null, log);
            Node(w, "o1", second, log);
            Node(w, "o2", second, log);
        });
        host.Step();
        host.World.Destroy(first!);
        host.Step();
        // Siblings go in creation order, each after its own children: a2x and a2y precede a2, and
        // a1 and a2 precede a.
        Assert.Equal(new[] { "a1", "a2x", "a2y", "a2", "a", "b1", "b", "root" }, log);
        log.Clear();
        host.World.Destroy(second!);
        host.Step();
        Assert.Equal(new[] { "o1", "o2", "other" }, log);
    }

    [Fact]
    public void A_child_moved_away_by_a_handler_during_the_destroy_still_goes_with_the_tree()
    {
        var log = new List<string>();
        GameObject? root = null, keep = null, late = null;
        using var host = TestWorld.Create(w =>
        {
            keep = new GameObject(w, "keep");
            root = Node(w, "root", null, log);
            var a = Node(w, "a", root, log);
            late = Node(w, "late", root, log);
            Node(w, "late1", late, log);
            // "a" goes before "late", so this handler moves "late" under "keep" before its turn
            // comes. It must still be destroyed along with "late1", while its new parent stays.
            a.GetComponent<Marker>()!.OnGone = () => late!.SetParent(keep);
        });
        host.Step();
        host.World.Destroy(root!);
        host.Step();
        Assert.Equal(new[] { "a", "late1", "late", "root" }, log);
        Assert.True(late!.IsDestroyed);
        Assert.False(keep!.IsDestroyed);
    }
}
