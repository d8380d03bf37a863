using System.Numerics;

namespace Dunmarrow.Engine.Scenes;

public sealed partial class GameWorld
{
    private readonly List<GameObject> _pendingDestroy = new();
    // The children of each level of the tree being destroyed, copied: handlers may change the tree meanwhile.
    private readonly List<List<GameObject>> _destroyedChildren = new();
    private int _destroyDepth;
    private readonly List<Component> _pendingComponentDestroy = new();
    private readonly List<(GameObject Target, double Due)> _delayedDestroy = new();
    private readonly HashSet<GameObject> _persistent = new(ReferenceEqualityComparer.Instance);

    /// <summary>Finds a live object by path from a root (<c>Canvas/shop/buyBtn</c>), or a root by name.</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var root in _roots)
        {
            if (root.IsDestroyed || !rootName.SequenceEqual(root.Name))
            {
                continue;
            }
            if (slash < 0)
            {
                return root;
            }
            var found = root.Find(path[(slash + 1)..]);
            if (found != null)
            {
                return found;
            }
        }
        return slash < 0 ? GameObject.FindIndexed(_roots, rootName) : null;
    }

    /// <summary>Like Find but throws a message naming the path when nothing is there.</summary>
    public GameObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    /// <summary>The first active object with the tag, depth first over the roots.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            var hit = FindTag(root, tag);
            if (hit != null)
            {
                return hit;
            }
        }
        return null;
    }

    private static GameObject? FindTag(GameObject o, string tag)
    {
        if (!o.ActiveInHierarchy)
        {
            return null;
        }
        if (o.CompareTag(tag))
        {
            return o;
        }
        foreach (var c in o.Children)
        {
            var hit = FindTag(c, tag);
            if (hit != null)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> in the world, or null.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var c = root.GetComponentInChildren<T>(includeInactive);
            if (c != null)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> in the world.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots)
        {
            root.GetComponentsInChildren(list, includeInactive);
        }
        return list;
    }

    /// <summary>Deep-copies <paramref name="template"/> with its components under <paramref name="parent"/> (or at the root).</summary>
    public GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        var copy = ObjectCloner.Clone(template, this, out _);
        if (parent != null)
        {
            parent.AttachClonedChild(copy);
            Lifecycle.RefreshActivation(copy);
            if (copy.Transform.IsUi)
            {
                Ui.Restructured(parent);
            }
        }
        else
        {
            AddRoot(copy);
        }
        return copy;
    }

    /// <summary>Copies a template to a world position and rotation.</summary>
    public GameObject Instantiate(GameObject template, Vector2 position, float rotation, GameObject? parent = null)
    {
        // Place the copy before it wakes, so Awake and OnEnable see the final position.
        var copy = ObjectCloner.Clone(template, this, out _);
        if (parent != null)
        {
            parent.AttachClonedChild(copy);
        }
        else
        {
            _roots.Add(copy);
        }
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        Lifecycle.RefreshActivation(copy);
        if (parent != null && copy.Transform.IsUi)
        {
            Ui.Restructured(parent);
        }
        return copy;
    }

    /// <summary>Removes the object at the end of this frame; until then it still reads as present.</summary>
    public void Destroy(GameObject? target)
    {
        if (target == null || target.IsDestroyed || target.IsDestroyPending)
        {
            return;
        }
        target.IsDestroyPending = true;
        _pendingDestroy.Add(target);
    }

    /// <summary>Removes the object once <paramref name="delay"/> game seconds have passed.</summary>
    public void Destroy(GameObject? target, double delay)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }
        if (delay <= 0)
        {
            Destroy(target);
            return;
        }
        _delayedDestroy.Add((target, Clock.Time + delay));
    }

    /// <summary>Removes the component at the end of the frame; null is ignored.</summary>
    public void Destroy(Component? target)
    {
        if (target == null || target.IsDestroyed || _pendingComponentDestroy.Contains(target))
        {
            return;
        }
        _pendingComponentDestroy.Add(target);
    }

    /// <summary>Keeps a root object (and its tree) alive across scene changes.</summary>
    public void DontDestroyOnLoad(GameObject target)
    {
        var root = target;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        _persistent.Add(root);
    }

    /// <summary>True when the root object survives scene changes.</summary>
    public bool IsPersistent(GameObject root) => _persistent.Contains(root);

    /// <summary>Runs the destroys requested during the frame; the host calls it last.</summary>
    internal void ProcessDestroys()
    {
        for (var i = _delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroy[i].Due <= Clock.Time)
            {
                Destroy(_delayedDestroy[i].Target);
                _delayedDestroy.RemoveAt(i);
            }
        }
        // Destroy handlers may destroy more; loop until the queue stays empty.
        // What the canvas draws follows through the switching off of destroyed objects and components.
        while (_pendingComponentDestroy.Count > 0 || _pendingDestroy.Count > 0)
        {
            for (var i = 0; i < _pendingComponentDestroy.Count; i++)
            {
                DestroyComponentNow(_pendingComponentDestroy[i]);
            }
            _pendingComponentDestroy.Clear();
            for (var i = 0; i < _pendingDestroy.Count; i++)
            {
                var o = _pendingDestroy[i];
                if (!o.IsDestroyed)
                {
                    DestroyTree(o, detach: true);
                }
            }
            _pendingDestroy.Clear();
        }
    }

    private void DestroyTree(GameObject o, bool detach)
    {
        // Switch the subtree off first so OnDisable runs before OnDestroy.
        o.SetActive(false);
        var children = o.Children;
        if (children.Count > 0)
        {
            if (_destroyDepth == _destroyedChildren.Count)
            {
                _destroyedChildren.Add(new List<GameObject>());
            }
            var copy = _destroyedChildren[_destroyDepth++];
            try
            {
                for (var i = 0; i < children.Count; i++)
                {
                    copy.Add(children[i]);
                }
                foreach (var child in copy)
                {
                    DestroyTree(child, detach: false);
                }
            }
            finally
            {
                copy.Clear();
                _destroyDepth--;
            }
        }
        foreach (var c in o.Components)
        {
            EndComponent(c);
        }
        RaiseDestroyed(o);
        o.MarkDestroyed();
        _persistent.Remove(o);
        if (detach)
        {
            o.DetachFromParentForDestroy();
        }
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed || c.GameObjectOrNull == null)
        {
            return;
        }
        if (c.EnableCalled)
        {
            c.Enabled = false;
        }
        EndComponent(c);
        if (c is UI.RectTransform)
        {
            LayoutVersion++;
        }
        c.GameObject.RemoveComponentRaw(c);
    }

    private void EndComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        Lifecycle.RemoveFromUpdate(c);
        Scheduler.CancelAll(c);
        Coroutines.StopAll(c);
        if (c.Awoken)
        {
            c.OnDestroy();
        }
        c.IsDestroyed = true;
        RaiseDestroyed(c);
    }

    /// <summary>Destroys every root that is not kept across scene changes, at once.</summary>
    internal void ClearScene()
    {
        foreach (var root in _roots.ToArray())
        {
            if (!_persistent.Contains(root) && !root.IsDestroyed)
            {
                DestroyTree(root, detach: true);
            }
        }
    }
}
