using System.Runtime.InteropServices;

namespace Dunmarrow.Desktop.Platform;

/// <summary>
/// Ctrl+C (SIGINT) and SIGTERM as a request to quit: the window loop ends at its next frame and the game
/// saves as on any quit, instead of the process dying with what the last autosave kept.
/// </summary>
public sealed class ShutdownSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile int _signal;

    private ShutdownSignals()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
        ];
    }

    /// <summary>Whether a signal asked the game to quit.</summary>
    public bool Requested => _signal != 0;

    /// <summary>The signal that asked, for the log line.</summary>
    public PosixSignal? Signal => _signal == 0 ? null : (PosixSignal)_signal;

    public static ShutdownSignals Listen() => new();

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = true; // the loop ends the process itself, after the save
        _signal = (int)context.Signal;
    }

    public void Dispose()
    {
        foreach (var r in _registrations)
        {
            r.Dispose();
        }
    }
}
