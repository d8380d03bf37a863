using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Pooling;

/// <summary>
/// Reuses copies of templates instead of creating and destroying them. Copies are tracked per template;
/// a copy that was despawned, or simply switched off by its own code, is what the next Spawn of its
/// template hands out, so a spawner always gets a usable object.
/// </summary>
public sealed partial class ObjectPool
{
    private readonly GameWorld _world;
    private readonly Dictionary<GameObject, Bucket> _buckets = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    internal ObjectPool(GameWorld world)
    {
        _world = world;
        world.ObjectDestroyed += OnObjectDestroyed;
    }

    /// <summary>The world whose objects the pool keeps.</summary>
    public GameWorld World => _world;

    /// <summary>
    /// An active copy of <paramref name="template"/> at a world position (z is the depth) and world
    /// rotation in degrees, under <paramref name="parent"/> or at the root. Its Awake and OnEnable see the
    /// final placement; <see cref="IPoolable.OnSpawned"/> follows.
    /// </summary>
    public GameObject Spawn(GameObject template, Vector3 position, float rotationDegrees, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot spawn from '{template.Name}': the template was destroyed.");
        }
        var bucket = BucketOf(template);
        var copy = TakeFree(bucket);
        if (copy == null)
        {
            copy = CreateCopy(bucket);
        }
        else if (!_entries[copy].Despawned)
        {
            // Switched off by hand: give it the return it never had.
            ResetForReturn(copy, bucket.Template);
        }
        Place(copy, bucket.Template, position, rotationDegrees, parent?.GameObject);
        _entries[copy].Despawned = false;
        copy.SetActive(true);
        Notify(copy, spawned: true);
        return copy;
    }

    /// <summary>
    /// Returns a copy to its pool: <see cref="IPoolable.OnDespawned"/>, switched off, timers and coroutines
    /// ended, local scale and rotation back to the template's. False when it was already back, or is not
    /// a pooled copy (that one is only switched off).
    /// </summary>
    public bool Despawn(GameObject copy)
    {
        ArgumentNullException.ThrowIfNull(copy);
        if (!_entries.TryGetValue(copy, out var entry))
        {
            _world.Log.Warning($"'{copy.Path}' was not taken from the pool; it is only switched off.");
            copy.SetActive(false);
            return false;
        }
        if (entry.Despawned)
        {
            return false;
        }
        // Marked first, so an OnDisable that despawns its own object again changes nothing.
        entry.Despawned = true;
        ResetForReturn(copy, entry.Bucket.Template);
        return true;
    }

    /// <summary>
    /// Puts an object away once it has done its work: a pooled copy that is out goes back to the pool, anything
    /// else (an object the scene built itself, or a copy already back) is only switched off, without a warning.
    /// </summary>
    public void TakeBack(GameObject obj)
    {
        if (IsSpawned(obj))
        {
            Despawn(obj);
        }
        else if (obj.ActiveSelf)
        {
            obj.SetActive(false);
        }
    }

    /// <summary>True for a pooled copy that is out and still switched on.</summary>
    public bool IsSpawned(GameObject obj) =>
        _entries.TryGetValue(obj, out var e) && !e.Despawned && obj.ActiveSelf && !obj.IsDestroyed;

    /// <summary>Despawns every copy of the template that is out.</summary>
    public void DespawnAll(GameObject template)
    {
        if (!_buckets.TryGetValue(template, out var bucket))
        {
            return;
        }
        var copies = bucket.Copies;
        for (var i = 0; i < copies.Count; i++)
        {
            if (!_entries[copies[i]].Despawned)
            {
                Despawn(copies[i]);
            }
        }
    }

    /// <summary>Creates switched-off copies until the template has at least <paramref name="count"/>.</summary>
    public void Prewarm(GameObject template, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        var bucket = BucketOf(template);
        while (bucket.Copies.Count < count)
        {
            _entries[CreateCopy(bucket)].Despawned = true;
        }
    }

    /// <summary>Every template the pool has made copies of.</summary>
    public IEnumerable<GameObject> Templates => _buckets.Keys;

    /// <summary>Copies of the template the pool holds, out or back.</summary>
    public int CountAll(GameObject template) => _buckets.TryGetValue(template, out var b) ? b.Copies.Count : 0;

    /// <summary>Copies of the template that are out and switched on.</summary>
    public int CountSpawned(GameObject template)
    {
        if (!_buckets.TryGetValue(template, out var bucket))
        {
            return 0;
        }
        var n = 0;
        foreach (var c in bucket.Copies)
        {
            if (IsSpawned(c))
            {
                n++;
            }
        }
        return n;
    }

    private Bucket BucketOf(GameObject template)
    {
        if (!_buckets.TryGetValue(template, out var bucket))
        {
            bucket = new Bucket(template);
            _buckets.Add(template, bucket);
        }
        return bucket;
    }

    private static GameObject? TakeFree(Bucket bucket)
    {
        var copies = bucket.Copies;
        for (var i = 0; i < copies.Count; i++)
        {
            var c = copies[i];
            if (!c.ActiveSelf && !c.IsDestroyPending)
            {
                return c;
            }
        }
        return null;
    }

    // The copy is made under the inactive template holder and switched off there, so nothing in it
    // wakes before it is placed.
    private GameObject CreateCopy(Bucket bucket)
    {
        var copy = _world.Instantiate(bucket.Template, _world.PrefabRoot);
        copy.SetActive(false);
        bucket.Copies.Add(copy);
        _entries.Add(copy, new Entry(bucket));
        return copy;
    }

    private static void Place(GameObject copy, GameObject template, Vector3 position, float rotation, GameObject? parent)
    {
        if (!ReferenceEquals(copy.Parent, parent))
        {
            copy.SetParent(parent, worldPositionStays: false);
        }
        var t = copy.Transform;
        t.LocalScale = template.Transform.LocalScale;
        t.Position = new Vector2(position.X, position.Y);
        t.Z = position.Z;
        t.Rotation = rotation;
    }

    private void OnObjectDestroyed(GameObject o)
    {
        if (_entries.Remove(o, out var entry))
        {
            entry.Bucket.Copies.Remove(o);
        }
        if (_buckets.Remove(o, out var bucket))
        {
            // The copies live on as plain objects.
            foreach (var c in bucket.Copies)
            {
                _entries.Remove(c);
            }
        }
    }

    private sealed class Bucket(GameObject template)
    {
        public GameObject Template { get; } = template;

        public List<GameObject> Copies { get; } = new();
    }

    private sealed class Entry(Bucket bucket)
    {
        public Bucket Bucket { get; } = bucket;

        public bool Despawned { get; set; }
    }
}
