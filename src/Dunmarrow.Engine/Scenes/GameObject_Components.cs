namespace Dunmarrow.Engine.Scenes;

public sealed partial class GameObject
{
    /// <summary>Adds a new component; it wakes at once when the object is active in the hierarchy.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller and wakes it when the object is active.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObjectOrNull != null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.GameObjectOrNull.Name}'.");
        }
        component.Attach(this);
        _components.Add(component);
        Took(component);
        TouchLayout();
        World.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>Like GetComponent but throws a message naming the object when it is missing.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>Finds the first component of type <typeparamref name="T"/>; false when there is none.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Adds every component of type <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>Every component of type <typeparamref name="T"/>.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>Depth-first search of this object and its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsPrefab)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (var child in _children)
        {
            if (!includeInactive && !child._activeSelf)
            {
                continue;
            }
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Adds the components of type <typeparamref name="T"/> on this object and below it to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeSelf)
        {
            return;
        }
        GetComponents(results);
        foreach (var child in _children)
        {
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The components of type <typeparamref name="T"/> on this object and below it.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or above it, or null.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o._parent)
        {
            var c = o.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>
    /// Finds a descendant by a slash-separated path of child names. A segment <c>name[n]</c> that
    /// matches no child literally picks the n-th child (from 0) called <c>name</c>.
    /// </summary>
    public GameObject? Find(string path)
    {
        var current = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
            {
                end = path.Length;
            }
            var segment = path.AsSpan(start, end - start);
            if (segment.Length > 0)
            {
                current = current.FindChild(segment);
                if (current == null)
                {
                    return null;
                }
            }
            start = end + 1;
        }
        return current;
    }

    /// <summary>Like Find but throws a message naming the path when nothing is there.</summary>
    public GameObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child at '{path}'.");

    internal GameObject? FindChild(ReadOnlySpan<char> segment)
    {
        foreach (var child in _children)
        {
            if (!child.IsDestroyed && segment.SequenceEqual(child.Name))
            {
                return child;
            }
        }
        return FindIndexed(_children, segment);
    }

    internal static GameObject? FindIndexed(IReadOnlyList<GameObject> candidates, ReadOnlySpan<char> segment)
    {
        var open = segment.LastIndexOf('[');
        if (open <= 0 || segment[^1] != ']' ||
            !int.TryParse(segment[(open + 1)..^1], out var index) || index < 0)
        {
            return null;
        }
        var baseName = segment[..open];
        foreach (var child in candidates)
        {
            if (!child.IsDestroyed && baseName.SequenceEqual(child.Name) && index-- == 0)
            {
                return child;
            }
        }
        return null;
    }
}
