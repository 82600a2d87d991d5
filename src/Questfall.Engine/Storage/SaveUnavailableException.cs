namespace Questfall.Engine.Storage;

/// <summary>A save file can't be used at all, so the game must not go on. The message is written for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception? cause = null) : FatalException(message, cause);
