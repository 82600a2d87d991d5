namespace Questfall.Playtest.Hosting;

/// <summary>The game did not do what the scripted player expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
