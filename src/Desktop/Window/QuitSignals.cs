using System.Runtime.InteropServices;
using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Window;

/// <summary>
/// Ctrl+C and a polite kill (SIGINT, SIGTERM). The first while the frame loop runs ends the game the
/// normal way, so the preferences are saved; one before the loop runs (start-up may be stuck) or a
/// second one ends the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals(DesktopHostServices host)
    {
        Action<PosixSignalContext> handler = signal => signal.Cancel = host.QuitOnSignal();
        _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGINT, handler), PosixSignalRegistration.Create(PosixSignal.SIGTERM, handler)];
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
