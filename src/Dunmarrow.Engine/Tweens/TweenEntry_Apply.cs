/*
 * Reads start values and writes interpolated ones for a pooled tween, switching on its kind to
 * reach a transform, a colour target or a setter delegate. TweenSystem calls Begin once, before
 * the first step, and the start it stores in From (or the zeroed Applied total) is what later
 * steps build on. Relative moves go through ApplyAdditive, while Punch and Arc shape the scale
 * punch and the hops from uneased progress. Delayed calls match no case, so they write nothing and
 * only their completion callback matters.
 */
using System.Numerics;

namespace Dunmarrow.Engine.Tweens;

internal sealed partial class TweenEntry
{
    /// <summary>Reads the start value when the tween begins to run (after its delay).</summary>
    public void Begin()
    {
        Started = true;
        var tr = Transform;
        switch (Kind)
        {
            case TweenKind.Move:
            case TweenKind.Jump:
                // Depth is captured even for 2D moves; UseZ decides later whether it is written
                // back.
                From = new Vector3(tr!.Position, tr.Z);
                break;
            case TweenKind.LocalMove:
                From = new Vector3(tr!.LocalPosition, tr.LocalZ);
                break;
            case TweenKind.MoveAdditive:
            case TweenKind.LocalMoveAdditive:
                // Relative moves need no start position, only a clean total of what they have
                // added so far.
                Applied = Vector3.Zero;
                break;
            case TweenKind.Scale:
            case TweenKind.PunchScale:
                From = new Vector3(tr!.LocalScale, 0f);
                break;
            case TweenKind.Fade:
                From.X = Colored!.Color.A;
                break;
            case TweenKind.FloatTo:
                From.X = Getter!();
                break;
        }
    }

    /// <summary>Writes the value at pass progress <paramref name="raw"/>, before easing.</summary>
    private void Apply(float raw)
    {
        var tr = Transform;
        switch (Kind)
        {
            case TweenKind.Move:
            {
                var p = Lerp(From, To, Ease.Evaluate(raw));
                tr!.Position = new Vector2(p.X, p.Y);
                if (UseZ)
                {
                    tr.Z = p.Z;
                }
                break;
            }
            case TweenKind.LocalMove:
            {
                var p = Lerp(From, To, Ease.Evaluate(raw));
                tr!.LocalPosition = new Vector2(p.X, p.Y);
                if (UseZ)
                {
                    tr.LocalZ = p.Z;
                }
                break;
            }
            case TweenKind.MoveAdditive:
            case TweenKind.LocalMoveAdditive:
                ApplyAdditive(tr!, raw);
                break;
            case TweenKind.Scale:
            {
                var e = Ease.Evaluate(raw);
                // Starting from the current scale keeps an axis outside the mask as it is, so
                // separate x and y tweens can run together.
                var s = tr!.LocalScale;
                if ((Axes & AxisX) != 0)
                {
                    s.X = From.X + (To.X - From.X) * e;
                }
                if ((Axes & AxisY) != 0)
                {
                    s.Y = From.Y + (To.Y - From.Y) * e;
                }
                tr.LocalScale = s;
                break;
            }
            case TweenKind.PunchScale:
            {
                // The punch has its own envelope; easing it would bunch the vibrations together.
                var k = Punch(raw, Count, Power);
                // To holds the punch strength here, an offset from the start scale rather than an
                // end value.
                tr!.LocalScale = new Vector2(From.X + To.X * k, From.Y + To.Y * k);
                break;
            }
            case TweenKind.Jump:
            {
                var p = Lerp(From, To, Ease.Evaluate(raw));
                // The arc takes raw progress, so hops last equally long even when easing makes the
                // ground path uneven.
                tr!.Position = new Vector2(p.X, p.Y + Power * Arc(raw, Count));
                if (UseZ)
                {
                    tr.Z = p.Z;
                }
                break;
            }
            case TweenKind.Fade:
            {
                // The colour is read again each step, so a tint changed during the fade survives
                // and only alpha is overwritten.
                var c = Colored!.Color;
                Colored.Color = c.WithAlpha(From.X + (To.X - From.X) * Ease.Evaluate(raw));
                break;
            }
            case TweenKind.FloatTo:
            case TweenKind.FloatValue:
                // FloatTo got its From in Begin, FloatValue when it was created.
                Setter!(From.X + (To.X - From.X) * Ease.Evaluate(raw));
                break;
        }
    }

    private void ApplyAdditive(Scenes.Transform tr, float raw)
    {
        // Only the change since the last frame is added, so other moves of the same object add up.
        var now = To * Ease.Evaluate(raw);
        // With To.X = 10, going from eased 0.5 to 0.75 adds 2.5; if the eased value falls, the
        // difference is negative and moves the object back.
        var d = now - Applied;
        Applied = now;
        if (Kind == TweenKind.LocalMoveAdditive)
        {
            tr.LocalPosition += new Vector2(d.X, d.Y);
            if (UseZ)
            {
                tr.LocalZ += d.Z;
            }
        }
        else
        {
            tr.Position += new Vector2(d.X, d.Y);
            if (UseZ)
            {
                tr.Z += d.Z;
            }
        }
    }

    /// <summary>
    /// t is not clamped, so an easing that overshoots 1 carries past the end value.
    /// </summary>
    private static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>Decaying vibration: 0 at both ends, first swing toward the strength.</summary>
    internal static float Punch(float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f)
        {
            return 0f;
        }
        // Each half-swing lasts 1/vibrato of the pass: with 10, t = 0.05 gives 1 × 0.95, and t =
        // 0.15 at elasticity 0.5 gives -0.5 × 0.85 = -0.425.
        var s = MathF.Sin(MathF.PI * vibrato * t);
        if (s < 0f)
        {
            s *= elasticity;
        }
        return s * (1f - t);
    }

    /// <summary>Height of the hop at <paramref name="t"/> as a share of the jump power, one parabola per jump.</summary>
    internal static float Arc(float t, int jumps)
    {
        if (t <= 0f || t >= 1f)
        {
            return 0f;
        }
        // The fraction restarts at each landing: with 2 jumps, t = 0.25 gives f = 0.5 and height
        // 1, and t = 0.5 gives f = 0 and height 0.
        var phase = t * jumps;
        var f = phase - MathF.Floor(phase);
        return 4f * f * (1f - f);
    }
}
