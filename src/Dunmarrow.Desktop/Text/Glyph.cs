namespace Dunmarrow.Desktop.Text;

/// <summary>Where a baked glyph sits in the atlas and how it stands on the baseline, in bake pixels.</summary>
public readonly record struct Glyph(int X, int Y, int Width, int Height, float OffsetX, float OffsetY, float Advance);
