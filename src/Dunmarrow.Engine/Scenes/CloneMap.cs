namespace Dunmarrow.Engine.Scenes;

/// <summary>Pairs each object and component of a copied tree with its copy.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => _map[original] = copy;

    /// <summary>The copy of <paramref name="original"/> when it lies inside the copied tree, else the original.</summary>
    public T Remap<T>(T original) where T : class =>
        original != null && _map.TryGetValue(original, out var copy) ? (T)copy : original!;

    /// <summary>True when <paramref name="original"/> was part of the copied tree.</summary>
    public bool Contains(object original) => _map.ContainsKey(original);
}
