namespace Dunmarrow.Game.model;

/// <summary>What reading the save file found.</summary>
public readonly record struct SaveRead(SaveReadStatus Status, gameSaveStatus? Model, string? KeptAs);
