/*
 * Holds behaviours in a queue until StartWaiting tries to start each, and lets ForEachRunning call
 * a hook on the started ones that are running.
 */
namespace Zephoria.Engine.Scenes;

/// <summary>The host's behaviours, in the order in which they started.</summary>
internal sealed class BehaviourList
{
    private readonly Queue<Behaviour> _waiting = new();
    private readonly List<Behaviour> _started = [];

    public void QueueStart(Behaviour behaviour) => _waiting.Enqueue(behaviour);

    public void StartWaiting()
    {
        // A behaviour queued during another's start still gets its turn in this call; one that
        // fails to start is dropped.
        while (_waiting.TryDequeue(out var behaviour))
        {
            if (behaviour.TryStart())
            {
                _started.Add(behaviour);
            }
        }

        _started.RemoveAll(static behaviour => behaviour.IsEnded);
    }

    public void ForEachRunning(Action<Behaviour> hook)
    {
        foreach (var behaviour in _started)
        {
            if (behaviour.IsRunning)
            {
                Log.Guard(behaviour, hook);
            }
        }
    }
}
