namespace Dunmarrow.Game.kit;

/// <summary>A sprite library of the kit: entries grouped by part, found by name and collection. Built once from data; read-only after.</summary>
public sealed class KitLibrary
{
    private static readonly IReadOnlyList<SpriteGroupEntry> None = Array.Empty<SpriteGroupEntry>();
    private readonly Dictionary<SpriteGroup, List<SpriteGroupEntry>> _groups = new();

    public KitLibrary(string name) => LibraryName = name;

    /// <summary>The library's name, used in error messages.</summary>
    public string LibraryName { get; }

    /// <summary>The entries of a group in library order (empty when the group has none).</summary>
    public IReadOnlyList<SpriteGroupEntry> Entries(SpriteGroup group) => _groups.TryGetValue(group, out var l) ? l : None;

    public void Add(SpriteGroup group, SpriteGroupEntry entry)
    {
        if (!_groups.TryGetValue(group, out var list))
        {
            list = new List<SpriteGroupEntry>();
            _groups.Add(group, list);
        }
        list.Add(entry);
    }

    /// <summary>The one entry of <paramref name="group"/> with this name and collection; none or several is a data error.</summary>
    public SpriteGroupEntry Find(SpriteGroup group, string name, string collection)
    {
        SpriteGroupEntry? found = null;
        var entries = Entries(group);
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Name != name || e.Collection != collection)
            {
                continue;
            }
            if (found != null)
            {
                throw new SpriteLookupException($"Library '{LibraryName}' has two {group} entries named '{name}' in collection '{collection}'.");
            }
            found = e;
        }
        return found ?? throw new SpriteLookupException($"Library '{LibraryName}' has no {group} entry named '{name}' in collection '{collection}'.");
    }

    /// <summary>Every group that has entries, for checks that walk the whole library.</summary>
    public IEnumerable<SpriteGroup> Groups => _groups.Keys;
}
