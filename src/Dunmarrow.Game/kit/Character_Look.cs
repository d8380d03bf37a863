using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Game.kit;

public sealed partial class Character
{
    /// <summary>A monster's body: head, body parts, eyes, ears, mouth and an earring (none keeps the one shown), tinted.</summary>
    public void setBody(Sprite? head, IReadOnlyList<Sprite>? body, Sprite? eyes, Sprite? ears, Sprite? mouth, Sprite? earring, Color bodyColor, Color eyesColor)
    {
        Head = head;
        Tint(HeadRenderer, bodyColor);
        Body = body == null ? new List<Sprite>() : new List<Sprite>(body);
        for (var i = 0; i < BodyRenderers.Count; i++)
        {
            Tint(BodyRenderers[i], bodyColor);
        }
        Show(EyesRenderer, eyes);
        Tint(EyesRenderer, eyesColor);
        Ears = ears;
        Tint(EarsRenderer, bodyColor);
        Show(MouthRenderer, mouth);
        Show(HeadRenderer, Head);
        Earrings = earring;
        Show(EarsRenderer, Ears);
        MapSprites(BodyRenderers, Body);
        if (earring != null)
        {
            Show(EarringsRenderer, earring);
        }
    }

    /// <summary>
    /// The hero's head for the chosen sex. Setting it again for the other sex leaves nothing of the old
    /// look: a none part is cleared, and without tint the skin and hair go back to their own colours.
    /// </summary>
    public void setSexParts(Sprite? head, Sprite? hair, Sprite? beard, Sprite? eyes, Sprite? eyebrows, Sprite? mouth, Sprite? glasses, Color skin, bool tint)
    {
        Head = head;
        Show(HeadRenderer, head);
        Show(EyesRenderer, eyes);
        if (Expressions.Count > 0)
        {
            Expressions[0].Eyes = eyes;
        }
        Hair = hair;
        Show(HairRenderer, hair);
        // Untinted means white: a male set after a female must not keep her skin colour.
        var skinColor = tint ? skin : Color.White;
        Tint(HeadRenderer, skinColor);
        Tint(EarsRenderer, skinColor);
        for (var i = 0; i < BodyRenderers.Count; i++)
        {
            Tint(BodyRenderers[i], skinColor);
        }
        Tint(HairRenderer, Color.White);
        Beard = beard;
        Show(BeardRenderer, beard);
        Show(EyebrowsRenderer, eyebrows);
        // A none mouth falls back to the first expression's, so the face is never left without one.
        Show(MouthRenderer, mouth ?? (Expressions.Count > 0 ? Expressions[0].Mouth : null));
        Glasses = glasses;
        Show(GlassesRenderer, glasses);
    }

    /// <summary>Shows a named expression; an unknown or doubled name is a data error and changes nothing.</summary>
    public void SetExpression(string name)
    {
        var e = FindExpression(name);
        Expression = name;
        Show(EyebrowsRenderer, e.Eyebrows);
        Show(EyesRenderer, e.Eyes);
        Show(MouthRenderer, e.Mouth);
        if (Expressions.Count > 0)
        {
            var fallback = Expressions[0];
            if (EyebrowsRenderer is { Sprite: null })
            {
                Show(EyebrowsRenderer, fallback.Eyebrows);
            }
            if (EyesRenderer is { Sprite: null })
            {
                Show(EyesRenderer, fallback.Eyes);
            }
            if (MouthRenderer is { Sprite: null })
            {
                Show(MouthRenderer, fallback.Mouth);
            }
        }
    }

    /// <summary>A monster only ever shows "Dead" through its animation; any other name is ignored.</summary>
    public void SetMonsterExpression(string name)
    {
        if (name == "Dead")
        {
            SetExpression(name);
        }
    }

    private CharacterExpression FindExpression(string name)
    {
        CharacterExpression? found = null;
        for (var i = 0; i < Expressions.Count; i++)
        {
            if (Expressions[i].Name != name)
            {
                continue;
            }
            if (found != null)
            {
                throw new SpriteLookupException($"The rig '{GameObject.Path}' has two expressions named '{name}'.");
            }
            found = Expressions[i];
        }
        return found ?? throw new SpriteLookupException($"The rig '{GameObject.Path}' has no expression named '{name}'.");
    }

    private static void Tint(SpriteRenderer? r, Color c)
    {
        if (r is { IsDestroyed: false })
        {
            r.Color = c;
        }
    }
}
