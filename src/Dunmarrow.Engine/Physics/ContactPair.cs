namespace Dunmarrow.Engine.Physics;

/// <summary>Two colliders touching in one step, the one registered first as <see cref="A"/>.</summary>
internal struct ContactPair
{
    public Collider2D A;
    public Collider2D B;
    public bool Solid;

    /// <summary>Set once the enter callbacks went out; only such pairs report an exit.</summary>
    public bool Entered;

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
    }

    public static int Compare(in ContactPair x, in ContactPair y)
    {
        if (x.A.Id != y.A.Id)
        {
            return x.A.Id.CompareTo(y.A.Id);
        }
        if (x.B.Id != y.B.Id)
        {
            return x.B.Id.CompareTo(y.B.Id);
        }
        return x.Solid.CompareTo(y.Solid);
    }
}
