using System.Runtime.InteropServices;

namespace Vexholt.Desktop;

/// <summary>SIGTERM and SIGINT end the game at the next frame, after it has saved, instead of killing it mid-write.</summary>
sealed class TerminationSignals : IDisposable
{
    readonly PosixSignalRegistration? term;
    readonly PosixSignalRegistration? interrupt;
    volatile int received;

    public TerminationSignals()
    {
        try
        {
            term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
            interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        }
        catch (PlatformNotSupportedException)
        {
            // Not every platform has them; closing the window still saves.
        }
    }

    /// <summary>True once a signal has come; read from the loop's thread.</summary>
    public bool Received => received != 0;

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        received = 1;
    }

    public void Dispose()
    {
        term?.Dispose();
        interrupt?.Dispose();
    }
}
