namespace Questfall.Engine;

/// <summary>
/// A fault that the game cannot go on from. Unlike other exceptions it leaves the loop, and the host shows its message and exits.
/// </summary>
public class FatalException(string message, Exception? inner = null) : Exception(message, inner);
