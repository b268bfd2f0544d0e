using System.Runtime.InteropServices;
using Zephoria.Desktop.Windowing;

namespace Zephoria.Desktop.Startup;

/// <summary>
/// Turns the signals that would end the process on the spot into a request, so that the game can save first. Each signal asks
/// again, and the window's loop reads the request itself, so none is lost in an event queue that is full.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Catch));

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static void Catch(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowLoop.AskToQuit();
    }
}
