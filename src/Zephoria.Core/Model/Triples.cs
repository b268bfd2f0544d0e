namespace Zephoria.Core;

/// <summary>A streamer's operations come in threes: their levels, maxima, prices and gains.</summary>
public static class Triples
{
    /// <summary>The item at position 0, 1 or 2.</summary>
    public static T At<T>(this (T, T, T) triple, int index) => index switch
    {
        0 => triple.Item1,
        1 => triple.Item2,
        _ => triple.Item3,
    };

    internal static (T, T, T) With<T>(this (T, T, T) triple, int index, T value) =>
        Of(position => position == index ? value : triple.At(position));

    internal static (T, T, T) Of<T>(Func<int, T> item) => (item(0), item(1), item(2));
}
