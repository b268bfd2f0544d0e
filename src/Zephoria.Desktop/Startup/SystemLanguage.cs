using static SDL.SDL3;

namespace Zephoria.Desktop.Startup;

internal static unsafe class SystemLanguage
{
    /// <summary>The user's first language, by the names that the game chooses its texts by.</summary>
    public static string Find()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? Name(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
            : "English";
    }

    // Some systems give the script, with the language or in place of the country, and then it decides.
    private static string Name(string? language, string? country) => $"{language}-{country}".Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "ChineseTraditional",
        ["zh", ..] => "ChineseSimplified",
        ["en", ..] => "English",
        _ => "Unknown",
    };
}
