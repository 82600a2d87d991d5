namespace Questfall.Engine;

/// <summary>The running application's log.</summary>
public static class Log
{
    public static void Info(string message) => Application.Current.Host.Log(LogLevel.Info, message);

    public static void Error(string message) => Application.Current.Host.Log(LogLevel.Error, message);

    /// <summary>Reports a step that threw. The loop goes on.</summary>
    internal static void Failure(Exception exception, object where) => Error($"{where}: {exception}");
}
