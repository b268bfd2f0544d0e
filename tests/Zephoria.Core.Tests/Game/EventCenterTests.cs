/*
 * Checks how EventCenter adds, removes and calls listeners, and what it refuses. The listeners A
 * and B append a letter to _calls, so the string shows both who was called and in which order.
 * EventCenter is static and its listeners are shared, so each test runs within a HeadlessHost of
 * its own, which Dispose ends.
 */
namespace Zephoria.Core.Tests.Game;

public sealed class EventCenterTests : IDisposable
{
    private const EGameEvent Event = EGameEvent.LSRoom_Unlock;

    private readonly HeadlessHost _game = new();
    private string _calls = "";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_broadcast_calls_the_listeners_that_it_began_with_in_order()
    {
        EventCenter.AddListener(Event, () =>
        {
            // Both changes happen while the first broadcast runs, which still calls A and not yet
            // B. The second calls B once, although another B is added during it, so the result is
            // "ab".
            EventCenter.RemoveListener(Event, A);
            EventCenter.AddListener(Event, B);
        });
        EventCenter.AddListener(Event, A);

        EventCenter.Broadcast(Event);
        EventCenter.Broadcast(Event);

        Assert.Equal("ab", _calls);
    }

    [Fact]
    public void Removal_takes_the_last_equal_listener_and_fails_once_none_is_left()
    {
        // Of A, B, A the last A goes, which leaves "ab"; removing the first would give "ba".
        Array.ForEach<Callback>([A, B, A], listener => EventCenter.AddListener(Event, listener));
        EventCenter.RemoveListener(Event, A);
        // An unknown listener is ignored as long as the event has others.
        EventCenter.RemoveListener(Event, () => { });
        EventCenter.Broadcast(Event);
        Assert.Equal("ab", _calls);

        EventCenter.RemoveListener(Event, A);
        EventCenter.RemoveListener(Event, B);
        // With no listener left, there is no signature to clash with, so any arguments pass.
        EventCenter.Broadcast(Event, "anything", 1);
        Assert.Equal(
            "Attempting to remove listener for type \"LSRoom_Unlock\" but Messenger doesn't know about this event type.",
            Assert.Throws<EventCenter.ListenerException>(() => EventCenter.RemoveListener(Event, A)).Message);
    }

    [Fact]
    public void Another_signature_is_refused_and_leaves_the_listeners_in_place()
    {
        EventCenter.AddListener<int>(Event, id => _calls += id);

        Assert.Throws<EventCenter.ListenerException>(() => EventCenter.AddListener(Event, A));
        Assert.Throws<EventCenter.ListenerException>(() => EventCenter.RemoveListener<LiveContent>(Event, _ => { }));
        // An int? is another type than int, so even a value that would convert is refused.
        Assert.Throws<EventCenter.BroadcastException>(() => EventCenter.Broadcast(Event, (int?)1));
        EventCenter.Broadcast(Event, 7);
        Assert.Equal("7", _calls);
    }

    [Fact]
    public void A_cleanup_spares_the_permanent_events()
    {
        EventCenter.AddListener(Event, A);
        EventCenter.AddListener(EGameEvent.Economic_Cash_Changed, B);
        EventCenter.MarkAsPermanent(EGameEvent.Economic_Cash_Changed);

        EventCenter.Cleanup();
        EventCenter.Broadcast(Event);
        EventCenter.Broadcast(EGameEvent.Economic_Cash_Changed);

        Assert.Equal("b", _calls);
    }

    [Fact]
    public void A_behaviour_listens_until_it_is_destroyed()
    {
        var listener = _game.Host.Root.Add(new Node()).Attach(new Listener());
        listener.Listen(Event, A);
        listener.Listen(EGameEvent.Lobby_Unlock, B);
        // Takes B away before the node is destroyed, so the destruction also meets an event whose
        // listener is already gone.
        EventCenter.RemoveAllListener(EGameEvent.Lobby_Unlock);
        EventCenter.Broadcast(Event);

        listener.Node.Destroy();
        // A frame passes so that the destruction has taken effect before the next broadcast.
        _game.Step();
        EventCenter.Broadcast(Event);

        Assert.Equal("a", _calls);
    }

    [Fact]
    public void A_broadcast_allocates_nothing()
    {
        var sum = 0f;
        Array.ForEach([1, 2], times => EventCenter.AddListener<ItemType, Vector2>(Event, (_, point) => sum += times * point.X));
        // The first call takes any one-time allocations out of the measurement. Each broadcast
        // adds 1 + 2 = 3, so two make the 6 expected below.
        EventCenter.Broadcast(Event, ItemType.Cash, Vector2.One);

        var before = GC.GetAllocatedBytesForCurrentThread();
        EventCenter.Broadcast(Event, ItemType.Cash, Vector2.One);

        Assert.Equal((0, 6), (GC.GetAllocatedBytesForCurrentThread() - before, sum));
    }

    private void A() => _calls += "a";

    private void B() => _calls += "b";

    private sealed class Listener : Behaviour;
}
