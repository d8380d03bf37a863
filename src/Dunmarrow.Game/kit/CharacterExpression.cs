using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Game.kit;

/// <summary>A named face: eyebrows, eyes and mouth; a missing part shows the one of the rig's first expression.</summary>
public sealed class CharacterExpression
{
    public string Name = "";
    public Sprite? Eyebrows;
    public Sprite? Eyes;
    public Sprite? Mouth;

    public override string ToString() => Name;
}
