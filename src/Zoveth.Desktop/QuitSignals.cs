using System.Runtime.InteropServices;

namespace Zoveth.Desktop;

/// <summary>
/// Turns the signals that would end the process into a request, so that the game quits between frames and saves.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool isRaised;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context => isRaised = context.Cancel = true));

    public bool IsRaised => isRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
