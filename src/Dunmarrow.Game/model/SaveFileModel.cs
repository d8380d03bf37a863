namespace Dunmarrow.Game.model;

/// <summary>What the save file holds under its key: the model's single member, without the component around it.</summary>
public sealed class SaveFileModel
{
    public gameSaveStatus gameData = null!;
}
