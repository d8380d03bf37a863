/*
 * Draws a running game's current frame to a numbered PNG and records what is wrong with it. The
 * constructor loads the language's fonts, builds a renderer on them and clears old pictures from
 * the folder. Each Take then builds one draw list, which serves both the picture and the three
 * checks, so the findings describe exactly what was drawn. The host should measure text with
 * Measurer, or its layout will not agree with the overflow check.
 */
using System.Text;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Desktop.Gallery;

/// <summary>
/// Takes one language's pictures with the real renderer and checks each: code points no font could draw,
/// sprites no recipe paints, and texts whose extent, measured with the real font, passes their box.
/// </summary>
public sealed class GalleryCamera : IDisposable
{
    // Half a pixel of slack for rounding in the layout.
    private const float Slack = 0.5f;
    /// <summary>
    /// Belongs to the caller, so Dispose leaves it alone.
    /// </summary>
    private readonly SpriteLibrary _sprites;
    private readonly TextLayer _text;
    private readonly DrawListRenderer _renderer;
    private readonly FrameBuilder _frames = new(findCanvasSource: false);
    private readonly string _folder;
    private readonly HashSet<string> _screens = new(StringComparer.Ordinal);

    public GalleryCamera(string language, string folder, SpriteLibrary sprites)
    {
        Language = language;
        _folder = folder;
        _sprites = sprites;
        _text = TextLayer.Create(language, Dunmarrow.Game.GameEntry.DataDirectory);
        _renderer = new DrawListRenderer(sprites, _text);
        Measurer = new TextMeasurer(_text).Measure;
        Directory.CreateDirectory(folder);
        // Pictures of an earlier run would stand beside this run's under other numbers.
        foreach (var old in Directory.GetFiles(folder, "*-*.png"))
        {
            var name = Path.GetFileName(old);
            // The search pattern also matches files such as "my-photo.png"; only names that start
            // with two digits and a dash, such as "01-title.png", are deleted.
            if (name.Length > 3 && char.IsAsciiDigit(name[0]) && char.IsAsciiDigit(name[1]) && name[2] == '-')
            {
                File.Delete(old);
            }
        }
    }

    public string Language { get; }

    /// <summary>The measure a game must use so that best fit and wrapping see the real font.</summary>
    public Func<string, float, System.Numerics.Vector2> Measurer { get; }

    public bool HasFonts => _text.HasFonts;

    public List<GalleryShot> Shots { get; } = new();

    public GalleryShot Take(string screen, HeadlessHost host)
    {
        // The name is claimed before the picture is written, so it stays taken if the write fails.
        if (!_screens.Add(screen))
        {
            throw new InvalidOperationException($"The gallery has two screens called '{screen}'.");
        }
        // Counts from 1 in the order taken: after three shots, "shop" becomes "04-shop.png".
        var number = Shots.Count + 1;
        var file = $"{number:00}-{screen}.png";
        var list = _frames.Build(host.World);
        if (!FrameCapture.ToPng(_renderer, list, host.World.Camera, Path.Combine(_folder, file)))
        {
            throw new IOException($"Could not write {Path.Combine(_folder, file)}.");
        }
        var shot = new GalleryShot(Language, number, screen, file, GlyphsMissing(list), SpritesMissing(list), Overflowing(host, list));
        Shots.Add(shot);
        return shot;
    }

    /// <summary>
    /// Counts distinct code points, not uses: one missing character drawn ten times gives 1.
    /// </summary>
    private int GlyphsMissing(DrawList list)
    {
        var missing = new HashSet<int>();
        foreach (var items in new[] { list.World, list.Canvas })
        {
            foreach (var item in items)
            {
                // Runes join surrogate pairs, so a character beyond U+FFFF is looked up as one
                // code point.
                foreach (var r in (item.Text ?? "").EnumerateRunes())
                {
                    // The space (32) and the control characters below it, line breaks among them,
                    // are not counted as missing.
                    if (r.Value > 32 && !_text.Atlas.TryGet(r.Value, out _))
                    {
                        missing.Add(r.Value);
                    }
                }
            }
        }
        return missing.Count;
    }

    /// <summary>
    /// Distinct by key, so a missing sprite drawn in several places counts once.
    /// </summary>
    private int SpritesMissing(DrawList list)
    {
        var missing = new HashSet<string>(StringComparer.Ordinal);
        foreach (var items in new[] { list.World, list.Canvas })
        {
            foreach (var item in items)
            {
                if (item.Sprite is { } s && _sprites.IsMissing(s))
                {
                    missing.Add(s.Key);
                }
            }
        }
        return missing.Count;
    }

    // The interface's texts that were drawn this frame, each measured as drawn (wrapped, at its fitted size).
    private List<string> Overflowing(HeadlessHost host, DrawList list)
    {
        // Draw items are matched to text objects by their string alone, so two texts with the same
        // words are both measured if either was drawn.
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in list.Canvas)
        {
            if (item.Kind == DrawKind.Text && item.Text != null)
            {
                drawn.Add(item.Text);
            }
        }
        var over = new List<string>();
        foreach (var text in host.World.FindObjectsOfType<Engine.UI.Text>())
        {
            if (!text.IsActiveAndEnabled || text.Value.Length == 0 || !drawn.Contains(text.ResolvedValue))
            {
                continue;
            }
            var box = RectTransform.Of(text.GameObject).Rect.Size;
            var size = _text.Atlas.Measure(text.ResolvedValue, text.ResolvedFontSize);
            // Passing the box in one direction is enough: in a box 100 wide, 100.4 is let by and
            // 100.6 is reported.
            if (size.X > box.X + Slack || size.Y > box.Y + Slack)
            {
                over.Add(Describe(text, size, box));
            }
        }
        // Makes the report independent of the order in which the objects were found.
        over.Sort(StringComparer.Ordinal);
        return over;
    }

    private static string Describe(Engine.UI.Text text, System.Numerics.Vector2 size, System.Numerics.Vector2 box)
    {
        // Line breaks become spaces to keep each finding on one line.
        var shown = new StringBuilder(text.ResolvedValue.Replace('\n', ' '));
        if (shown.Length > 24)
        {
            // A text of 30 characters is shown as its first 24 and an ellipsis.
            shown.Length = 24;
            shown.Append('…');
        }
        return $"{text.GameObject.Path} \"{shown}\" {size.X:0}x{size.Y:0} in {box.X:0}x{box.Y:0}";
    }

    public void Dispose()
    {
        // The renderer goes first because it was built on the text layer.
        _renderer.Dispose();
        _text.Dispose();
    }
}
