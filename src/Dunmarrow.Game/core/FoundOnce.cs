using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.core;

/// <summary>
/// Parts of one object, found the first time they are asked for and again only when asked for another
/// object (a scene built anew gives new ones). A part that is missing throws where it is looked for.
/// </summary>
internal struct FoundOnce<T> where T : class
{
    private GameObject? _of;
    private T? _parts;

    public T Of(GameObject owner, Func<GameObject, T> find)
    {
        if (!ReferenceEquals(_of, owner))
        {
            _parts = find(owner);
            _of = owner;
        }
        return _parts!;
    }
}
