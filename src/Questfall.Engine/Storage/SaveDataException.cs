namespace Questfall.Engine.Storage;

/// <summary>A save file does not hold what it should: its bytes are damaged, or a tag is missing or of another type.</summary>
public sealed class SaveDataException(string message, Exception? cause = null) : Exception(message, cause);
