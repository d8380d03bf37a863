using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>Fades, locks or lets the pointer through a whole window: applies to this object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every graphic below (nested groups multiply).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, buttons and toggles below take no clicks and show their disabled look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below (a drop target is found under it).</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
