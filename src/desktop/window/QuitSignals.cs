using System.Runtime.InteropServices;
using System.Threading;

namespace Zubel.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and the loss of the terminal into a request for an orderly end.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(4);

    private readonly ManualResetEventSlim ended = new();
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool raised;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool Raised => raised;

    public void Dispose()
    {
        ended.Set();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = raised = true;

        // When its console closes, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows())
            ended.Wait(Grace);
    }
}
