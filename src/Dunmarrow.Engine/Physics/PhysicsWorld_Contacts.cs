using System.Runtime.InteropServices;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private static readonly Comparison<ContactPair> PairOrder = static (x, y) => ContactPair.Compare(x, y);

    private Collider2D[] _sweep = new Collider2D[64];
    private int _sweepCount;
    private readonly List<ContactPair> _current = new();
    private List<ContactPair> _previous = new();
    private List<ContactPair> _next = new();
    private readonly List<ContactPair> _exits = new();
    private readonly List<int> _enters = new();

    /// <summary>Collects this step's trigger overlaps (our own tests) and solid contacts (from the simulation), sorted.</summary>
    private void FindContacts()
    {
        _current.Clear();
        _sweepCount = 0;
        if (_sweep.Length < _colliders.Count)
        {
            Array.Resize(ref _sweep, Math.Max(_colliders.Count, _sweep.Length * 2));
        }
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.RefreshLive())
            {
                c.RefreshGeometry();
                _sweep[_sweepCount++] = c;
            }
        }
        SortSweep();
        for (var i = 0; i < _sweepCount; i++)
        {
            var a = _sweep[i];
            for (var j = i + 1; j < _sweepCount; j++)
            {
                var b = _sweep[j];
                if (b.WorldMin.X > a.WorldMax.X)
                {
                    break;
                }
                if ((!a.IsTrigger && !b.IsTrigger) || ReferenceEquals(a.GameObject, b.GameObject)
                    || b.WorldMin.Y > a.WorldMax.Y || a.WorldMin.Y > b.WorldMax.Y)
                {
                    continue;
                }
                if (ShapeTests.Overlap(a, b))
                {
                    _current.Add(new ContactPair(a, b, solid: false));
                }
            }
        }
        var head = Aether.ContactList;
        for (var contact = head.Next; contact != null && !ReferenceEquals(contact, head); contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled
                || contact.FixtureA.Tag is not Collider2D { Live: true, IsTrigger: false } a
                || contact.FixtureB.Tag is not Collider2D { Live: true, IsTrigger: false } b)
            {
                continue;
            }
            _current.Add(new ContactPair(a, b, solid: true));
        }
        _current.Sort(PairOrder);
    }

    // Insertion sort: the order barely changes between frames, so this stays close to linear.
    private void SortSweep()
    {
        for (var i = 1; i < _sweepCount; i++)
        {
            var item = _sweep[i];
            var j = i - 1;
            while (j >= 0 && SweepsAfter(_sweep[j], item))
            {
                _sweep[j + 1] = _sweep[j];
                j--;
            }
            _sweep[j + 1] = item;
        }
    }

    private static bool SweepsAfter(Collider2D x, Collider2D y) =>
        x.WorldMin.X > y.WorldMin.X || (x.WorldMin.X == y.WorldMin.X && x.Id > y.Id);

    /// <summary>Compares this step's pairs with the last step's, then sends exits, then enters, in pair order.</summary>
    private void DeliverContacts()
    {
        _exits.Clear();
        _enters.Clear();
        _next.Clear();
        int i = 0, j = 0;
        ContactPair last = default;
        while (i < _previous.Count || j < _current.Count)
        {
            var order = i >= _previous.Count ? 1 : j >= _current.Count ? -1 : ContactPair.Compare(_previous[i], _current[j]);
            if (order < 0)
            {
                var gone = _previous[i++];
                // A destroyed collider takes its contacts with it, silently.
                if (gone.Entered && !gone.Solid && !gone.A.IsDestroyed && !gone.B.IsDestroyed)
                {
                    _exits.Add(gone);
                }
                continue;
            }
            var pair = _current[j++];
            if (_next.Count > 0 && ContactPair.Compare(pair, last) == 0)
            {
                continue;
            }
            if (order == 0)
            {
                pair.Entered = _previous[i++].Entered;
            }
            last = pair;
            _next.Add(pair);
            if (!pair.Entered)
            {
                _enters.Add(_next.Count - 1);
            }
        }
        // Swap before calling out, so a throwing handler leaves the bookkeeping consistent.
        (_previous, _next) = (_next, _previous);
        for (var k = 0; k < _exits.Count; k++)
        {
            var pair = _exits[k];
            Send(pair.A, pair.B, ContactCall.TriggerExit);
            Send(pair.B, pair.A, ContactCall.TriggerExit);
        }
        var pairs = CollectionsMarshal.AsSpan(_previous);
        for (var k = 0; k < _enters.Count; k++)
        {
            ref var pair = ref pairs[_enters[k]];
            // An earlier handler may have switched one side off or destroyed it.
            if (!CanTouch(pair.A) || !CanTouch(pair.B))
            {
                continue;
            }
            pair.Entered = true;
            var call = pair.Solid ? ContactCall.CollisionEnter : ContactCall.TriggerEnter;
            Send(pair.A, pair.B, call);
            Send(pair.B, pair.A, call);
        }
    }

    private static bool CanTouch(Collider2D c) => c.RefreshLive() && !IsDestroyPending(c.GameObject);

    private static bool IsDestroyPending(GameObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p.IsDestroyPending)
            {
                return true;
            }
        }
        return false;
    }

    private static void Send(Collider2D self, Collider2D other, ContactCall call)
    {
        var owner = self.GameObject;
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || IsDestroyPending(owner))
            {
                continue;
            }
            switch (call)
            {
                case ContactCall.TriggerEnter:
                    c.OnTriggerEnter2D(other);
                    break;
                case ContactCall.TriggerExit:
                    c.OnTriggerExit2D(other);
                    break;
                default:
                    c.OnCollisionEnter2D(other);
                    break;
            }
        }
    }

    private enum ContactCall
    {
        TriggerEnter,
        TriggerExit,
        CollisionEnter,
    }
}
