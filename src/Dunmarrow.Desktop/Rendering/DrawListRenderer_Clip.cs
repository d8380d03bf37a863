using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// Scissor clipping: the canvas itself (so nothing spills into the letterbox bars), narrowed by each
/// ClipBegin until its ClipEnd (scroll view viewports).
/// </summary>
public sealed partial class DrawListRenderer
{
    private const int MaxClipDepth = 32;
    private readonly Vector4[] _clips = new Vector4[MaxClipDepth];
    private int _clipDepth;

    private void ResetClip()
    {
        var tl = _vp.ToTarget(Vector2.Zero);
        var br = _vp.ToTarget(new Vector2(Camera2D.CanvasWidth, Camera2D.CanvasHeight));
        _clipDepth = 1;
        _clips[0] = new Vector4(tl.X, tl.Y, br.X, br.Y);
        ApplyClip();
    }

    private void PushClip(in Matrix3x2 m, Vector2 min, Vector2 max)
    {
        // The clip is the screen-aligned box around the item's corners, inside the current clip.
        var a = Vector2.Transform(min, m);
        var b = Vector2.Transform(max, m);
        var c = Vector2.Transform(new Vector2(min.X, max.Y), m);
        var d = Vector2.Transform(new Vector2(max.X, min.Y), m);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var cur = _clips[_clipDepth - 1];
        var next = new Vector4(MathF.Max(lo.X, cur.X), MathF.Max(lo.Y, cur.Y), MathF.Min(hi.X, cur.Z), MathF.Min(hi.Y, cur.W));
        if (_clipDepth < MaxClipDepth)
        {
            _clips[_clipDepth++] = next;
        }
        ApplyClip();
    }

    private void PopClip()
    {
        if (_clipDepth > 1)
        {
            _clipDepth--;
        }
        ApplyClip();
    }

    private void ApplyClip()
    {
        var r = _clips[_clipDepth - 1];
        var k = _vp.FramebufferScale;
        var x = (int)MathF.Floor(r.X * k);
        var y = (int)MathF.Floor(r.Y * k);
        var w = Math.Max(0, (int)MathF.Ceiling(r.Z * k) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.W * k) - y);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // GL counts scissor rows from the bottom of the framebuffer.
        Rlgl.Scissor(x, _vp.FramebufferHeight - (y + h), w, h);
    }
}
