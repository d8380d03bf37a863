namespace Dunmarrow.Game.model;

/// <summary>The contents table of one box tier.</summary>
public sealed class shopAmmunitionBoxAttri
{
    public List<shopAmmunitionItemAttri> attri { get; set; } = new();
}
