using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>
/// Marks a graphic for a rebuild every frame, for effects that change its shape from frame to frame. Our
/// renderer already rebuilds every graphic each frame, so the mark costs nothing and needs no per-frame call.
/// </summary>
public sealed class SetDirty : Component
{
    /// <summary>The graphic on the same object.</summary>
    public Graphic? m_graphic;

    protected override void Awake() => m_graphic ??= GameObject.GetComponent<Graphic>();
}
