namespace Dunmarrow.Game.scene;

/// <summary>The colour of a kit button: green goes ahead, blue is the safe choice, red leaves or spends.</summary>
public enum ButtonColour
{
    Green,
    Blue,
    Red,
    Yellow,
    Purple,
    Orange,
    Teal,
}
