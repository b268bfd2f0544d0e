/*
 * Maps each event to one combined delegate, whose runtime type fixes the signature for that event.
 * Add and Remove check the signature before they change the entry, and a broadcast checks it again
 * before calling. An entry is dropped when its last listener leaves, which frees the event to take
 * another signature. The table is static and shared by the whole process, and has no locking of
 * its own.
 */
namespace Zephoria.Core;

/// <summary>
/// The game's event bus. Listeners are called at once, in the order in which they were added; all listeners of one event
/// take the same arguments. A behaviour subscribes with <see cref="Listening"/>, which also unsubscribes for it.
/// </summary>
public static partial class EventCenter
{
    // Delegates are immutable, so a broadcast keeps the list it started with whatever its listeners add or remove.
    private static readonly Dictionary<EGameEvent, Delegate?> mEventTable = [];
    /// <summary>
    /// Only Cleanup heeds these marks; RemoveAllListener and a reset drop marked events as well.
    /// </summary>
    private static readonly List<EGameEvent> mPermanentMessages = [];

    static EventCenter()
    {
        // A reset clears the marks together with the listeners, so permanence lasts only until
        // then.
        Statics.OnReset(() =>
        {
            mEventTable.Clear();
            mPermanentMessages.Clear();
        });
    }

    public static int ListenerCount => mEventTable.Values.Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// Does nothing for an unknown event. A later RemoveListener for the same event throws, since
    /// its entry is gone.
    /// </summary>
    public static void RemoveAllListener(EGameEvent eventType) => mEventTable.Remove(eventType);

    public static void MarkAsPermanent(EGameEvent eventType) => mPermanentMessages.Add(eventType);

    /// <summary>Drops the listeners of every event that is not marked as permanent.</summary>
    public static void Cleanup()
    {
        // ToList finishes reading the keys before the first removal changes the table.
        foreach (var eventType in mEventTable.Keys.Except(mPermanentMessages).ToList())
        {
            mEventTable.Remove(eventType);
        }
    }

    public static void PrEGameEventEventTable()
    {
        Log.Info("\t\t\t=== MESSENGER PrEGameEventEventTable ===");
        foreach (var (eventType, listeners) in mEventTable)
        {
            Log.Info($"\t\t\t{eventType}\t\t{listeners?.GetType().Name}");
        }

        Log.Info("\n");
    }

    /// <summary>
    /// The event object is itself the single argument, so listeners of such an event must be of
    /// type Callback of CEvent.
    /// </summary>
    public static void SendEvent(CEvent evt) => Broadcast(evt.GetEventId(), evt);

    internal static void Add<TCallback>(EGameEvent eventType, TCallback? handler)
        where TCallback : Delegate
    {
        // Must come first: it makes sure that the key exists, without which the read in the next
        // statement would throw.
        OnListenerAdding<TCallback>(eventType);
        mEventTable[eventType] = Delegate.Combine(mEventTable[eventType], handler);
    }

    internal static void Remove<TCallback>(EGameEvent eventType, TCallback? handler)
        where TCallback : Delegate
    {
        OnListenerRemoving<TCallback>(eventType);
        // Takes out the last matching handler only, so one added twice needs two removals. A
        // handler that is not in the list changes nothing and raises no error.
        mEventTable[eventType] = Delegate.Remove(mEventTable[eventType], handler);
        OnListenerRemoved(eventType);
    }

    internal static bool HasListeners(EGameEvent eventType) => mEventTable.ContainsKey(eventType);

    private static void OnListenerAdding<TCallback>(EGameEvent eventType)
    {
        // An existing list is kept; a new event gets a null entry, which passes the signature
        // check whatever the type.
        mEventTable.TryAdd(eventType, null);
        RequireSignature<TCallback>(eventType, "add", "added");
    }

    private static void OnListenerRemoving<TCallback>(EGameEvent eventType)
    {
        if (!mEventTable.TryGetValue(eventType, out var listeners))
        {
            throw new ListenerException(
                $"Attempting to remove listener for type \"{eventType}\" but Messenger doesn't know about this event type.");
        }

        // Adding a null handler to a new event leaves such a null entry.
        if (listeners is null)
        {
            throw new ListenerException(
                $"Attempting to remove listener with for event type \"{eventType}\" but current listener is null.");
        }

        RequireSignature<TCallback>(eventType, "remove", "removed");
    }

    private static void OnListenerRemoved(EGameEvent eventType)
    {
        // Delegate.Remove gives null once the list is empty. Keeping that null would make the next
        // broadcast throw instead of finding no listeners.
        if (mEventTable[eventType] is null)
        {
            mEventTable.Remove(eventType);
        }
    }

    /// <summary>The listeners that a broadcast is to call, if there are any.</summary>
    private static TCallback? OnBroadcasting<TCallback>(EGameEvent eventType)
        where TCallback : Delegate
    {
        // The cast gives null when the stored type differs, and that becomes an exception; only an
        // event without an entry yields a quiet null.
        return mEventTable.TryGetValue(eventType, out var listeners)
            ? listeners as TCallback ?? throw CreateBroadcastSignatureException(eventType)
            : null;
    }

    private static void RequireSignature<TCallback>(EGameEvent eventType, string verb, string participle)
    {
        // A null entry has no signature yet, so only an existing delegate of another type is
        // refused.
        if (mEventTable[eventType] is { } listeners and not TCallback)
        {
            throw new ListenerException(
                $"Attempting to {verb} listener with inconsistent signature for event type {eventType}. Current listeners " +
                $"have type {listeners.GetType().Name} and listener being {participle} has type {typeof(TCallback).Name}");
        }
    }

    private static BroadcastException CreateBroadcastSignatureException(EGameEvent eventType) =>
        new($"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");

    public sealed class ListenerException(string message) : Exception(message);

    public sealed class BroadcastException(string message) : Exception(message);
}
