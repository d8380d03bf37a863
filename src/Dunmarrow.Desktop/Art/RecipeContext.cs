namespace Dunmarrow.Desktop.Art;

/// <summary>What a recipe knows about the sprite it draws.</summary>
/// <param name="Name">The full sprite name.</param>
/// <param name="Suffix">What follows the family prefix ("gold" of "panel_gold"), empty for exact names.</param>
/// <param name="Number">The level of a numbered family ("weapon_melee_7" gives 7), else -1.</param>
/// <param name="Collection">The sprite's collection (rig body set), or empty.</param>
public readonly record struct RecipeContext(string Name, string Suffix, int Number, string Collection);
