namespace Dunmarrow.Game.kit;

/// <summary>A sprite or expression name that matched no entry, or more than one: a fault in the kit's data.</summary>
public sealed class SpriteLookupException : Exception
{
    public SpriteLookupException(string message) : base(message)
    {
    }
}
