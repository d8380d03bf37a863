using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// Scissor clipping: the canvas itself (so nothing spills into the letterbox bars), narrowed by each
/// ClipBegin until its ClipEnd (the shell's own scroll boxes) and by the clip rectangle an item carries
/// (the UI's masks). The scissor is only changed, and the batch flushed, when the rectangle differs.
/// </summary>
public sealed partial class DrawListRenderer
{
    private const int MaxClipDepth = 32;
    private readonly Vector4[] _clips = new Vector4[MaxClipDepth];
    private int _clipDepth;
    private Vector4 _applied;
    private bool _hasApplied;

    private void ResetClip()
    {
        var tl = _vp.ToTarget(Vector2.Zero);
        var br = _vp.ToTarget(new Vector2(Camera2D.CanvasWidth, Camera2D.CanvasHeight));
        _clipDepth = 1;
        _clips[0] = new Vector4(tl.X, tl.Y, br.X, br.Y);
        _hasApplied = false;
        ApplyClip(_clips[0]);
    }

    private void PushClip(in Matrix3x2 m, Vector2 min, Vector2 max)
    {
        var next = ClipMath.Intersect(ClipMath.Bounds(m, min, max), _clips[_clipDepth - 1]);
        if (_clipDepth < MaxClipDepth)
        {
            _clips[_clipDepth++] = next;
        }
    }

    private void PopClip()
    {
        if (_clipDepth > 1)
        {
            _clipDepth--;
        }
    }

    /// <summary>Sets the scissor an item needs: the open clips, narrowed by the item's own rectangle.</summary>
    private void ClipFor(in DrawItem item)
    {
        var r = _clips[_clipDepth - 1];
        if (item.ClipEnabled)
        {
            var c = item.ClipRect;
            var tl = _vp.ToTarget(new Vector2(c.Left, c.Top));
            var br = _vp.ToTarget(new Vector2(c.Right, c.Bottom));
            r = ClipMath.Intersect(new Vector4(tl.X, tl.Y, br.X, br.Y), r);
        }
        ApplyClip(r);
    }

    private void ApplyClip(in Vector4 r)
    {
        if (_hasApplied && r == _applied)
        {
            return;
        }
        _hasApplied = true;
        _applied = r;
        var (x, y, w, h) = ClipMath.ToScissor(r, _vp.FramebufferScale, _vp.FramebufferHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
    }
}
