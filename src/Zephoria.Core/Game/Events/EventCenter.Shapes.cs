/*
 * Gives callers typed ways to add, remove and broadcast for zero to six arguments, and leaves the
 * table and its checks to the generic methods in the other half of the class. Each form passes on
 * its exact Callback type, and that type is the signature the checks compare. A broadcast first
 * fetches the delegate, then invokes it directly on the caller's stack. A seventh argument would
 * need a new Callback type and one more form of all three operations.
 */
namespace Zephoria.Core;

// One form of each operation for every number of arguments.
public static partial class EventCenter
{
    /// <summary>
    /// Throws ListenerException if the event already has listeners of another Callback type.
    /// </summary>
    public static void AddListener(EGameEvent eventType, Callback handler) => Add(eventType, handler);

    public static void AddListener<T1>(EGameEvent eventType, Callback<T1> handler) => Add(eventType, handler);

    public static void AddListener<T1, T2>(EGameEvent eventType, Callback<T1, T2> handler) => Add(eventType, handler);

    public static void AddListener<T1, T2, T3>(EGameEvent eventType, Callback<T1, T2, T3> handler) => Add(eventType, handler);

    public static void AddListener<T1, T2, T3, T4>(EGameEvent eventType, Callback<T1, T2, T3, T4> handler) =>
        Add(eventType, handler);

    public static void AddListener<T1, T2, T3, T4, T5>(EGameEvent eventType, Callback<T1, T2, T3, T4, T5> handler) =>
        Add(eventType, handler);

    public static void AddListener<T1, T2, T3, T4, T5, T6>(EGameEvent eventType, Callback<T1, T2, T3, T4, T5, T6> handler) =>
        Add(eventType, handler);

    /// <summary>
    /// Throws if the event has no listeners at all, so a removal should be paired with an earlier
    /// addition.
    /// </summary>
    public static void RemoveListener(EGameEvent eventType, Callback handler) => Remove(eventType, handler);

    public static void RemoveListener<T1>(EGameEvent eventType, Callback<T1> handler) => Remove(eventType, handler);

    public static void RemoveListener<T1, T2>(EGameEvent eventType, Callback<T1, T2> handler) => Remove(eventType, handler);

    public static void RemoveListener<T1, T2, T3>(EGameEvent eventType, Callback<T1, T2, T3> handler) =>
        Remove(eventType, handler);

    public static void RemoveListener<T1, T2, T3, T4>(EGameEvent eventType, Callback<T1, T2, T3, T4> handler) =>
        Remove(eventType, handler);

    public static void RemoveListener<T1, T2, T3, T4, T5>(EGameEvent eventType, Callback<T1, T2, T3, T4, T5> handler) =>
        Remove(eventType, handler);

    public static void RemoveListener<T1, T2, T3, T4, T5, T6>(EGameEvent eventType, Callback<T1, T2, T3, T4, T5, T6> handler) =>
        Remove(eventType, handler);

    /// <summary>
    /// Without listeners the lookup gives null and nothing is called. An exception in a listener
    /// reaches the broadcaster and keeps the later listeners from being called.
    /// </summary>
    public static void Broadcast(EGameEvent eventType) => OnBroadcasting<Callback>(eventType)?.Invoke();

    /// <summary>
    /// T1 comes from the argument's compile-time type and is not converted to suit the listeners:
    /// broadcasting the int 5 to listeners that take a float throws BroadcastException.
    /// </summary>
    public static void Broadcast<T1>(EGameEvent eventType, T1 a) => OnBroadcasting<Callback<T1>>(eventType)?.Invoke(a);

    public static void Broadcast<T1, T2>(EGameEvent eventType, T1 a, T2 b) =>
        OnBroadcasting<Callback<T1, T2>>(eventType)?.Invoke(a, b);

    public static void Broadcast<T1, T2, T3>(EGameEvent eventType, T1 a, T2 b, T3 c) =>
        OnBroadcasting<Callback<T1, T2, T3>>(eventType)?.Invoke(a, b, c);

    public static void Broadcast<T1, T2, T3, T4>(EGameEvent eventType, T1 a, T2 b, T3 c, T4 d) =>
        OnBroadcasting<Callback<T1, T2, T3, T4>>(eventType)?.Invoke(a, b, c, d);

    public static void Broadcast<T1, T2, T3, T4, T5>(EGameEvent eventType, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        OnBroadcasting<Callback<T1, T2, T3, T4, T5>>(eventType)?.Invoke(a, b, c, d, e);

    public static void Broadcast<T1, T2, T3, T4, T5, T6>(EGameEvent eventType, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        OnBroadcasting<Callback<T1, T2, T3, T4, T5, T6>>(eventType)?.Invoke(a, b, c, d, e, f);
}
