/*
 * Turns settings, one-time flags, the language and the daily card count into integers in the
 * current host's preferences. Flags go through Set, which writes 1 or 0, and IsSet, which takes
 * anything above zero as set and lets the caller choose what a missing entry means. The language
 * is stored as its enum number, and the card count under a key made from the day's date.
 */
using Zephoria.Engine.Storage;

namespace Zephoria.Core;

/// <summary>The player's settings and one-time flags. They live in the preferences, apart from the company's save.</summary>
public static class UserDataManage
{
    private const string MusicKey = "IsOpenBGM";
    private const string SoundKey = "IsOpenSound";
    private const string LanguageKey = "MG_LocalLanguage";
    private const string RatingKey = "CanShowEvaluate";
    private const string ConsentKey = "ShowIDFA";
    private const string ConsentRewardKey = "HasGetIDFAReward";
    /// <summary>
    /// Marks a missing entry. It must stay outside the numbers of Localize, where 0 is already
    /// Chinese.
    /// </summary>
    private const int NoLanguage = -1;
    private const int FreeCardDrawsPerDay = 10;

    public static bool IsOpenBGM => IsSet(MusicKey, fallback: 1);

    public static bool IsOpenSound => IsSet(SoundKey, fallback: 1);

    /// <summary>
    /// The stored flag has the opposite sense: with no entry this is true, and SetShowEvaluate
    /// stores 1 to make it false.
    /// </summary>
    public static bool CanShowEvaluate => !IsSet(RatingKey);

    public static bool ShowIDFA => IsSet(ConsentKey, fallback: 1);

    private static Preferences Preferences => Host.Current.Preferences;

    public static void SetIsOpenBGM(bool isOpen) => Set(MusicKey, isOpen);

    public static void SetIsOpenSound(bool isOpen) => Set(SoundKey, isOpen);

    public static void SetShowEvaluate() => Set(RatingKey, true);

    public static void SetIDFA() => Set(ConsentKey, false);

    public static bool HasGetIDFAReward() => IsSet(ConsentRewardKey);

    public static void SetIDFAReward() => Set(ConsentRewardKey, true);

    public static bool HaveFirstFreeAds(FirstFreeAdsType adsType) => !IsSet(KeyOf(adsType));

    public static void SetFirstFreeAds(FirstFreeAdsType adsType) => Set(KeyOf(adsType), true);

    /// <summary>Whether the once-only analytics event of that name has been sent.</summary>
    public static bool UploadKey(string keyName) => IsSet(keyName);

    public static void SetUploadKey(string keyName) => Set(keyName, true);

    /// <summary>The player's choice. The first call settles it from the language of the device.</summary>
    public static Localize GetLocalLanguage()
    {
        var language = PeekLocalLanguage();
        // Peeking does not tell a stored choice from a derived one, so the entry is checked again.
        // Once written, a later change of the device's language no longer matters.
        if (Preferences.GetInt(LanguageKey, NoLanguage) == NoLanguage)
        {
            SetLocalize(language);
        }

        return language;
    }

    /// <summary>The player's choice, or the language of the device, without settling anything.</summary>
    public static Localize PeekLocalLanguage()
    {
        var stored = Preferences.GetInt(LanguageKey, NoLanguage);
        if (stored != NoLanguage)
        {
            return (Localize)stored;
        }

        // The longer name is tested first because "chinesetraditional" also contains "chinese".
        return Host.Current.Device.SystemLanguage.ToLowerInvariant() switch
        {
            var name when name.Contains("chinesetraditional") => Localize.TraditionalChinese,
            var name when name.Contains("chinese") => Localize.Chinese,
            _ => Localize.English,
        };
    }

    public static void SetLocalize(Localize localize) => Preferences.SetInt(LanguageKey, (int)localize);

    /// <summary>
    /// Each date has its own entry, so a new day starts at 10 without any reset.
    /// </summary>
    public static int GetTodayFreeCardsCount() => Preferences.GetInt(TodaysKey(), FreeCardDrawsPerDay);

    /// <summary>
    /// The first draw of a day finds no entry, reads 10 and stores 9.
    /// </summary>
    public static void UseFreeCards() => Preferences.SetInt(TodaysKey(), GetTodayFreeCardsCount() - 1);

    private static string TodaysKey()
    {
        var key = Clock.Now.Date.ToShortDateString();
        Log.Info(key);
        return key;
    }

    /// <summary>
    /// Built from the enum's number, so PingTaiFuli gives "FirstFreeAdsType_1". Renumbering a
    /// member would detach it from its stored flag.
    /// </summary>
    private static string KeyOf(FirstFreeAdsType adsType) => $"FirstFreeAdsType_{(int)adsType}";

    private static bool IsSet(string key, int fallback = 0) => Preferences.GetInt(key, fallback) > 0;

    private static void Set(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
