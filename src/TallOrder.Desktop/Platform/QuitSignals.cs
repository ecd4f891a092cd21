using System.Runtime.InteropServices;

namespace TallOrder.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations;
    private volatile bool _wasReceived;

    public QuitSignals() => _registrations = [.. Signals.Select(each => PosixSignalRegistration.Create(each, Receive))];

    public bool WasReceived => _wasReceived;

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _wasReceived = true;
    }
}
