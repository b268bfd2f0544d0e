namespace Zephoria.Core;

internal static class Lists
{
    /// <summary>A sum in single precision and in list order, as all the game's amounts are. It allocates nothing.</summary>
    public static float Total<T>(this List<T> list, Func<T, float> value)
    {
        var sum = 0f;
        foreach (var item in list)
        {
            sum += value(item);
        }

        return sum;
    }

    /// <summary>How many items pass the test. It allocates nothing.</summary>
    public static int CountOf<T>(this List<T> list, Func<T, bool> test)
    {
        var count = 0;
        foreach (var item in list)
        {
            count += test(item) ? 1 : 0;
        }

        return count;
    }
}
