using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Dunmarrow.Engine.Scenes;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Dunmarrow.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<ContactPair> _current = new();
    private List<ContactPair> _previous = new();
    private List<ContactPair> _next = new();
    private readonly List<ContactPair> _exits = new();
    private readonly List<int> _enters = new();
    // Colliders that moved, changed shape or switched on or off since the last step, and those destroyed.
    private readonly List<Collider2D> _changed = new();
    private readonly List<Collider2D> _left = new();
    private readonly List<Collider2D> _live = new();
    // Beside each watched collider, its chain while it is settled, and its liveness and bounds.
    private SettledChain[] _settled = new SettledChain[16];
    private WatchedBounds[] _bounds = new WatchedBounds[16];
    private int _unentered;
    private int _stamp;

    private int _switchedOff;

    /// <summary>Starts this step's look at the colliders: a new stamp, the destroyed ones marked with it.</summary>
    private int BeginContacts()
    {
        _changed.Clear();
        _switchedOff = 0;
        var stamp = ++_stamp;
        for (var i = 0; i < _left.Count; i++)
        {
            _left[i].ChangedStamp = stamp;
        }
        return stamp;
    }

    /// <summary>
    /// Brings each watched collider's fixture, liveness and world outline up to date, notes those that changed
    /// since the pairs were last found, and lets go of the ones switched off.
    /// </summary>
    private void RefreshColliders(int stamp)
    {
        var kept = 0;
        var settled = _settled;
        var bounds = _bounds;
        for (var i = 0; i < _watched.Count; i++)
        {
            // A still, settled collider is as the last step left it.
            if (settled[i].Holds())
            {
                if (kept != i)
                {
                    var still = _watched[i];
                    _watched[kept] = still;
                    still.WatchSlot = kept;
                    settled[kept] = settled[i];
                    bounds[kept] = bounds[i];
                }
                kept++;
                continue;
            }
            var c = _watched[i];
            if (c.RegistryIndex < 0)
            {
                c.Watched = false;
                c.WatchSlot = -1;
                continue;
            }
            c.SyncFixture(this);
            var active = c.IsActiveAndEnabled;
            var live = c.RefreshLive(active);
            if (live)
            {
                c.RefreshGeometry();
            }
            if (live || active)
            {
                if (kept != i)
                {
                    _watched[kept] = c;
                    c.WatchSlot = kept;
                }
                // A collider on a body follows the body's liveness and the steps' writes: it is looked at each time.
                settled[kept] = live && c.Rigidbody == null ? c.Settled() : default;
                bounds[kept] = new WatchedBounds(live, c.WorldMin, c.WorldMax);
                kept++;
            }
            else
            {
                c.Watched = false;
                c.WatchSlot = -1;
            }
            NoteChange(c, live, stamp);
        }
        _watched.RemoveRange(kept, _watched.Count - kept);
    }

    /// <summary>Has the next step look at the watched collider in that slot again.</summary>
    internal void Unsettle(int slot) => _settled[slot] = default;

    /// <summary>Refreshes the outlines of the live colliders on or under the transforms a step wrote to.</summary>
    private void RefreshWritten(int stamp)
    {
        if (_written.Count == 0)
        {
            return;
        }
        for (var i = 0; i < _watched.Count; i++)
        {
            var c = _watched[i];
            if (c.Live && c.Follows(_written))
            {
                c.RefreshGeometry();
                _bounds[i] = new WatchedBounds(true, c.WorldMin, c.WorldMax);
                NoteChange(c, live: true, stamp);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void NoteChange(Collider2D c, bool live, int stamp)
    {
        if (live != c.InPairs || (live && c.GeometryVersion != c.PairsGeometry))
        {
            MarkChanged(c, live, stamp);
        }
    }

    private void MarkChanged(Collider2D c, bool live, int stamp)
    {
        c.InPairs = live;
        c.PairsGeometry = c.GeometryVersion;
        if (live)
        {
            if (c.ChangedStamp != stamp)
            {
                _changed.Add(c);
            }
        }
        else
        {
            _switchedOff++;
        }
        c.ChangedStamp = stamp;
    }

    /// <summary>
    /// Collects this step's trigger overlaps (our own tests) and solid contacts (from the simulation), sorted.
    /// Pairs of colliders that neither moved nor changed are kept from the last step; only the changed ones
    /// are tested again. Returns false, leaving the pairs as they were, when nothing changed at all.
    /// </summary>
    private bool FindContacts(int stamp)
    {
        var changed = _changed.Count > 0 || _switchedOff > 0 || _left.Count > 0 || _contactsStale;
        if (!changed)
        {
            return false;
        }
        if (_switchedOff == 0 && _left.Count == 0)
        {
            // Bodies in flight mostly keep the contacts they had: then only the triggers need a look.
            if (_contactsStale && SolidPairsAsBefore())
            {
                _contactsStale = false;
            }
            if (!_contactsStale && MovedKeepingTheirPairs(stamp))
            {
                return false;
            }
        }
        _live.Clear();
        _contactsStale = false;
        _left.Clear();
        _current.Clear();
        for (var i = 0; i < _watched.Count; i++)
        {
            if (_watched[i].Live)
            {
                _live.Add(_watched[i]);
            }
        }
        // Trigger pairs between unchanged colliders stand as they were; solid ones are read again below.
        for (var i = 0; i < _previous.Count; i++)
        {
            var pair = _previous[i];
            if (!pair.Solid && pair.A.ChangedStamp != stamp && pair.B.ChangedStamp != stamp)
            {
                _current.Add(pair);
            }
        }
        for (var i = 0; i < _changed.Count; i++)
        {
            var a = _changed[i];
            for (var j = 0; j < _live.Count; j++)
            {
                var b = _live[j];
                if (ReferenceEquals(a, b) || TestedFromOtherSide(a, b, stamp))
                {
                    continue;
                }
                if (Touch(a, b))
                {
                    _current.Add(new ContactPair(a, b, solid: false));
                }
            }
        }
        var head = Aether.ContactList;
        for (var contact = head.Next; contact != null && !ReferenceEquals(contact, head); contact = contact.Next)
        {
            if (!TouchingSolids(contact, out var a, out var b))
            {
                continue;
            }
            _current.Add(new ContactPair(a, b, solid: true));
        }
        SortPairs(CollectionsMarshal.AsSpan(_current));
        return !SameAsPrevious();
    }

    // Insertion sort: the kept pairs are in order already and only the few found again are placed.
    private static void SortPairs(Span<ContactPair> pairs)
    {
        for (var i = 1; i < pairs.Length; i++)
        {
            if (ContactPair.Compare(pairs[i - 1], pairs[i]) <= 0)
            {
                continue;
            }
            var item = pairs[i];
            var j = i - 1;
            while (j >= 0 && ContactPair.Compare(pairs[j], item) > 0)
            {
                pairs[j + 1] = pairs[j];
                j--;
            }
            pairs[j + 1] = item;
        }
    }

    // The same pairs as the last step (a changed collider kept all its contacts): nothing to deliver.
    private bool SameAsPrevious()
    {
        if (_current.Count != _previous.Count)
        {
            return false;
        }
        for (var i = 0; i < _current.Count; i++)
        {
            if (ContactPair.Compare(_current[i], _previous[i]) != 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// True when the only changes are colliders that moved (or changed shape) and each still touches exactly
    /// the triggers it touched: then the pairs stand as they are. Left to the full search for larger sets.
    /// </summary>
    private bool MovedKeepingTheirPairs(int stamp)
    {
        if (_changed.Count * (_watched.Count + _previous.Count) > 256)
        {
            return false;
        }
        var bounds = _bounds;
        for (var i = 0; i < _changed.Count; i++)
        {
            var a = _changed[i];
            var touching = 0;
            for (var j = 0; j < _watched.Count; j++)
            {
                // Off or out of reach: the collider itself need not be read.
                if (!bounds[j].Live || bounds[j].ApartFrom(a.WorldMin, a.WorldMax))
                {
                    continue;
                }
                var b = _watched[j];
                if (!b.Live || ReferenceEquals(a, b) || TestedFromOtherSide(a, b, stamp))
                {
                    continue;
                }
                if (Touch(a, b))
                {
                    if (!HadTriggerPair(a, b))
                    {
                        return false;
                    }
                    touching++;
                }
            }
            // Every overlap found was there before; none of the old ones may have ended.
            if (touching != TriggerPairsOf(a, stamp))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>True when the simulation's touching solid pairs are exactly the solid pairs of the last step.</summary>
    private bool SolidPairsAsBefore()
    {
        var before = 0;
        for (var i = 0; i < _previous.Count; i++)
        {
            if (_previous[i].Solid)
            {
                before++;
            }
        }
        var now = 0;
        var head = Aether.ContactList;
        for (var contact = head.Next; contact != null && !ReferenceEquals(contact, head); contact = contact.Next)
        {
            if (!TouchingSolids(contact, out var a, out var b))
            {
                continue;
            }
            if (++now > before || !HadPair(ContactPair.KeyOf(a, b), solid: true))
            {
                return false;
            }
        }
        return now == before;
    }

    /// <summary>True when the simulation's contact touches and joins two live solid colliders.</summary>
    private static bool TouchingSolids(AetherContact contact, out Collider2D a, out Collider2D b)
    {
        if (contact.IsTouching && contact.Enabled
            && contact.FixtureA.Tag is Collider2D { Live: true, IsTrigger: false } first
            && contact.FixtureB.Tag is Collider2D { Live: true, IsTrigger: false } second)
        {
            a = first;
            b = second;
            return true;
        }
        a = null!;
        b = null!;
        return false;
    }

    private bool HadTriggerPair(Collider2D a, Collider2D b)
    {
        return HadPair(ContactPair.KeyOf(a, b), solid: false);
    }

    private bool HadPair(long key, bool solid)
    {
        for (var i = 0; i < _previous.Count; i++)
        {
            if (_previous[i].Key == key && _previous[i].Solid == solid)
            {
                return true;
            }
        }
        return false;
    }

    // The last step's trigger pairs of a changed collider whose other side it tests (not those left to the other side).
    private int TriggerPairsOf(Collider2D a, int stamp)
    {
        var n = 0;
        for (var i = 0; i < _previous.Count; i++)
        {
            var pair = _previous[i];
            if (pair.Solid)
            {
                continue;
            }
            var other = ReferenceEquals(pair.A, a) ? pair.B : ReferenceEquals(pair.B, a) ? pair.A : null;
            if (other != null && !TestedFromOtherSide(a, other, stamp))
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>A pair of two changed colliders is tested once, from its first side: true when that is <paramref name="b"/>'s.</summary>
    private static bool TestedFromOtherSide(Collider2D a, Collider2D b, int stamp) => b.ChangedStamp == stamp && b.Id < a.Id;

    // The test runs from the side with the smaller left edge (the earlier registered on a tie).
    private static bool Touch(Collider2D a, Collider2D b)
    {
        if ((!a.IsTrigger && !b.IsTrigger) || ReferenceEquals(a.GameObject, b.GameObject))
        {
            return false;
        }
        if (b.WorldMin.X < a.WorldMin.X || (b.WorldMin.X == a.WorldMin.X && b.Id < a.Id))
        {
            (a, b) = (b, a);
        }
        if (b.WorldMin.X > a.WorldMax.X || b.WorldMin.Y > a.WorldMax.Y || a.WorldMin.Y > b.WorldMax.Y)
        {
            return false;
        }
        return ShapeTests.Overlap(a, b);
    }

    /// <summary>With the pairs unchanged, only the enters an earlier step could not send are left to try.</summary>
    private void DeliverPendingEnters()
    {
        if (_unentered == 0)
        {
            return;
        }
        _current.Clear();
        _current.AddRange(_previous);
        DeliverContacts();
    }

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
        _unentered = _enters.Count;
        for (var k = 0; k < _enters.Count; k++)
        {
            ref var pair = ref pairs[_enters[k]];
            // An earlier handler may have switched one side off or destroyed it.
            if (!CanTouch(pair.A) || !CanTouch(pair.B))
            {
                continue;
            }
            _unentered--;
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
        // Only a handler can put the object (or a parent) up for destroying; from then on no one else hears.
        if (IsDestroyPending(owner))
        {
            return;
        }
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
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
            if (IsDestroyPending(owner))
            {
                return;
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
