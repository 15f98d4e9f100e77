using System.Runtime.InteropServices;

namespace Plowtown.Desktop.Hosting;

/// <summary>Turns the signals that would end the process at once into a request to quit in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            hasArrived = true;
        }));
    }

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
