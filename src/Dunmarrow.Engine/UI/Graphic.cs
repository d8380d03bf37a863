using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>Something the canvas draws in its object's box, which the pointer can hit.</summary>
public abstract class Graphic : Component, IHasColor
{
    private RectTransform? _rectTransform;

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    private bool _raycastTarget = true;

    /// <summary>When false the pointer passes through this graphic (it still draws).</summary>
    public bool RaycastTarget
    {
        get => _raycastTarget;
        set
        {
            if (_raycastTarget != value)
            {
                _raycastTarget = value;
                GameObjectOrNull?.World.Ui.TargetsChanged(this);
            }
        }
    }

    /// <summary>The graphic's box.</summary>
    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    // The look a button or toggle puts on its target graphic (colour tint, swapped sprite).
    internal Color StateTint = Color.White;
    internal Sprite? StateSprite;

    /// <inheritdoc />
    protected internal override void Awake() => _ = RectTransform;

    /// <summary>Appends this graphic's items; <paramref name="alpha"/> is the product of its canvas groups.</summary>
    internal abstract void Emit(UiSystem ui, List<DrawItem> output, RectTransform rt, float alpha);

    internal DrawItem BaseItem(RectTransform rt, DrawKind kind, Color color, float alpha)
    {
        var box = rt.LayoutRect;
        return new DrawItem
        {
            Kind = kind,
            Transform = rt.CanvasMatrix,
            LocalMin = box.Min,
            LocalMax = box.Max,
            Color = color with { A = color.A * alpha },
            FillAmount = 1f,
            Tiling = System.Numerics.Vector2.One,
            ClipEnabled = rt.HasClip,
            ClipRect = rt.HasClip
                ? new System.Drawing.RectangleF(rt.CanvasClip.Min.X, rt.CanvasClip.Min.Y, rt.CanvasClip.Width, rt.CanvasClip.Height)
                : default,
        };
    }
}
