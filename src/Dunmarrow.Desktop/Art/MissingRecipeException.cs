namespace Dunmarrow.Desktop.Art;

/// <summary>A sprite was asked for by a name no recipe draws.</summary>
public sealed class MissingRecipeException(string name)
    : Exception($"No art recipe draws the sprite '{name}'. Add one to ArtRecipes or fix the name.")
{
    public string SpriteName { get; } = name;
}
