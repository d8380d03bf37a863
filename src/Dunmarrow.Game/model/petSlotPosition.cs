namespace Dunmarrow.Game.model;

/// <summary>A fight slot's place under the pet group.</summary>
public sealed class petSlotPosition
{
    public float x { get; set; }

    public float y { get; set; }

    public float z { get; set; }
}
