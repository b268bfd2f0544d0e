using System.Runtime.InteropServices;

namespace Zephoria.Desktop.Startup;

/// <summary>Turns the signals that would end the process on the spot into a request, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource _request = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Catch));

    public CancellationToken Request => _request.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Catch(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _request.Cancel();
    }
}
