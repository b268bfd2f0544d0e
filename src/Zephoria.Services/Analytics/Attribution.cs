namespace Zephoria.Services.Analytics;

public static class Attribution
{
    /// <summary>Sends a named event to the attribution service, with its fields in the order given.</summary>
    public static void Send(string eventName, params ReadOnlySpan<(string Name, string? Value)> fields)
    {
        var map = new TextMap();
        foreach (var (name, value) in fields)
        {
            map[name] = value;
        }

        GameServices.Current.Attribution.Send(eventName, map);
    }
}
