using System.Runtime.InteropServices;
using System.Threading;

namespace Zubel.Desktop;

/// <summary>
/// Turns Ctrl-C, SIGTERM and the loss of the terminal into a request for an orderly end, once the game's loop is there to
/// answer it. Before that, as while a start is held up, and at a second signal, the system ends the process at once: the saved
/// game holds the end of some frame whenever it ends.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(4);

    private readonly ManualResetEventSlim ended = new();
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool raised;
    private volatile bool heeded;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool Raised => raised;

    /// <summary>From now on the loop looks at <see cref="Raised"/> every frame, and ends the game in order.</summary>
    public void Heed() => heeded = true;

    public void Dispose()
    {
        ended.Set();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (!heeded || raised)
            return;
        context.Cancel = raised = true;

        // When its console closes, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows())
            ended.Wait(Grace);
    }
}
