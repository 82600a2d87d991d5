using Questfall;
using Questfall.Desktop;

using var log = new LogFile(DesktopHost.FindDataFolder());
try
{
    using var quitSignals = new QuitSignals();
    using var host = new DesktopHost(log);
    host.ShowStartingScreen();
    using var app = new Application(host, new QuestfallGame());
    app.Start();
    while (!app.HasQuit)
    {
        if (quitSignals.WereReceived)
        {
            app.Quit();
        }

        host.RunFrame(app);
        host.AwaitNextFrame();
    }

    return 0;
}
catch (Exception e)
{
    // Anything but a fatal fault is a bug, whose trace belongs in the log file.
    log.Write(LogLevel.Error, e is FatalException ? e.Message.ReplaceLineEndings(" ") : e.ToString());

    // There the game is started without a console.
    if (!OperatingSystem.IsLinux())
    {
        GameWindow.ShowError(e.Message);
    }

    return 1;
}
