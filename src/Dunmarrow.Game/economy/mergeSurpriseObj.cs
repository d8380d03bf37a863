using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.economy;

/// <summary>
/// The surprise gift flying over the battle: it crosses the sky back and forth with a gentle bob and a
/// wing beat, and a press on it opens the surprise menu.
/// </summary>
public sealed class mergeSurpriseObj : GameComponent, IPointerDownHandler
{
    /// <summary>How far left and right of the centre the gift turns back (world units).</summary>
    public float halfWidth = 2f;

    /// <summary>Height of the flight line and how far the gift bobs about it.</summary>
    public float flightY = 3.55f;
    public float bobHeight = 0.14f;

    /// <summary>Seconds of one crossing.</summary>
    public double crossingSeconds = 9;

    private double _flown;

    protected override void OnEnable()
    {
        // Every offer comes in from the right.
        _flown = 0;
        place();
    }

    protected override void Update()
    {
        _flown += World.Clock.DeltaTime;
        place();
    }

    public void OnPointerDown(PointerEventData e)
    {
        var ads = RequiredGame.surpriseController;
        ads.showSurprise();
    }

    /// <summary>Where the gift is after <paramref name="seconds"/> of flight, and whether it flies to the left.</summary>
    public (Vector2 At, bool Leftwards) pathAt(double seconds)
    {
        var crossings = seconds / crossingSeconds;
        var leg = (long)Math.Floor(crossings);
        var f = (float)(crossings - leg);
        // Ease at the turns so the gift slows before it comes back.
        var s = f * f * (3 - 2 * f);
        var leftwards = leg % 2 == 0;
        var x = leftwards ? halfWidth - 2 * halfWidth * s : -halfWidth + 2 * halfWidth * s;
        var y = flightY + bobHeight * MathF.Sin((float)(seconds * 2.6));
        return (new Vector2(x, y), leftwards);
    }

    private void place()
    {
        var (at, leftwards) = pathAt(_flown);
        Transform.Position = at;
        // A slight tilt into the flight and a wing beat.
        Transform.Rotation = (leftwards ? 1 : -1) * 6f * MathF.Sin((float)(_flown * 1.3));
        var beat = 1f + 0.06f * MathF.Sin((float)(_flown * 11));
        Transform.LocalScale = new Vector2(1f, beat);
        if (GameObject.GetComponent<SpriteRenderer>() is { } r)
        {
            r.FlipX = !leftwards;
        }
    }
}
