using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// The character kit's parts. A rig sprite's collection is "collection/name" of its library entry, so one
/// recipe per part draws every look of that part: the hero's, the five monster families', the boss gear
/// and the forty levels of each equipment board. An unknown look is a missing recipe, never a blank.
/// </summary>
public static partial class ArtRecipes
{
    static partial void RegisterRig()
    {
        foreach (var part in new[] { "Pelvis", "Torso", "ArmL", "ArmR", "ForearmL", "ForearmR", "HandL", "HandR", "Leg", "Shin" })
        {
            var p = part;
            Add(p, (c, x) => BodyPart(c, p, Look.Of(x)));
            Add("Armor" + p, (c, x) => ArmorPart(c, p, Look.Of(x)));
        }
        Add("rig_head", (c, x) => HeadShape(c, Look.Of(x)));
        Add("rig_ears", OverPreviewHead(EarShape));
        Add("rig_eyes", OverPreviewHead(EyesShape));
        Add("rig_eyebrows", OverPreviewHead(BrowShape));
        Add("rig_mouth", OverPreviewHead(MouthShape));
        Add("rig_hair", (c, x) => HairShape(c, Look.Of(x)));
        Add("rig_beard", (c, x) => BeardShape(c, Look.Of(x)));
        Add("rig_glasses", OverPreviewHead(GlassesShape));
        Add("rig_earrings", OverPreviewHead(EarringShape));
        Add("rig_helmet", (c, x) => HelmetShape(c, Look.Of(x)));
        Add("rig_melee1h", (c, x) => BladeShape(c, Look.Of(x), false));
        Add("rig_melee2h", (c, x) => BladeShape(c, Look.Of(x), true));
        Add("rig_trail", (c, x) =>
        {
            if (IsPreview(x))
            {
                BladeShape(c, Look.Of(x), true);
            }
            TrailShape(c, Look.Of(x));
        });
        foreach (var part in new[] { "Rifle", "Scope", "Stock", "Magazine", "Barrel", "Slide" })
        {
            var p = part;
            Add(p, (c, x) =>
            {
                if (IsPreview(x))
                {
                    GunPart(c, "Rifle", Look.Of(x));
                }
                GunPart(c, p, Look.Of(x));
            });
        }
        Add("rig_muzzleflash", (c, _) =>
        {
            c.Fill(Shapes.Star(c.Width * 0.45f, c.Height / 2f, c.Min * 0.5f, c.Min * 0.3f, 6), Palette.Orange);
            c.Fill(Shapes.Star(c.Width * 0.45f, c.Height / 2f, c.Min * 0.34f, c.Min * 0.2f, 6), Palette.Yellow);
            c.Fill(Shapes.Circle(c.Width * 0.45f, c.Height / 2f, c.Min * 0.14f), Palette.White);
        });
        Add("rig_bullet", (c, _) => c.Styled(Shapes.RoundRect(1, 1, c.Width - 1, c.Height - 1, c.Height / 2f - 1), Palette.Gold, shadow: false, stroke: 1));
        AddNumbered("item_weapon_", (c, x) => ItemIcon(c, "weapon", x.Number));
        AddNumbered("item_armor_", (c, x) => ItemIcon(c, "armor", x.Number));
        AddNumbered("item_helmet_", (c, x) => ItemIcon(c, "helmet", x.Number));
    }

    /// <summary>
    /// What a rig sprite shows: its entry's collection and name (read in place in the entry's "collection/name"
    /// key, so painting a look cuts no strings) and the level of an equipment entry.
    /// </summary>
    private readonly record struct Look(string Key, int Cut, int Level)
    {
        public Word Collection => new(Key, 0, Cut);

        public Word Name => new(Key, Cut + 1, Key.Length - Cut - 1);

        public static Look Of(RecipeContext x)
        {
            // Without a collection (a bare preview of the part) the part shows its plainest look.
            var key = x.Collection.Length > 0 ? x.Collection : Plainest(x.Name);
            var cut = key.IndexOf('/');
            if (cut < 0)
            {
                throw new MissingRecipeException(x.Name + " of collection '" + x.Collection + "'");
            }
            return Of(key, cut);
        }

        public static Look Of(string key, int cut)
        {
            var name = key.AsSpan(cut + 1);
            var level = -1;
            var us = name.LastIndexOf('_');
            if (us > 0 && int.TryParse(name[(us + 1)..], out var n))
            {
                level = n;
            }
            return new Look(key, cut, level);
        }

        public bool IsGear => Level >= 0;

        private static string Plainest(string sprite) => sprite switch
        {
            "rig_head" => "Basic/Head",
            "rig_ears" => "Basic/Human",
            "rig_eyes" => "Bonus/Eyes3",
            "rig_eyebrows" => "Basic/Normal3",
            "rig_mouth" => "Basic/Smile",
            "rig_hair" => "Basic/PushedBack",
            "rig_beard" => "Basic/Beard",
            "rig_glasses" => "Pro/PinkStar",
            "rig_earrings" => "Demon/Ring1",
            "rig_helmet" => "Helmet/helmet_00",
            "rig_melee1h" => "MeleeWeapon1H/weapon_00",
            "rig_melee2h" or "rig_trail" => "MeleeWeapon2H/weapon_10",
            "Rifle" or "Scope" or "Stock" or "Magazine" or "Barrel" or "Slide" => "Firearms2H/weapon_30",
            _ when sprite.StartsWith("Armor", StringComparison.Ordinal) => "Armor/armor_00",
            _ => "Basic/Human",
        };

        /// <summary>Skin of the look's family; the hero's is light so the rig's tint reads on it.</summary>
        public Color Skin => Collection.Span switch
        {
            "Zombies" => Color.FromHex("#8FBF6A"),
            "Demon" => Color.FromHex("#D9574A"),
            "Skeletons" => Color.FromHex("#EDE6D3"),
            "Mummies" => Color.FromHex("#D8C9A0"),
            "Furry" => Color.FromHex("#9C7A5B"),
            _ => Color.FromHex("#F6DCCB"),
        };

        public bool IsMonster => Collection.Span is "Zombies" or "Demon" or "Skeletons" or "Mummies" or "Furry";

        public MissingRecipeException Unknown(string part) => new(part + " of '" + Key + "'");
    }

    /// <summary>A part of a look's key, compared in place.</summary>
    private readonly struct Word(string text, int start, int length) : IEquatable<Word>
    {
        public ReadOnlySpan<char> Span => text.AsSpan(start, length);

        public static bool operator ==(Word a, string b) => a.Span.SequenceEqual(b);

        public static bool operator !=(Word a, string b) => !a.Span.SequenceEqual(b);

        public bool Equals(Word other) => Span.SequenceEqual(other.Span);

        public override bool Equals(object? obj) => obj is Word w && Equals(w);

        public override int GetHashCode() => string.GetHashCode(Span);

        public override string ToString() => Span.ToString();
    }

    /// <summary>A part seen on its own (no collection), a preview.</summary>
    private static bool IsPreview(RecipeContext x) => x.Collection.Length == 0;

    /// <summary>An overlay part seen on its own is drawn over the plain head it sits on, so the preview reads.</summary>
    private static void UnderPreview(PixelCanvas c, RecipeContext x)
    {
        if (IsPreview(x))
        {
            HeadShape(c, Look.Of("Basic/Head", 5));
        }
    }

    /// <summary>The recipe of an overlay part: over the plain head when seen on its own.</summary>
    private static Recipe OverPreviewHead(Action<PixelCanvas, Look> shape) => (c, x) =>
    {
        UnderPreview(c, x);
        shape(c, Look.Of(x));
    };

    private static Sdf Cap(float x0, float y0, float x1, float y1, float r) => Shapes.RoundRect(x0, y0, x1, y1, r);
}
