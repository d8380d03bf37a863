using System.Runtime.CompilerServices;

namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// A component's places in the world's per-frame lists (see <see cref="SlotList{T}"/>), -1 where it is in
/// none; kept inside the component, since every component of the scene has them.
/// </summary>
[InlineArray(5)]
internal struct SlotNumbers
{
    private int _first;

    public static SlotNumbers None
    {
        get
        {
            var none = new SlotNumbers();
            ((Span<int>)none).Fill(-1);
            return none;
        }
    }
}
