namespace Dunmarrow.Game.scene;

/// <summary>What a price is paid in: its icon on a price tag.</summary>
public enum Currency
{
    Money,
    Diamond,

    /// <summary>Watching an advertisement.</summary>
    Video,
}
