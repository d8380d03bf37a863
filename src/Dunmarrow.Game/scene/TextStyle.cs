namespace Dunmarrow.Game.scene;

/// <summary>How a kit text looks: its colour, outline and where it sits in its box.</summary>
public enum TextStyle
{
    /// <summary>Dark ink on a window's parchment, wrapped.</summary>
    Body,

    /// <summary>Gold with an outline, on a title bar or a dark panel.</summary>
    Title,

    /// <summary>Light with an outline, on a button, a dark panel or the battle.</summary>
    Light,

    /// <summary>Small dark text for a row's second line or a hint on parchment.</summary>
    Caption,
}
