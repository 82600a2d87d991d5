using Questfall.Engine.Audio;

namespace Questfall.Engine;

/// <summary>What an <see cref="Application"/> needs from the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>The one source of time, for frames and for the wall clock.</summary>
    TimeProvider Clock { get; }

    /// <summary>Where the player's files live.</summary>
    string DataFolder { get; }

    /// <summary>What writes those files.</summary>
    Storage.Disk Disk => new();

    /// <summary>Where settings.json and Data/ are read from.</summary>
    string ContentFolder { get; }

    /// <summary>Seeds the game's random generator.</summary>
    int Seed { get; }

    bool IsDevelopmentBuild { get; }

    bool IsEditor { get; }

    /// <summary>How close two presses come in a double click. Where the machine does not say, half a second.</summary>
    TimeSpan DoubleClickTime => TimeSpan.FromSeconds(0.5);

    /// <summary>Null where there is nothing to play sound on.</summary>
    IAudioDevice? Audio { get; }

    string? GetEnvironmentVariable(string name);

    /// <summary>Hands a web address or a file to the system's browser; false if the system could not open it.</summary>
    bool OpenUrl(string url);

    void Log(LogLevel level, string message);

    /// <summary>Shows the frame, if this host shows frames.</summary>
    void Draw(Scene scene);
}
