namespace Dunmarrow.Engine.Physics;

/// <summary>Two colliders touching in one step, the one registered first as <see cref="A"/>.</summary>
internal struct ContactPair
{
    public Collider2D A;
    public Collider2D B;
    public bool Solid;

    /// <summary>Set once the enter callbacks went out; only such pairs report an exit.</summary>
    public bool Entered;

    // Both ids in one number, A's above B's, so pairs sort by A then B without looking at the colliders.
    private readonly long _key;

    public readonly long Key => _key;

    public ContactPair(Collider2D a, Collider2D b, bool solid)
    {
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
        }
        A = a;
        B = b;
        Solid = solid;
        Entered = false;
        _key = KeyOf(a, b);
    }

    /// <summary>The <see cref="Key"/> of the pair of <paramref name="a"/> and <paramref name="b"/>, in either order.</summary>
    public static long KeyOf(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    public static int Compare(in ContactPair x, in ContactPair y)
    {
        if (x._key != y._key)
        {
            return x._key < y._key ? -1 : 1;
        }
        return x.Solid.CompareTo(y.Solid);
    }
}
