using System.Globalization;

namespace Questfall.Desktop;

/// <summary>Writes the log to the console and to a file, which makes way for a new one when it is full.</summary>
public sealed class LogFile(string folder) : IDisposable
{
    private const long LargestSize = 1 << 20;

    private readonly string path = Path.Combine(folder, "questfall.log");
    private StreamWriter? writer;

    /// <summary>Where the lines that are not errors are echoed.</summary>
    public TextWriter Echo { get; init; } = Console.Out;

    public void Write(LogLevel level, string message)
    {
        Attempt(() => (level == LogLevel.Error ? Console.Error : Echo).WriteLine(level == LogLevel.Error ? $"error: {message}" : message));
        Attempt(() => Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {level} {message}")));
    }

    public void Dispose()
    {
        var closing = writer;
        writer = null;
        closing?.BaseStream.Dispose();
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Neither a full disk nor a closed terminal may stop the game.
        }
    }

    private void Append(string line)
    {
        if (writer?.BaseStream.Length > LargestSize)
        {
            Dispose();
            File.Move(path, path + ".old", overwrite: true);
        }

        (writer ??= Open()).WriteLine(line);
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(folder);
        var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        return new StreamWriter(file) { AutoFlush = true };
    }
}
