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
    var line = e.Message.ReplaceLineEndings(" ");
    log.Write(LogLevel.Error, e is FatalException ? line : e.ToString());

    // Started from a menu, the player sees no terminal. A scripted run has nobody to close the box.
    if (Environment.GetEnvironmentVariable("QUESTFALL_UNATTENDED") != "1")
    {
        GameWindow.ShowError(line);
    }

    return 1;
}
