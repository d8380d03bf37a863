using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Desktop.Showcase;

/// <summary>Scrolls its sprite's texture sideways (a wrapping background).</summary>
public sealed class Scroller : Component
{
    public float Speed { get; set; }

    protected override void Update()
    {
        var r = GameObject.GetComponent<SpriteRenderer>()!;
        r.UvOffset = new Vector2((r.UvOffset.X + Speed * Time.DeltaTimeF) % 1f, 0);
    }
}

/// <summary>Turns its object at a steady rate.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void Update() => Transform.LocalRotation += DegreesPerSecond * Time.DeltaTimeF;
}

/// <summary>Eases up and down on a sine, the way a tweened idle bob looks.</summary>
public sealed class Bobber : Component
{
    private Vector2 _home;

    public float Height { get; set; }

    protected override void Start() => _home = Transform.LocalPosition;

    protected override void Update() =>
        Transform.LocalPosition = _home + new Vector2(0, Height * MathF.Sin((float)Time.Time * 3f));
}

/// <summary>Pulses the hit flash of its sprite.</summary>
public sealed class Flasher : Component
{
    protected override void Update()
    {
        var r = GameObject.GetComponent<SpriteRenderer>()!;
        r.FlashAmount = 0.3f + 0.3f * MathF.Sin((float)Time.Time * 4f);
        r.FlashColor = Color.White;
    }
}

/// <summary>Follows the pointer while it is held on the sprite (press on it, drag, release).</summary>
public sealed class PointerDrag : Component
{
    private bool _held;

    protected override void Update()
    {
        var input = World.Input;
        var at = World.Camera.CanvasToWorld(input.PointerPosition);
        var r = GameObject.GetComponent<SpriteRenderer>()!;
        if (input.PointerPressed && Vector2.Distance(at, Transform.Position) < r.Sprite!.WorldSize.X / 2)
        {
            _held = true;
        }
        if (!input.PointerHeld)
        {
            _held = false;
        }
        if (_held)
        {
            Transform.Position = at;
        }
    }
}
