namespace Dunmarrow.Game.model;

/// <summary>What reading the save file found: the model, where a damaged copy went, what was wrong, what was mended.</summary>
public readonly record struct SaveRead(SaveReadStatus Status, gameSaveStatus? Model, string? KeptAs, string? Problem = null, string? Mended = null);
