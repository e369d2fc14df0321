using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_registrations;
    private bool m_received;

    public QuitSignals() => m_registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool Received => Volatile.Read(ref m_received);

    public void Dispose() => Array.ForEach(m_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext signal)
    {
        // A second Ctrl+C ends a game that hangs.
        signal.Cancel = !Interlocked.Exchange(ref m_received, true) || signal.Signal != PosixSignal.SIGINT;
    }
}
