using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Content;

namespace Dunmarrow.Game.kit;

/// <summary>
/// The character kit's data, read once at start: its sprite libraries, its firearm list, the expression
/// lists of the rig kinds and the clips with the shared animator controller.
/// </summary>
public sealed partial class KitContent
{
    public const string LibrariesFile = "kit/libraries.json";
    public const string ClipsFile = "kit/clips.json";

    /// <summary>The kit's own library: the equipment of the three boards and the shared faces.</summary>
    public const string DefaultLibrary = "KitDefault";
    public const string HeroLibrary = "HeroSpriteCollection";
    public const string MonsterLibrary = "mergeMonsterSpriteCollection";
    public const string ExtraBossLibrary = "mergeMonsterExtraBossSpriteCollection";

    private readonly Dictionary<string, KitLibrary> _libraries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<CharacterExpression>> _expressions = new(StringComparer.Ordinal);

    private KitContent(List<FirearmParams> firearms, List<AnimationClip> clips)
    {
        Firearms = firearms;
        Clips = clips;
        Controller = RigAnimator.Create(clips);
    }

    public IReadOnlyList<FirearmParams> Firearms { get; }

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>The state machine every rig shares.</summary>
    public AnimatorController Controller { get; }

    public IEnumerable<KitLibrary> Libraries => _libraries.Values;

    public KitLibrary Library(string name) =>
        _libraries.GetValueOrDefault(name) ?? throw new SpriteLookupException($"The kit has no library '{name}'.");

    /// <summary>The one firearm record of this name; none or several is a data error.</summary>
    public FirearmParams FindFirearm(string name)
    {
        FirearmParams? found = null;
        foreach (var f in Firearms)
        {
            if (f.Name != name)
            {
                continue;
            }
            if (found != null)
            {
                throw new SpriteLookupException($"The kit's firearm list has two entries named '{name}'.");
            }
            found = f;
        }
        return found ?? throw new SpriteLookupException($"The kit's firearm list has no entry named '{name}'.");
    }

    /// <summary>A fresh copy of the expression list of a rig kind ("hero", "monster"); each rig owns its copy.</summary>
    public List<CharacterExpression> CreateExpressions(string kind)
    {
        var source = _expressions.GetValueOrDefault(kind) ?? throw new SpriteLookupException($"The kit has no expressions for '{kind}'.");
        var list = new List<CharacterExpression>(source.Count);
        foreach (var e in source)
        {
            list.Add(new CharacterExpression { Name = e.Name, Eyebrows = e.Eyebrows, Eyes = e.Eyes, Mouth = e.Mouth });
        }
        return list;
    }

    /// <summary>Reads and checks the kit's files; a fault names the file and the entry.</summary>
    public static KitContent Load(ContentLoader loader) => Load(loader, Task.Run(() => LoadClips(loader)));

    /// <summary>
    /// Reads the libraries and checks the kit with the clips being read on another thread; a fault in the
    /// libraries is told first, as when the two are read in turn.
    /// </summary>
    public static KitContent Load(ContentLoader loader, Task<List<AnimationClip>> clips)
    {
        var file = loader.Load<KitFileData>(LibrariesFile);
        return Build(file, clips.GetAwaiter().GetResult());
    }

    /// <summary>Reads the clip file of the kit.</summary>
    public static List<AnimationClip> LoadClips(ContentLoader loader)
    {
        var path = Path.Combine(loader.DataFolder, ClipsFile);
        try
        {
            return AnimationJson.ReadClips(File.ReadAllText(path), ClipsFile);
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            throw new ContentException(ClipsFile, "$", e.Message, e);
        }
    }

    /// <summary>Builds the kit from data already read (tests build small kits this way).</summary>
    public static KitContent Build(KitFileData file, List<AnimationClip> clips)
    {
        var kit = new KitContent(file.firearms, clips);
        foreach (var lib in file.libraries)
        {
            kit.AddLibrary(lib);
        }
        kit.CheckFirearms();
        foreach (var (kind, set) in file.expressions)
        {
            kit._expressions.Add(kind, kit.BuildExpressions(kind, set));
        }
        return kit;
    }
}
