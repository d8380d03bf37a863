using System.Numerics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;
using Color = Dunmarrow.Engine.Graphics.Color;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// Draws a frame's <see cref="DrawList"/>: the camera's background, the world items under the camera,
/// then the canvas items, all in list order and all clipped to the letterboxed canvas. Every item goes
/// out as textured quads through one batch, so order is exactly the list's and nothing allocates.
/// </summary>
public sealed partial class DrawListRenderer : IDisposable
{
    private readonly SpriteLibrary _sprites;
    private readonly TextLayer _text;
    private readonly HashSet<uint> _repeating = [];
    private Shader _flash;
    private Viewport _vp;
    private BlendMode _blend;

    public DrawListRenderer(SpriteLibrary sprites, TextLayer text)
    {
        _sprites = sprites;
        _text = text;
        _flash = FlashShader.Load();
    }

    /// <summary>Items drawn by the last <see cref="Render"/> (for tests and the bench).</summary>
    public int ItemsDrawn { get; private set; }

    /// <summary>Draws the list; call between BeginDrawing/EndDrawing or BeginTextureMode/EndTextureMode.</summary>
    public void Render(DrawList list, Camera2D camera, in Viewport viewport)
    {
        _vp = viewport;
        ItemsDrawn = 0;
        PrepareText(list);
        Rlgl.DisableBackfaceCulling();
        _blend = BlendMode.Alpha;
        Raylib.BeginBlendMode(BlendMode.Alpha);
        ResetClip();

        var v = viewport.Matrix;
        FillCanvasRect(camera.Background, v);

        var ppu = camera.PixelsPerUnit;
        var worldToCanvas = new Matrix3x2(ppu, 0, 0, -ppu,
            Camera2D.CanvasWidth / 2 - camera.Position.X * ppu, Camera2D.CanvasHeight / 2 + camera.Position.Y * ppu);
        var worldToTarget = worldToCanvas * v;
        var world = list.World;
        for (var i = 0; i < world.Count; i++)
        {
            DrawItemAt(world[i], worldToTarget, yUp: true);
        }
        ResetClip();
        // Canvas items arrive in canvas pixels, y down: LocalMin is the top-left corner of the box.
        var canvas = list.Canvas;
        for (var i = 0; i < canvas.Count; i++)
        {
            DrawItemAt(canvas[i], v, yUp: false);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        DisposeText();
        // Disposed twice by the window's loop, the second time after the window (and GL) has gone.
        if (_flash.Id != 0)
        {
            Raylib.UnloadShader(_flash);
            _flash = default;
        }
    }

    private void DrawItemAt(in DrawItem item, in Matrix3x2 parent, bool yUp)
    {
        switch (item.Kind)
        {
            case DrawKind.ClipBegin:
                PushClip(item.Transform * parent, item.LocalMin, item.LocalMax);
                return;
            case DrawKind.ClipEnd:
                PopClip();
                return;
        }
        if (item.Color.A <= 0f)
        {
            return;
        }
        if (item.ClipEnabled && (item.ClipRect.Width <= 0 || item.ClipRect.Height <= 0))
        {
            return; // masked out entirely (a scrolled-away row)
        }
        ItemsDrawn++;
        var m = item.Transform * parent;
        ClipFor(item);
        SetBlend(item.Additive ? BlendMode.Additive : BlendMode.Alpha);
        switch (item.Kind)
        {
            case DrawKind.Sprite when item.Sprite != null:
                DrawSprite(item, m, yUp);
                break;
            case DrawKind.SlicedSprite when item.Sprite != null:
                DrawSliced(item, m, yUp, _sprites.Get(item.Sprite!), item.Sprite!.Width, item.Sprite.Height, item.Color);
                break;
            case DrawKind.Rect:
                DrawFilled(item, m, yUp, SpriteTexture.White, item.Color);
                break;
            case DrawKind.Text when item.Text != null:
                DrawText(item, m, yUp);
                break;
        }
    }

    private void DrawSprite(in DrawItem item, in Matrix3x2 m, bool yUp)
    {
        var tiled = item.Tiling != Vector2.One && item.Tiling != Vector2.Zero || item.UvOffset != Vector2.Zero;
        var tex = _sprites.Get(item.Sprite!, whole: tiled);
        if (tiled && _repeating.Add(tex.Id))
        {
            // Switched for good: a texture that scrolls somewhere always wraps.
            Rlgl.DrawRenderBatchActive();
            Raylib.SetTextureWrap(tex.Texture, TextureWrap.Repeat);
        }
        DrawFilled(item, m, yUp, tex, item.Color);
        if (item.FlashAmount > 0f)
        {
            var flash = item.FlashColor with { A = item.FlashColor.A * Math.Clamp(item.FlashAmount, 0, 1) * item.Color.A };
            Raylib.BeginShaderMode(_flash);
            DrawFilled(item, m, yUp, tex, flash);
            Raylib.EndShaderMode();
        }
    }

    private void SetBlend(BlendMode mode)
    {
        if (mode == _blend)
        {
            return;
        }
        _blend = mode;
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(mode);
    }

    private void FillCanvasRect(Color c, in Matrix3x2 v)
    {
        var item = new DrawItem
        {
            Kind = DrawKind.Rect,
            Transform = Matrix3x2.Identity,
            LocalMin = Vector2.Zero,
            LocalMax = new Vector2(Camera2D.CanvasWidth, Camera2D.CanvasHeight),
            Color = c with { A = 1f },
            FillAmount = 1f,
        };
        DrawFilled(item, v, yUp: false, SpriteTexture.White, item.Color);
    }
}
