namespace Dunmarrow.Desktop.Gallery;

/// <summary>One picture of the gallery and what its check found.</summary>
public sealed record GalleryShot(string Language, int Number, string Screen, string File, int GlyphsMissing, int SpritesMissing,
    IReadOnlyList<string> Overflowing)
{
    public bool Clean => GlyphsMissing == 0 && SpritesMissing == 0 && Overflowing.Count == 0;

    /// <summary>The line printed for it: "&lt;lang&gt; &lt;screen&gt;: glyphs missing N, sprites missing N, texts overflowing N".</summary>
    public string Line =>
        $"{Language} {Screen}: glyphs missing {GlyphsMissing}, sprites missing {SpritesMissing}, texts overflowing {Overflowing.Count}" +
        (Overflowing.Count == 0 ? "" : " (" + string.Join(", ", Overflowing) + ")");
}
