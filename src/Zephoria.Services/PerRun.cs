namespace Zephoria.Services;

/// <summary>The one instance of a service class: made on first use, and kept for as long as the host lives.</summary>
internal static class PerRun<T>
    where T : class, new()
{
    private static T? _value;

    static PerRun() => Statics.OnReset(() => _value = null);

    public static T Value => _value ??= new T();
}
