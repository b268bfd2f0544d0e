/*
 * Ties an event subscription to the life of a behaviour: each Listen overload, for zero to three
 * callback arguments, hands its handler to Subscribe, which adds it to EventCenter and registers
 * its removal for the owner's destruction.
 */
namespace Zephoria.Core;

/// <summary>
/// Subscriptions that end when their behaviour is destroyed: <c>this.Listen&lt;int&gt;(EGameEvent.LSRoom_Unlock, OnUnlock)</c>.
/// </summary>
public static class Listening
{
    public static void Listen(this Behaviour owner, EGameEvent eventType, Callback handler) =>
        Subscribe(owner, eventType, handler);

    public static void Listen<T1>(this Behaviour owner, EGameEvent eventType, Callback<T1> handler) =>
        Subscribe(owner, eventType, handler);

    public static void Listen<T1, T2>(this Behaviour owner, EGameEvent eventType, Callback<T1, T2> handler) =>
        Subscribe(owner, eventType, handler);

    public static void Listen<T1, T2, T3>(this Behaviour owner, EGameEvent eventType, Callback<T1, T2, T3> handler) =>
        Subscribe(owner, eventType, handler);

    private static void Subscribe<TCallback>(Behaviour owner, EGameEvent eventType, TCallback handler)
        where TCallback : Delegate
    {
        EventCenter.Add(eventType, handler);
        // The closure holds the same event and delegate that were just added, so Remove is given
        // exactly what Add was given.
        owner.OnDestroyed(() =>
        {
            // The whole event may have been cleared in the meantime.
            if (EventCenter.HasListeners(eventType))
            {
                EventCenter.Remove(eventType, handler);
            }
        });
    }
}
