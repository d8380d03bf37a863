namespace Dunmarrow.Desktop.Art;

/// <summary>Checks a list of sprite names (from the game's data) against the recipes, without a window.</summary>
public static class RecipeCheck
{
    /// <summary>The names that no recipe draws, in the order given, each once.</summary>
    public static IReadOnlyList<string> FindMissing(IEnumerable<string> names)
    {
        var missing = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var n in names)
        {
            if (seen.Add(n) && !ArtRecipes.Has(n))
            {
                missing.Add(n);
            }
        }
        return missing;
    }

    /// <summary>Throws <see cref="MissingRecipeException"/> naming the first missing sprite.</summary>
    public static void Require(IEnumerable<string> names)
    {
        var missing = FindMissing(names);
        if (missing.Count > 0)
        {
            throw new MissingRecipeException(string.Join("', '", missing));
        }
    }
}
