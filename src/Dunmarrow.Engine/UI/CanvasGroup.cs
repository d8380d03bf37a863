using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>Fades, locks or lets the pointer through a whole window: applies to this object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;

    /// <summary>Multiplies the alpha of every graphic below (nested groups multiply).</summary>
    public float Alpha
    {
        get => _alpha;
        set => Change(ref _alpha, value);
    }

    /// <summary>When false, buttons and toggles below take no clicks and show their disabled look.</summary>
    public bool Interactable
    {
        get => _interactable;
        set => Change(ref _interactable, value);
    }

    /// <summary>When false, the pointer passes through everything below (a drop target is found under it).</summary>
    public bool BlocksRaycasts
    {
        get => _blocksRaycasts;
        set => Change(ref _blocksRaycasts, value);
    }

    // The group's values are handed down by the layout: its subtree is laid out again.
    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return;
        }
        field = value;
        if (GameObjectOrNull is { IsDestroyed: false } o)
        {
            o.World.Ui.Changed(o);
        }
    }
}
