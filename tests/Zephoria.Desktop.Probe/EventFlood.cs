using SDL;
using Zephoria.Engine.Hosting;
using static SDL.SDL3;

namespace Zephoria.Desktop.Probe;

/// <summary>Fills the window's event queue, and fills each place in it again as soon as that is taken.</summary>
internal static unsafe class EventFlood
{
    private static Thread? _flooder;
    private static volatile bool _isStopping;

    public static void Start() => (_flooder = new Thread(Flood) { IsBackground = true }).Start();

    /// <summary>Ends the flood before the window goes.</summary>
    public static void Stop()
    {
        _isStopping = true;
        _flooder?.Join();
    }

    private static void Flood()
    {
        var filler = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        while (SDL_PushEvent(&filler))
        {
        }

        Log.Info("the queue is full");
        while (!_isStopping)
        {
            SDL_PushEvent(&filler);
        }
    }
}
