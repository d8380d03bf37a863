using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

/// <summary>A row of the gem page: "money_num", "content", "Button", "Button/mask", "Button/timer".</summary>
public sealed class shopBuyUIAttri
{
    /// <summary>The shop entry of the row (its value is the row index).</summary>
    public int type;
    public GameObject? bar;
}
