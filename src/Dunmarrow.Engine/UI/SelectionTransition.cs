namespace Dunmarrow.Engine.UI;

/// <summary>How a button or toggle shows that it is pressed or disabled.</summary>
public enum SelectionTransition : byte
{
    /// <summary>No change of look.</summary>
    None,

    /// <summary>Multiplies the target graphic's colour by the state's colour.</summary>
    ColorTint,

    /// <summary>Shows the state's sprite on the target image (the normal sprite when the state has none).</summary>
    SpriteSwap,
}
