namespace Zephoria.Services.StandIns;

/// <summary>Random ids that say nothing about the machine or its owner.</summary>
internal static class LocalIds
{
    public static string Device => Kept("device_id");

    /// <summary>Not drawn from the game's dice: two machines with one seed must still differ.</summary>
    public static string New() => Guid.NewGuid().ToString("N");

    /// <summary>The id under a preference key, made when it is first asked for.</summary>
    public static string Kept(string key)
    {
        var preferences = Host.Current.Preferences;
        if (string.IsNullOrWhiteSpace(preferences.GetString(key)))
        {
            preferences.SetString(key, New());
        }

        return preferences.GetString(key);
    }
}
