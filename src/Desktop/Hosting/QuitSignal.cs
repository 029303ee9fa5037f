using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can quit between frames.</summary>
sealed class QuitSignal : IDisposable
{
    readonly ManualResetEventSlim raised = new(initialState: false, spinCount: 0);
    readonly PosixSignalRegistration[] registrations;

    public QuitSignal() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Raise)
        );

    public bool IsRaised => raised.IsSet;

    /// <summary>Sleeps that long, or until it is raised.</summary>
    public void Wait(TimeSpan span) => raised.Wait(span);

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Raise(PosixSignalContext context)
    {
        context.Cancel = true;
        raised.Set();
    }
}
