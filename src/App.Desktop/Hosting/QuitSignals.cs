using System.Runtime.InteropServices;

namespace App.Desktop;

/// <summary>Turns the signals that would kill the process into a request that the frame loop heeds.</summary>
internal sealed class QuitSignals : IDisposable
{
    private const int Listening = 0;
    private const int Received = 1;
    private const int LetGo = 2;

    private readonly PosixSignalRegistration[] _registrations;
    private int _state;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Receive));

    /// <summary>Whether a signal came; final once the signals are let go, after which one ends the process.</summary>
    public bool WasReceived => Volatile.Read(ref _state) == Received;

    public void Dispose()
    {
        _ = Interlocked.CompareExchange(ref _state, LetGo, Listening);
        Array.ForEach(_registrations, registration => registration.Dispose());
    }

    private void Receive(PosixSignalContext context)
    {
        // The handler runs on a thread of its own, and may still run after the letting go; that signal then ends the
        // process, as it would have a moment later, instead of being swallowed unread.
        context.Cancel = Interlocked.CompareExchange(ref _state, Received, Listening) != LetGo;
    }
}
