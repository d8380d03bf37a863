namespace Dunmarrow.Desktop.Art;

/// <summary>
/// Every sprite the game can name, as code. A name resolves by exact match first, then by a numbered
/// family ("weapon_melee_#": prefix and a level), then by a word family ("panel_*": prefix and a variant
/// word the recipe must know). Anything else is missing.
/// </summary>
public static partial class ArtRecipes
{
    private static readonly Dictionary<string, Recipe> Exact = new(StringComparer.Ordinal);
    private static readonly List<(string Prefix, Recipe Recipe)> Numbered = [];
    private static readonly List<(string Prefix, string[] Words, Recipe Recipe)> Worded = [];
    private static readonly HashSet<string> Plain = new(StringComparer.Ordinal);

    static ArtRecipes()
    {
        RegisterUi();
        RegisterItems();
        RegisterIcons();
        RegisterBattlefield();
        RegisterGameScreens();
        RegisterRig();
        RegisterBoard();
        RegisterBattle();
        RegisterMainScreen();
        RegisterHeroCombat();
        RegisterSkills();
        RegisterPets();
        RegisterAbilities();
        RegisterSurprise();
        // Longest prefix first, so "weapon_melee2h_" wins over a shorter family that also matches.
        Numbered.Sort((a, b) => b.Prefix.Length.CompareTo(a.Prefix.Length));
        Worded.Sort((a, b) => b.Prefix.Length.CompareTo(a.Prefix.Length));
    }

    /// <summary>Names a test can walk to check the whole vocabulary (one sample per family).</summary>
    public static IReadOnlyList<string> SampleNames
    {
        get
        {
            var names = new List<string>(Exact.Keys);
            foreach (var (prefix, _) in Numbered)
            {
                names.Add(prefix + "1");
                names.Add(prefix + "12");
            }
            foreach (var (prefix, words, _) in Worded)
            {
                foreach (var w in words)
                {
                    names.Add(prefix + w);
                }
            }
            names.Sort(StringComparer.Ordinal);
            return names;
        }
    }

    public static bool Has(string name) => TryResolve(name, "", out _, out _);

    /// <summary>Names whose picture is one colour at every size: one pixel of it, stretched, draws the same.</summary>
    public static IReadOnlyCollection<string> PlainNames => Plain;

    public static bool IsPlain(string name) => Plain.Contains(name);

    /// <summary>Paints the named sprite at the given size; throws <see cref="MissingRecipeException"/> for an unknown name.</summary>
    public static PixelCanvas Render(string name, int width, int height, string collection = "") => Render(name, width, height, collection, null);

    /// <summary>As <see cref="Render(string, int, int, string)"/>, painting into a buffer lent by <paramref name="buffers"/> when given.</summary>
    internal static PixelCanvas Render(string name, int width, int height, string collection, PaintBuffers? buffers)
    {
        if (!TryResolve(name, collection, out var recipe, out var ctx))
        {
            throw new MissingRecipeException(name);
        }
        var canvas = buffers == null ? new PixelCanvas(width, height) : buffers.Canvas(width, height);
        var shapes = ShapeNodes.Current;
        var mark = shapes.Mark();
        try
        {
            recipe(canvas, ctx);
        }
        finally
        {
            shapes.Release(mark);
        }
        return canvas;
    }

    /// <summary>The stand-in for a missing sprite: a loud magenta checker nobody mistakes for art.</summary>
    public static PixelCanvas MissingChecker(int width, int height)
    {
        var c = new PixelCanvas(Math.Max(width, 1), Math.Max(height, 1));
        var cell = Math.Max(4, (int)c.Min / 4);
        for (var y = 0; y < c.Height; y++)
        {
            for (var x = 0; x < c.Width; x++)
            {
                var on = (x / cell + y / cell) % 2 == 0;
                c.Blend(x, y, on ? new Engine.Graphics.Color(1, 0, 1) : Engine.Graphics.Color.Black, 1);
            }
        }
        return c;
    }

    private static bool TryResolve(string name, string collection, out Recipe recipe, out RecipeContext ctx)
    {
        if (Exact.TryGetValue(name, out recipe!))
        {
            ctx = new RecipeContext(name, "", -1, collection);
            return true;
        }
        foreach (var (prefix, r) in Numbered)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal)
                && int.TryParse(name.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, null, out var n))
            {
                recipe = r;
                ctx = new RecipeContext(name, NumberText(name.AsSpan(prefix.Length), n), n, collection);
                return true;
            }
        }
        foreach (var (prefix, words, r) in Worded)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                var rest = name.AsSpan(prefix.Length);
                foreach (var word in words)
                {
                    if (rest.SequenceEqual(word))
                    {
                        recipe = r;
                        ctx = new RecipeContext(name, word, -1, collection);
                        return true;
                    }
                }
            }
        }
        recipe = null!;
        ctx = default;
        return false;
    }

    // The levels' own texts, so a numbered name's suffix is not cut out of it each time it is painted.
    private static readonly string[] Numbers = [.. Enumerable.Range(0, 256).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    private static string NumberText(ReadOnlySpan<char> text, int n) =>
        n < Numbers.Length && text.SequenceEqual(Numbers[n]) ? Numbers[n] : text.ToString();

    // Each area of the game adds its pictures in a file of its own.
    static partial void RegisterGameScreens();

    static partial void RegisterRig();

    static partial void RegisterBoard();

    static partial void RegisterBattle();

    static partial void RegisterMainScreen();

    static partial void RegisterHeroCombat();

    static partial void RegisterSkills();

    static partial void RegisterPets();

    static partial void RegisterAbilities();

    private static void Add(string name, Recipe r) => Exact.Add(name, r);

    private static void AddPlain(string name, Recipe r)
    {
        Add(name, r);
        Plain.Add(name);
    }

    /// <summary>A family "prefix" + level, e.g. AddNumbered("helmet_", …) serves "helmet_0", "helmet_17".</summary>
    private static void AddNumbered(string prefix, Recipe r) => Numbered.Add((prefix, r));

    private static void AddWorded(string prefix, string[] words, Recipe r) => Worded.Add((prefix, words, r));
}
