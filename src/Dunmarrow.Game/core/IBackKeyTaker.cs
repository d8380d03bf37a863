namespace Dunmarrow.Game.core;

/// <summary>A window above the quit window that answers the back key first while it is up.</summary>
public interface IBackKeyTaker
{
    /// <summary>True when this took the press (closed itself, or holds the game and ignores it).</summary>
    bool takeBackKey();
}
