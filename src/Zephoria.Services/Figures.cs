using System.Globalization;

namespace Zephoria.Services;

internal static class Figures
{
    public static long UnixSeconds => Clock.Now.ToUnixTimeSeconds();

    /// <summary>A number as the outside world reads it, whatever the player's culture.</summary>
    public static string ToText<T>(this T number)
        where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);
}
