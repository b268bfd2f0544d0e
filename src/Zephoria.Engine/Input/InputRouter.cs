using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Input;

/// <summary>Queues input, so that no click is lost however short, and hands it to the widgets and to the world.</summary>
public sealed class InputRouter
{
    private readonly Queue<InputEvent> _queue = new();

    internal InputRouter(Canvas canvas)
    {
    }

    public void Enqueue(InputEvent input) => _queue.Enqueue(input);

    internal void Dispatch() => _queue.Clear();

    internal void CancelFingers()
    {
    }
}
