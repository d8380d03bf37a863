using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>
/// Root of a UI tree. Its box is the whole 540×960 reference canvas; canvases draw by
/// <see cref="SortingOrder"/> (higher on top), then in the order they were enabled. A canvas below another UI
/// object is only a plain box of that tree.
/// </summary>
public sealed class Canvas : Component
{
    private int _sortingOrder;

    /// <summary>Order among canvases; higher draws on top and takes the pointer first.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (GameObjectOrNull != null)
            {
                World.Ui.CanvasOrderChanged();
            }
        }
    }

    /// <summary>The canvas's box.</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <inheritdoc />
    protected internal override void Awake()
    {
        var rt = RectTransform;
        rt.IsCanvasRoot = GameObject.Parent?.GetComponent<RectTransform>() == null;
        rt.Set(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f));
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => World.Ui.AddCanvas(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Ui.RemoveCanvas(this);
}
