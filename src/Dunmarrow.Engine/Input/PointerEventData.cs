using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Input;

/// <summary>One pointer event as handlers receive it.</summary>
public sealed class PointerEventData
{
    /// <summary>Canvas position (reference pixels, y down).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Canvas position where the press started.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Canvas movement since the previous event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged, set from begin-drag to end-drag.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The topmost object under the pointer when the event was raised.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The topmost object under the pointer for enter and exit (ignoring a dragged object), or null.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>Which button pressed: 0 the primary one (mouse left or a touch).</summary>
    public int Button { get; internal set; }

    /// <summary>True from begin-drag to end-drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Position in world units, through the world camera.</summary>
    public Vector2 WorldPosition { get; internal set; }

    /// <summary>Clears every field for the next press.</summary>
    public PointerEventData Reset()
    {
        Position = PressPosition = Delta = WorldPosition = default;
        PointerPress = PointerDrag = PointerCurrentRaycast = PointerEnter = null;
        Button = 0;
        Dragging = false;
        return this;
    }
}
