using System.Runtime.InteropServices;

namespace Questfall.Desktop;

/// <summary>Catches SIGTERM, a closed terminal and Ctrl+C, so that the game can save and quit by itself.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wereReceived;

    public QuitSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = wereReceived = true)),
    ];

    public bool WereReceived => wereReceived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
