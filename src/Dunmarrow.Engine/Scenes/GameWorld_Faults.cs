namespace Dunmarrow.Engine.Scenes;

public sealed partial class GameWorld
{
    private readonly List<Action<Exception>> _faultHandlers = new();

    /// <summary>The error that stopped the game, or null while it runs.</summary>
    public Exception? Fault { get; private set; }

    /// <summary>
    /// Asks to be told when a frame fails; the game saves there if its state is sound. Handlers run once,
    /// in the order they were added, each on its own (one that throws does not stop the next).
    /// </summary>
    public void OnFault(Action<Exception> handler) => _faultHandlers.Add(handler);

    /// <summary>Stops telling <paramref name="handler"/> of faults.</summary>
    public void RemoveFaultHandler(Action<Exception> handler) => _faultHandlers.Remove(handler);

    /// <summary>
    /// The hosts' top-level barrier calls this with what escaped a frame: it is written with its stack to the
    /// log file, the handlers run, and the world stops (<see cref="Fault"/> is set; hosts run no more frames).
    /// </summary>
    public void ReportFault(Exception error)
    {
        if (Fault != null)
        {
            return;
        }
        Fault = error;
        Log.Error("The game stopped on an unexpected error: " + error);
        foreach (var handler in _faultHandlers.ToArray())
        {
            try
            {
                handler(error);
            }
            catch (Exception inner)
            {
                Log.Error("While handling that error: " + inner);
            }
        }
    }
}
