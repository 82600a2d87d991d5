namespace Questfall.Engine.Storage;

/// <summary>The backup took the place of a save that could not be loaded.</summary>
/// <param name="SetAsidePath">Where what stood in the save's place was put: a damaged file, or a folder; null if nothing stood there.</param>
public sealed record BackupRestoration(string? SetAsidePath);
