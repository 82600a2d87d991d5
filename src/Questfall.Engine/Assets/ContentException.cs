namespace Questfall.Engine.Assets;

/// <summary>A content file is missing or broken. The message names the file.</summary>
public sealed class ContentException(string file, string fault, Exception? inner = null) : FatalException($"{file}: {fault}", inner);
