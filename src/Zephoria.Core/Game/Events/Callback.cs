/*
 * Declares the handler types for zero to six arguments; EventCenter compares these exact types to
 * keep each event's listeners and broadcasts consistent.
 */
namespace Zephoria.Core;

public delegate void Callback();

public delegate void Callback<T1>(T1 a);

public delegate void Callback<T1, T2>(T1 a, T2 b);

public delegate void Callback<T1, T2, T3>(T1 a, T2 b, T3 c);

public delegate void Callback<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d);

public delegate void Callback<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e);

public delegate void Callback<T1, T2, T3, T4, T5, T6>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f);
