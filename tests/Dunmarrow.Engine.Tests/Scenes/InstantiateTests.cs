/*
 * Checks how Instantiate copies a template's tree and its components' fields. Holder has fields
 * for objects, components, arrays, lists, plain values and delegates; each test fills some of them
 * on a prefab, instantiates it and compares copy with template. References into the template's
 * tree must lead to the matching part of the copy, while those leading outside stay as they are.
 */
using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tests.Support;

namespace Dunmarrow.Engine.Tests.Scenes;

public class InstantiateTests
{
    private sealed class Holder : Component
    {
        public GameObject? Child;
        public Transform? ChildTransform;
        public Holder? Sibling;
        public GameObject? Outside;
        public GameObject[] Array = System.Array.Empty<GameObject>();
        public List<Holder> Others = new();
        public int Value;
        public bool Cloned;
        public Action? Callback;
        public Action? Elsewhere;
        public int Calls;

        public void Count() => Calls++;

        /// <summary>
        /// Nothing else sets this flag, so true on the copy proves that the cloner called the hook.
        /// </summary>
        protected internal override void OnCloned(CloneMap map) => Cloned = true;
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_keeps_references_outside_the_tree()
    {
        GameObject? template = null, outside = null;
        using var host = TestWorld.Create(w =>
        {
            outside = new GameObject(w, "outside");
            template = w.CreatePrefab("enemy");
            var child = new GameObject(w, "weapon", template);
            child.Transform.LocalPosition = new Vector2(1, 2);
            var h = template.AddComponent<Holder>();
            var h2 = child.AddComponent<Holder>();
            h.Child = child;
            h.ChildTransform = child.Transform;
            h.Sibling = h2;
            h.Outside = outside;
            // One element lies inside the tree and one outside, so the mapping has to be decided
            // per element.
            h.Array = new[] { child, outside };
            // The list also holds its own owner, which must become the copy's Holder, with the
            // order kept.
            h.Others = new List<Holder> { h2, h };
            h.Value = 7;
        });
        var copy = host.World.Instantiate(template!);
        var ch = copy.GetComponent<Holder>()!;
        var copyChild = copy.Find("weapon")!;

        Assert.NotSame(template, copy);
        Assert.Same(copyChild, ch.Child);
        Assert.Same(copyChild.Transform, ch.ChildTransform);
        Assert.Same(copyChild.GetComponent<Holder>(), ch.Sibling);
        Assert.Same(outside, ch.Outside);
        Assert.Equal(new[] { copyChild, outside }, ch.Array);
        // The copy needs an array of its own; with a shared one, mapping the elements would
        // rewrite the template's references too.
        Assert.NotSame(template!.GetComponent<Holder>()!.Array, ch.Array);
        Assert.Equal(new[] { copyChild.GetComponent<Holder>(), ch }, ch.Others);
        Assert.Equal(7, ch.Value);
        Assert.True(ch.Cloned);
        Assert.Equal(new Vector2(1, 2), copyChild.Transform.LocalPosition);
        Assert.True(copy.ActiveInHierarchy);
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void Changing_the_copy_leaves_the_template_alone()
    {
        GameObject? template = null;
        using var host = TestWorld.Create(w =>
        {
            template = w.CreatePrefab("coin");
            // An empty list contains no reference to map, yet the copy must still get its own
            // list, or the Add below would show up in the template.
            template.AddComponent<Holder>().Others = new List<Holder>();
        });
        var copy = host.World.Instantiate(template!, new Vector2(3, 4), 90);
        copy.GetComponent<Holder>()!.Others.Add(copy.GetComponent<Holder>()!);
        Assert.Empty(template!.GetComponent<Holder>()!.Others);
        Assert.Equal(new Vector2(3, 4), copy.Transform.Position);
        Assert.Equal(90, copy.Transform.Rotation, 3);
    }

    [Fact]
    public void A_callback_bound_to_the_template_calls_the_copy_and_outside_callbacks_stay()
    {
        GameObject? template = null;
        var outsideCalls = 0;
        using var host = TestWorld.Create(w =>
        {
            template = w.CreatePrefab("pickup");
            var h = template.AddComponent<Holder>();
            // The delegate's target is the template's component, so cloning must bind it again to
            // the copy's Holder. The lambda below captures a local of the test and has no part of
            // the tree as its target, so it is kept.
            h.Callback = h.Count;
            h.Elsewhere = () => outsideCalls++;
        });
        var copy = host.World.Instantiate(template!).GetComponent<Holder>()!;
        copy.Callback!();
        copy.Elsewhere!();
        Assert.Equal(1, copy.Calls);
        Assert.Equal(0, template!.GetComponent<Holder>()!.Calls);
        Assert.Equal(1, outsideCalls);
    }
}
