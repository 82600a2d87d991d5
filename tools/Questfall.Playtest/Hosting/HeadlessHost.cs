using Microsoft.Extensions.Time.Testing;
using Questfall.Engine.Audio;

namespace Questfall.Playtest.Hosting;

/// <summary>A host without a window or sound of its own, whose clock moves only when it is told to.</summary>
public sealed class HeadlessHost : IHost
{
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    public string DataFolder { get; init; } = "";

    public Disk Disk { get; init; } = new();

    public string ContentFolder { get; init; } = Content.ShippedFolder;

    public int Seed { get; init; } = 1;

    public bool IsDevelopmentBuild { get; init; }

    public bool IsEditor { get; init; }

    public IAudioDevice? Audio { get; init; }

    public IPlayerWindow? Window { get; init; }

    public TimeSpan DoubleClickTime { get; init; } = TimeSpan.FromSeconds(0.5);

    /// <summary>The only variables that the game sees. No time server is named, so nothing reaches the network.</summary>
    public Dictionary<string, string> Environment { get; init; } = new() { ["QUESTFALL_TIME_SERVERS"] = "" };

    /// <summary>The errors that were logged and not yet taken.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The latest lines of information.</summary>
    public Queue<string> Infos { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether the machine has something to open addresses with.</summary>
    public bool HasBrowser { get; set; } = true;

    TimeProvider IHost.Clock => Clock;

    public string? GetEnvironmentVariable(string name) => Environment.GetValueOrDefault(name);

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return HasBrowser;
    }

    public void Log(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
            return;
        }

        Infos.Enqueue(message);
        if (Infos.Count > 500)
        {
            Infos.Dequeue();
        }
    }

    public void RunFrame(Application app)
    {
        if (Window is null)
        {
            app.RunFrame();
        }
        else
        {
            Window.RunFrame(app);
        }
    }

    public void Draw(Scene scene) => Window?.Draw(scene);
}
