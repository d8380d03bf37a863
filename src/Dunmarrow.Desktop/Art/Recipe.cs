namespace Dunmarrow.Desktop.Art;

/// <summary>Paints one sprite into a blank picture of the sprite's own size.</summary>
public delegate void Recipe(PixelCanvas canvas, RecipeContext context);
