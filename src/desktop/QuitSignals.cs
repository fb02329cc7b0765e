using System.Runtime.InteropServices;

namespace Velmoria.Desktop;

/// <summary>
/// Makes Ctrl+C, a closed terminal and a logout end the game as closing its window does, so that a running battle is saved, but
/// without the game keeping the window open to say why it could not save. A second signal ends the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _count;

    /// <param name="quit">Called on another thread than the game's.</param>
    public QuitSignals(Action quit) =>
        _registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = Interlocked.Increment(ref _count) == 1;
                quit();
            }));

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
